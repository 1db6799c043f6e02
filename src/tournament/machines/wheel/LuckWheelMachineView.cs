/*
 * Builds the wheel, fills its segments and turns it until the drawn one is under the pointer.
 * ShowPrizes fills _items, whose order gives the hit indexes their meaning, so it must run before
 * TurnTo or TopSegment. SetTurning starts the draw lights or, at the end of a turn, the settle
 * lights and the hit effect, while TurnTo moves the disc. The items hang from _itemRoot inside the
 * disc and so turn with it.
 */
using static Lunor.Tournament.LuckWheelDefine;

namespace Lunor.Tournament;

/// <summary>A wheel of prizes that comes to rest with the drawn one under its pointer.</summary>
public sealed class LuckWheelMachineView : MachineLayout
{
    public const int SegmentCount = 8;

    private const float Diameter = 770;
    private const int RotateCount = 5;
    private const float SpinDuration = 4.2f;

    /// <summary>A wind-up, a long fast run, and a crawl over the last segments.</summary>
    private static readonly Keyframes SpinSpeedCurve = new(
        (0, 0),
        (0.07f, -0.006f),
        (0.22f, 0.3f),
        (0.5f, 0.8f),
        (0.76f, 0.968f),
        (1, 1)
    );

    /// <summary>
    /// The two draw states loop and have no way out in the graph, so they last until another state
    /// is played, as SetTurning does at the end of a turn.
    /// </summary>
    private static readonly AnimatorGraph Lights = new AnimatorGraph()
        .State("rest", Chase(1.2f, loop: true))
        .State(
            OPEN_SCREEN_ANIMATION,
            Chase(0.6f, loop: false, laps: 3).Scale("Disc", t => float.Lerp(0.7f, 1, Ease.OutBack(t)))
        )
        .State(
            SWITCH_MULTIPLIER_ANIMATION,
            Chase(0.3f, loop: false, laps: 2).Scale("Disc", t => 1 + 0.04f * MathF.Sin(t * MathF.PI))
        )
        .State(DRAW_ANIMATION, Chase(0.2f, loop: true))
        .State(EXTRA_DRAW_ANIMATION, Chase(0.12f, loop: true))
        .State(SETTLE_ANIMATION, Chase(1, loop: false, laps: 6))
        .Go(OPEN_SCREEN_ANIMATION, "rest", When.Finished)
        .Go(SWITCH_MULTIPLIER_ANIMATION, "rest", When.Finished)
        .Go(SETTLE_ANIMATION, "rest", When.Finished);

    private readonly List<LuckWheelItemView> _items = [];
    private Animator _machineAnimator = null!;
    private Image _wheelBg = null!;
    private RectNode _itemRoot = null!;
    private Node _pointer = null!;
    private LuckWheelHitEffect _hitEffect = null!;

    /// <summary>The segment under the pointer.</summary>
    public int TopSegment => (int)MathF.Round(_wheelBg.Node.LocalEuler.Z / 360 * _items.Count) % _items.Count;

    public static Node Template(Tone tone) =>
        Kit.Part<LuckWheelMachineView>(view => view.Around(view.Wheel(tone))).Node;

    protected override void ShowPrizes(AssetBlock assetBlock, RewardItemData[] prizes)
    {
        foreach (var (index, prize) in prizes.Index())
        {
            // With eight prizes, item i is tilted by -45 * i degrees, so a disc angle of 45 * i
            // brings it to the top; TopSegment relies on this.
            var item = LuckWheelItemView
                .Create(Diameter / 2)
                .Named($"Item_{index}")
                .Tilted(-360f / prizes.Length * index);
            _itemRoot.AddChild(item.Node);
            item.Init(assetBlock, prize, _OnShowBubble);
            StartRoutine(item.Spawn(index));
            _items.Add(item);
        }
        _machineAnimator.Play(OPEN_SCREEN_ANIMATION);
    }

    protected override void OnCountChosen()
    {
        _items.ForEach(item => item.SwitchMultiplier(Count));
        _wheelBg.Sprite = Kit.Sprite(Count == 1 ? "wheel_disc_blue" : "wheel_disc_pink");
        _machineAnimator.Play(SWITCH_MULTIPLIER_ANIMATION);
    }

    protected override void SetTurning(bool turning, bool isBonus)
    {
        if (!turning)
        {
            _machineAnimator.Play(SETTLE_ANIMATION);
            _hitEffect.StartAnimation();
            KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Hit));
            return;
        }

        // The frame of the previous hit stays up until a new turn starts.
        _hitEffect.StopAnimation();
        _machineAnimator.Play(isBonus ? EXTRA_DRAW_ANIMATION : DRAW_ANIMATION);
        KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Lever));
    }

    protected override async Task TurnTo(int[] hitIndexes)
    {
        // A turn has one hit, whatever the count, so only the first index is read.
        var (disc, target) = (_wheelBg.Node, _items[hitIndexes[0]].Node);
        GameLog.Info("targetItem: {0}", target.Name);
        // Taking away the target's own angle sets it upright, after five extra turns. With the
        // disc at 0 and item 2 at 270, the end angle is 0 - 270 - 1800 = -2070, which equals 90,
        // where TopSegment gives 2.
        var (angle, passed) = (disc.LocalEuler.Z - target.Euler.Z - 360 * RotateCount, TopSegment);
        // The curve gives progress, not speed: -0.006 turns the disc back a little at first, and
        // the last 24% of the time covers the last 3.2% of the way.
        await disc.TweenLocalEuler(new(0, 0, angle), SpinDuration).Eased(SpinSpeedCurve).OnUpdate(ClickOverPegs);

        void ClickOverPegs()
        {
            // One click sounds for each change seen, so an update that crosses several segments
            // clicks once.
            if (passed == TopSegment)
                return;

            passed = TopSegment;
            KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.Tick));
            // The previous kick is ended first, so that two tweens do not both set the pointer's
            // angle.
            Tween.KillAll(_pointer);
            Tween.Over(0.16f, t => _pointer.LocalEuler = new(0, 0, 22 * (1 - t))).On(_pointer);
        }
    }

    private RectNode Wheel(Tone tone)
    {
        const int BulbCount = 24;
        const float Rim = Diameter + 120;

        var bulbs = new Vector2[BulbCount];
        // Bulb 0 is at the top and the others follow 15 degrees apart, at radius 385 + 27 = 412,
        // inside the rim's 445.
        for (var i = 0; i < BulbCount; i++)
        {
            var (sin, cos) = float.SinCos(MathF.Tau * i / BulbCount);
            bulbs[i] = new Vector2(sin, cos) * (Diameter / 2 + 27);
        }
        // The hit effect is a sibling of the disc, so it stays under the pointer while the disc
        // turns. The name Disc must match the one that Lights scales.
        var wheel = Kit.Stack(
            Rim,
            Rim,
            Kit.Icon(Kit.Toned("wheel_rim", tone), Rim),
            Bulbs(bulbs),
            _wheelBg = Kit.Icon("wheel_disc_blue", Diameter).Named("Disc").Holding(_itemRoot = Kit.Layer()),
            _hitEffect = LuckWheelHitEffect.Create(Diameter),
            Kit.Icon("wheel_hub", 170),
            _pointer = Kit.Stack(0, 0, Kit.Icon("wheel_pointer", 130).At(Anchor.Top, 0, 40)).At(Anchor.Top, 0, -16)
        );
        _machineAnimator = wheel.Add(new Animator(Lights));
        return Kit.Column(wheel, StatusLine(Width, 92).Backed("cell_night")).Spaced(8);
    }
}
