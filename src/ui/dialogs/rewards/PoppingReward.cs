/*
 * Gives reward items their entrance and the start of their exit. A subclass calls Pop, which
 * returns the sequence so that it can be cut short, and later Shrink. Shrink adds to a sequence
 * that the caller owns, so a whole group can leave in step.
 */
namespace Lunor.Ui;

/// <summary>An icon with an amount that pops into view and later shrinks away.</summary>
public abstract partial class PoppingReward : GameComponent
{
    /// <summary>Seconds that the amount takes to fade, before the icon moves.</summary>
    protected const float FadeSeconds = 0.1f;

    private const float SwellSeconds = 0.15f;
    private const float SettleSeconds = 0.35f;
    /// <summary>
    /// Counted from the start of Pop: the swell ends at 0.15 s and the settling at 0.5 s, so the
    /// sparkles appear while the icon settles.
    /// </summary>
    private const float SparkleAt = 0.3f;

    private RectNode _rewardNumberNode = null!;
    private Image _icon = null!;
    private ShrinkText _rewardNumber = null!;
    private Node _popNode = null!;
    private Sound? _get;
    private Sound? _end;

    protected RectNode RewardNode { get; private set; } = null!;

    protected Sequence Pop(Sprite? icon, string amount)
    {
        _icon.Sprite = icon;
        _rewardNumber.Text = $"x{amount}";
        KelFrameworkEntry.Audio.PlaySound(_get);
        return Tween
            .Sequence()
            .Append(RewardNode.TweenScale(1.5f, SwellSeconds).Eased(Ease.OutBounce))
            .Append(RewardNode.TweenScale(1, SettleSeconds))
            .InsertCallback(SparkleAt, () => _popNode.Active = true);
    }

    /// <summary>
    /// With at = 0 the amount fades until 0.1 s, then the icon shrinks until 0.45 s. It stops at
    /// half size and stays visible, so the subclass must hide it.
    /// </summary>
    protected void Shrink(Sequence sequence, float at) =>
        sequence
            .Insert(at, _rewardNumber.TweenAlpha(0, FadeSeconds))
            .Insert(at + FadeSeconds, RewardNode.TweenScale(0.5f, SettleSeconds))
            .InsertCallback(at + FadeSeconds, TakeAmountAway);

    private void TakeAmountAway()
    {
        _rewardNumberNode.Active = false;
        KelFrameworkEntry.Audio.PlaySound(_end);
    }
}
