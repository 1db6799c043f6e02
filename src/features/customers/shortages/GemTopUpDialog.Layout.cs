/*
 * Lays out the window that the gem shortage dialogs share: a subclass supplies the title and the
 * tiles, and TemplateOf adds the gem button and the pack offer, storing in the view the nodes that
 * _UpdateView later changes.
 */
namespace Lunor.Features;

public abstract partial class GemTopUpDialog
{
    public const string BuyButton = "buy_btn";
    /// <summary>
    /// OnButtonClickEvent compares against this name to start the purchase.
    /// </summary>
    public const string GemButton = "GemBtn";

    private const float FrameWidth = 937;
    private const float FrameHeight = 550;
    /// <summary>
    /// 260 more than FrameHeight, which makes room for the offer row, 234 tall; _UpdateView
    /// switches between the two heights.
    /// </summary>
    private const float HeightWithOffer = 810;

    /// <param name="lack">The tiles of what is missing, and the question beside them.</param>
    protected static Node TemplateOf<T>(int title, Func<T, INodeHolder[]> lack)
        where T : GemTopUpDialog, new() =>
        Kit.Window<T>(view =>
            [
                Kit.Blocker(),
                view._frameRect = Kit.Frame(
                        Kit.Title(title),
                        Kit.Row(lack(view)).Tall(200),
                        Kit.Button(GemButton, Tone.Green, Kit.Icon("gem", 72), view._gemText = Kit.Price(size: 56)),
                        view._gemShopObj = view.GemOffer()
                    )
                    .Sized(FrameWidth, FrameHeight)
                    .Closable(),
            ]
        );

    /// <summary>
    /// Without a text it gives a paragraph to be filled later, as ReputationTopUpDialog does in
    /// ShowLack.
    /// </summary>
    protected static ShrinkText Question(Phrase text = default) => Kit.Paragraph(text).Aligned(Anchor.Left).Grow();

    private RectNode GemOffer() =>
        Kit.Row(
                Kit.Stack(190, 190, Kit.Rays(220), Kit.Icon("gem_pile", 180)),
                Kit.Column(_pack.Amount(68), _pack.BonusTag(30)).Spaced(0).Grow(),
                Kit.ShopButton(BuyButton, GameConst.PromoteShopId).Wide(270)
            )
            .Named("GemOffer")
            .Backed("card_purple")
            .Padded(24, 0)
            .Tall(234);
}
