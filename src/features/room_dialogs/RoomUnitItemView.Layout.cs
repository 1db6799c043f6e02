/*
 * Builds the widgets of a unit's card and stores them in the fields that Init and UpdateView fill.
 * The whole face is one button, and UpdateView decides which of the hints over it are visible.
 */
namespace Lunor.Features;

public sealed partial class RoomUnitItemView
{
    private const float Width = 200;
    private const float Height = 180;

    public static Node Template() =>
        Kit.Part<RoomUnitItemView>(view =>
            view.unitBtn = Kit.Tappable(nameof(RoomUnitItemView), Width, Height, view.Face()).Grow().UpTo(Width)
        ).Node;

    /// <summary>
    /// The level pill and the build tag share the bottom edge, which works because UpdateView does
    /// not show both at once.
    /// </summary>
    private RectNode Face() =>
        Kit.Layer(
            selectObj = Kit.Selection().Hidden().Node,
            bg = Kit.Ground("card_blue"),
            Kit.Icon("rays").Tinted(Color.White.WithAlpha(0.4f)).Filling(8),
            unitIcon = Kit.Icon(0).Filling(new Edges(10, 10, 10, 34)),
            unitLevelObj = Kit.Pill(unitLevelTxt = Kit.Outlined(size: 30)).Tall(48).At(Anchor.Bottom, 0, 4),
            buildHintObj = Kit.Tag(Tone.Green, Texts.Build).Tall(48).Astride(Anchor.Bottom, 0, 28).Pulsing(),
            lockObj = Kit.Icon("lock", 76).Node,
            upHintObj = Kit.Icon("upgrade", 52).Astride(Anchor.TopRight, -26, -30).Pulsing().Node,
            skinHintObj = Kit.Icon("skin", 48).Astride(Anchor.TopLeft, 28, -30).Node
        );
}
