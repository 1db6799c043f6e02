/*
 * Builds the caption, icon and amount row that the subclasses share; T picks the component to
 * create.
 */
namespace Lunor.Ui;

public abstract partial class ByTimeBubbleView
{
    public static Node Template<T>(string icon)
        where T : ByTimeBubbleView, new() =>
        Kit.Part<T>(view =>
            Kit.Row(Kit.Caption(DialogTexts.WorthNow, 30), Kit.Icon(icon, 56), view._number = Kit.Gain(size: 38))
                .Spaced(8)
        ).Node;
}
