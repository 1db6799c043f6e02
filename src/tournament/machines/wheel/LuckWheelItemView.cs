/*
 * Shows one prize on the wheel, with its icon, its amount and a button that reports it.
 * LuckWheelMachineView creates an item, calls Init, and runs Spawn as a routine so that the items
 * pop in one after another. SwitchMultiplier works from the prize that Init kept, so Init must
 * come first.
 */
using static Lunor.Tournament.LuckWheelDefine;

namespace Lunor.Tournament;

/// <summary>The prize on one segment of the wheel.</summary>
public sealed class LuckWheelItemView : Component
{
    public const string PrizeButton = "Prize";

    private const float SecondsBetweenSpawns = 0.05f;

    private static readonly AnimatorGraph Arrival = new AnimatorGraph()
        .State("waiting", new Clip(0).Scale("", _ => 0f))
        .State(ITEM_SPAWN_ANIMATION, UiMotions.PopIn);

    private Image _rewardIcon = null!;
    private ShrinkText _rewardText = null!;
    private ButtonObject _button = null!;
    private Animator _itemAnimator = null!;
    private RewardItemData _rewardItemData;
    private Tween? _switchMultiplierAction;

    /// <summary>It turns about the hub, and stands upright when it is at the top.</summary>
    public static LuckWheelItemView Create(float radius) =>
        Kit.Part<LuckWheelItemView>(item =>
        {
            var face = Kit.Column(item._rewardText = Kit.Outlined(size: 42), item._rewardIcon = Kit.Icon(128))
                .Spaced(0);
            item._button = Kit.Tappable(PrizeButton, 220, 190, face).Astride(Anchor.Center, 0, radius * 0.68f);
            item._itemAnimator = item._button.Node.Add(new Animator(Arrival));
            // The stack has no size and sits on the hub, so tilting it swings the button round at
            // 0.68 of the radius.
            return Kit.Stack(0, 0, item._button);
        });

    public void Init(AssetBlock assetBlock, RewardItemData rewardItemData, Action<Vector3, RewardItemData> onShow)
    {
        _rewardItemData = rewardItemData;
        _button.AddListener(() => onShow(_rewardIcon.Node.Position, rewardItemData));
        _rewardIcon.Sprite = assetBlock.LoadAsset<Sprite>(rewardItemData.middleIcon);
        _rewardText.Text = rewardItemData.GetRewardNumberDesc();
    }

    public IEnumerator<Wait> Spawn(int index)
    {
        // Item 0 waits for no time and item 7 for 0.35 seconds.
        yield return Wait.Seconds(index * SecondsBetweenSpawns);
        _itemAnimator.Play(ITEM_SPAWN_ANIMATION);
    }

    public void SwitchMultiplier(int multiplier)
    {
        // Multiplies the kept prize, not the shown amount, so 10 becomes 50 at five and returns to
        // 10 at one.
        var multiplied = _rewardItemData with { number = _rewardItemData.number * multiplier };
        // This is the column inside the button. The arrival animator sits on the button itself, so
        // both can scale at once without setting the same node.
        var face = _rewardIcon.Node.Parent!;
        _switchMultiplierAction?.Kill();
        _switchMultiplierAction = Tween
            .Sequence()
            .Append(face.TweenScale(1.2f, 0.1f))
            .Append(face.TweenScale(1, 0.1f))
            .OnComplete(() => _rewardText.Text = multiplied.GetRewardNumberDesc());
    }
}
