/*
 * Builds the node tree of the world-space panel and fills the fields that OnStep and _UpdateState
 * drive later. Template wraps the button in a scaled panel with a canvas and a billboard, and Face
 * supplies what the button shows. The rays and the three hints overlap in one stack, so
 * _UpdateState has to pick which of them are active.
 */
namespace Lunor.Features;

public sealed partial class VipLoungeHudCtrl
{
    public const string LoungeButton = "LoungeBtn";

    /// <summary>World units to one unit of the panel.</summary>
    private const float CanvasScale = 0.0145f;

    public static Node Template() =>
        Kit.Part<VipLoungeHudCtrl>(hud =>
        {
            var panel = Kit.Stack(0, 0, hud._button = Kit.Tappable(LoungeButton, 200, 230, hud.Face()));
            // Scales panel units down to world units: the button's 200 by 230 become about 2.9 by
            // 3.3.
            panel.LocalScale = new Vector3(CanvasScale);
            hud._canvas = panel.Add(new Canvas { Space = CanvasSpace.World });
            return panel.With(new Billboard());
        }).Node;

    private RectNode Face() =>
        Kit.Layer(
            Kit.Stack(
                    168,
                    168,
                    _fullEffect = Kit.Rays(340, Theme.Price).Node,
                    Kit.Ground("button_purple"),
                    _idleHint = Hint("gold_chips").Node,
                    _claimHint = Hint("gift").Playing(UiMotions.Wiggle).Node,
                    _dispatchHint = Hint("mail").Pulsing().Node
                )
                .At(Anchor.Top),
            Kit.Bar(_prodDurationProgress = Kit.Fill(Tone.Gold), _goldChipsText = Kit.Outlined())
                .Wide(200)
                .At(Anchor.Bottom)
        );

    private static Image Hint(string sprite) => Kit.Icon(sprite, 136).Astride(Anchor.Center, 0, 6);
}
