/*
 * Builds the toast as one wrapping label on a card, under an alpha group that lets OnShow fade
 * both together.
 */
namespace Lunor.Ui;

public sealed partial class ToastMessageView
{
    public static Node Template() =>
        Kit.Part<ToastMessageView>(view =>
            Kit.Row(view._toastText = Kit.Outlined(size: 42).Wrapping().UpTo(880))
                .Backed("card_night")
                .Padded(new Edges(48, 28, 48, 34))
                .With(view._canvasGroup = new GroupAlpha())
        ).Node;
}
