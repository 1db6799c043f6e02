namespace Lunor.Game;

/// <summary>What the player sees in place of a page outside the game.</summary>
public sealed class NoticeCard : SystemCard
{
    public const string OkButton = "ok_btn";

    public const string Address = "NoticeCard";

    private Label _title = null!;
    private Label _body = null!;

    public static void Show(int titleText, int bodyText)
    {
        var card = Open<NoticeCard>(Address);
        (card._title.Text, card._body.Text) = (Loc.Text(titleText), Loc.Text(bodyText));
    }

    protected override void OnButtonClickEvent(string buttonName) => Dismiss();

    /// <summary>It only tells something, so the back key puts it away as its button does.</summary>
    protected override void OnBackKey() => Dismiss();

    // The consent dialog opens it, so it lies a step above the other cards.
    public static Node Template() =>
        Layout<NoticeCard>(
            card =>
                Kit.Frame(
                        card._title = Kit.Title(),
                        card._body = Kit.Paragraph(),
                        Kit.Button(OkButton, Texts.Ok, Tone.Blue)
                    )
                    .Ribboned(Tone.Blue),
            SortingOrder + 1
        );
}
