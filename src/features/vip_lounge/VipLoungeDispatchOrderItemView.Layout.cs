/*
 * Builds the nodes of one order slot and the animation that opens its padlock. Create makes the
 * lock cover, the tap area and the order's contents whatever state the slot is in, and Refresh
 * later chooses which of them show. Unlock starts the animation through its trigger.
 */
namespace Lunor.Features;

public sealed partial class VipLoungeDispatchOrderItemView
{
    public const string AnyButton = "AnyBtn";
    public const string ClaimButton = "ClaimBtn";
    public const string DispatchButton = "DispatchBtn";

    private const string UnlockTrigger = "Unlock";

    // The padlock rattles, swells and bursts.
    private static readonly AnimatorGraph Opening = AnimatorGraph.OneShot(
        UnlockTrigger,
        new Clip(0.7f)
            .Turn("lock", t => new Vector3(0, 0, 18 * MathF.Sin(t * 5 * MathF.Tau)))
            .Scale("lock", t => (1 + t * 0.8f) * Maths.Clamp01((1 - t) * 6))
    );

    public static VipLoungeDispatchOrderItemView Create(int index) =>
        Kit.Part<VipLoungeDispatchOrderItemView>(entry =>
        {
            entry._lockObj = Kit.Row(Kit.Icon("lock", 84), entry._unlockRequiredText = Kit.Caption(size: 38))
                .Backed("cell")
                .Filling();
            // The clip's turn makes five full swings of 18 each way as t goes from 0 to 1. Its
            // scale grows to 1.4 at t = 0.5, and from t = 5/6 the second factor pulls it down to
            // 0.
            entry._animator = entry._lockObj.Add(new Animator(Opening));
            // Starts hidden, as a slot counts as locked until Refresh finds its model.
            entry._anyButton = Kit.TapArea(AnyButton).Backed("plate").Hidden();
            return new RectNode($"Order{index}").Tall(190).Holding(entry._lockObj, entry._anyButton, entry.Contents());
        });

    /// <summary>
    /// Refresh shows at most one of the two buttons and the hourglass. All three are 230 wide, so
    /// the growing middle column keeps its width when one replaces another.
    /// </summary>
    private RectNode Contents() =>
        Kit.Row(
                _rewardObj = Kit.Reward(Kit.Icon("gold_chips"), _rewardCountText = Kit.Outlined(), Tone.Purple, 146),
                _progressObj = Kit.Column(
                        _taskDescText = Kit.Heading(size: 40).Aligned(Anchor.Left),
                        Kit.Bar(_progressFill = Kit.Fill(), _progressText = Kit.Outlined(size: 32))
                    )
                    .Spaced(8)
                    .Grow(),
                _dispatchButton = Action(DispatchButton, LoungeTexts.Choose, Tone.Blue),
                _claimButton = Action(ClaimButton, Texts.Claim, Tone.Gold).Pulsing(),
                _doingObj = Kit.Column(
                        Kit.Centered(Kit.Icon("hourglass", 80).Playing(UiMotions.Wiggle)),
                        Kit.Caption(LoungeTexts.UnderWay)
                    )
                    .Spaced(0)
                    .Wide(230)
            )
            .Padded(new Edges(20, 0, 22, 6))
            .Filling();

    private static ButtonObject Action(string name, int label, Tone tone) =>
        Kit.Button(name, tone, Kit.Outlined(label, 42)).Sized(230, 112);
}
