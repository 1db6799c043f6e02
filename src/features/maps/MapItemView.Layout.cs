/*
 * Builds a resort's card and the clip that removes its lock. Template puts picture, veil, name and
 * marks into one stack and assigns the fields that RefreshItem later switches on or off. The clip
 * finds its targets by node path, so it depends on the names given in this layout.
 */
namespace Lunor.Features;

public sealed partial class MapItemView
{
    public const string UnlockButton = "unlock_btn";

    private const int HereText = 1_090_202;
    private const int CompleteText = 1_090_203;
    private const int ComingSoonText = 1_090_204;
    private const int RoadEndsText = 1_090_205;

    private const float Width = 948;
    private const float Height = 560;

    /// <summary>
    /// The lock swings by up to 16 degrees, and the factor 1 - 2t stills it at t = 0.5, while its
    /// scale ends at 2. The veil stays opaque until t = 0.6, where 2.5 * 0.4 = 1, and fades to 0 at
    /// t = 1.
    /// </summary>
    private static readonly AnimatorGraph Motion = new AnimatorGraph()
        .State("rest")
        .State(
            "unlock_map",
            new Clip(0.9f)
                .Turn("Lock/lock", t => new(0, 0, 16 * MathF.Sin(t * 30) * Math.Max(0, 1 - 2 * t)))
                .Scale("Lock/lock", t => 1 + Ease.InBack(t))
                .Drive<GroupAlpha>("Lock", (veil, t) => veil.Alpha = Math.Min(1, 2.5f * (1 - t)))
        );

    public static Node Template() =>
        Kit.Part<MapItemView>(view =>
        {
            var card = Kit.Stack(
                Width,
                Height,
                Kit.Layer(
                        view._preview = Kit.Picture(0, 0)
                            .Filling()
                            .Shaped(node => node.Get<Image>()!.KeepAspect = false)
                    )
                    .Filling(new Edges(16, 16, 16, 22)),
                view._lock = view.Veil(),
                Kit.Tag(Tone.Purple, view._name = Kit.Outlined(size: 46)).Tall(84).At(Anchor.TopLeft, 32, -32),
                view._unlock = Mark(Tone.Gold, "crown", HereText),
                view._complete = Mark(Tone.Green, "tick", CompleteText),
                view._comingsoon = Kit.Column(
                        Kit.Icon("map", 220),
                        Kit.Outlined(ComingSoonText, 64),
                        Kit.Outlined(RoadEndsText, 36)
                    )
                    .Named("ComingSoon")
                    .Backed("card_purple")
                    .Filling()
            );
            // The clip's paths start at the card that holds the animator, so the veil has to stay
            // its direct child.
            view._animator = card.Backed("card_gold").Add(new Animator(Motion));
            return card;
        }).Node;

    /// <summary>
    /// The name "Lock" and the GroupAlpha are what the unlock clip looks for; with either gone, the
    /// fade has no target. The one alpha covers dimming, icon, text and button together.
    /// </summary>
    private RectNode Veil() =>
        Kit.Layer(
                Kit.Layer().With(new Image { Color = Theme.Dim.WithAlpha(0.55f) }).Filling(new Edges(16, 16, 16, 22)),
                Kit.Icon("lock", 150).Astride(Anchor.Center, 0, 100),
                _unlockDescText = Kit.Outlined(size: 34).Sized(Width - 80, 60).Astride(Anchor.Center, 0, -30),
                _unlockButton = Kit.Button(UnlockButton, Texts.Unlock)
                    .Holding(_unlockHint = Kit.Badge())
                    .At(Anchor.Bottom, 0, 56)
            )
            .Named("Lock")
            .With(new GroupAlpha());

    /// <summary>
    /// Both marks sit in the same corner without clashing, because a level's id cannot be equal to
    /// the current level and below it at once.
    /// </summary>
    private static RectNode Mark(Tone tone, string icon, int text) =>
        Kit.Tag(tone, Kit.Icon(icon, 60), Kit.Outlined(text, 38)).Tall(80).At(Anchor.BottomRight, -32, 40);
}
