/*
 * Supplies an overlay that starts empty, and icons that start transparent because Throw fades them
 * in.
 */
namespace Lunor.Ui;

public sealed partial class RewardBlastView
{
    public static Node Template() => Kit.Overlay<RewardBlastView>(_ => []);

    private static Image Icon(Sprite? sprite)
    {
        var icon = Kit.Icon(120).Named("rewardItem").Tinted(Color.White.WithAlpha(0));
        icon.Sprite = sprite;
        return icon;
    }
}
