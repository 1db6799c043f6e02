/*
 * Builds the pager's window: a stack of two pages, the second hidden, with an arrow in each lower
 * corner. Type parameters let each concrete pager bring its own page class. The mask cuts off a
 * page while it slides in or out.
 */
namespace Lunor.Features;

public abstract partial class CustomerPager
{
    public const string NextButton = "NextBtn";
    public const string PreButton = "PreBtn";

    private const float ArrowSize = 120;

    protected static Node TemplateOf<TPager, TPage>()
        where TPager : CustomerPager, new()
        where TPage : CustomerPage, new() =>
        Kit.Window<TPager>(view =>
        {
            // Exactly two pages are needed, as the pager swaps them with 1 - index; the visible
            // one must be index 0, where it starts.
            view._detailViews = [CustomerPage.Create<TPage>(), CustomerPage.Create<TPage>().Hidden()];
            var pages = Kit.Stack(CustomerPage.Width, CustomerPage.Height, view._detailViews)
                .With(new ClipMask())
                .Holding(
                    view._previousBtn = Arrow(PreButton, "arrow_left", Anchor.BottomLeft),
                    view._nextBtn = Arrow(NextButton, "arrow_right", Anchor.BottomRight)
                );
            return [Kit.Blocker(), Kit.Frame(view._titleTxt = Kit.Title(), pages).Closable()];
        });

    /// <summary>
    /// The offset points inwards: 8 from the left corner, -8 from the right.
    /// </summary>
    private static Node Arrow(string name, string icon, Vector2 corner) =>
        Kit.IconButton(name, icon, Tone.Blue, ArrowSize).At(corner, corner == Anchor.BottomLeft ? 8 : -8, 14).Node;
}
