/*
 * Throws reward icons out from a point and sends them to the counter for their type. Show opens
 * the window or adds a burst to the one already open, so bursts can overlap; _animationNumber
 * counts those running, and the last to end closes the window. Each burst announces its icons to
 * the reward's pointer, and each icon reports back when it is done. The two numbers must agree, or
 * the counter never finishes its count.
 */
namespace Lunor.Ui;

/// <summary>A few icons burst from a point of the screen and fly into their counter.</summary>
public sealed partial class RewardBlastView : UIWindow
{
    /// <summary>In the interface camera's world units.</summary>
    private const float BurstRadius = 0.5f;
    private const float BurstSeconds = 0.5f;
    private const float IconInterval = 0.1f;
    /// <summary>
    /// Counted from the icon's own start. The burst ends at 0.5 s, so the icon hangs for half a
    /// second before it leaves.
    /// </summary>
    private const float LeaveAt = 1;
    private const float FlightSeconds = 0.2f;
    private const float VanishSeconds = 0.1f;

    private int _animationNumber;

    public static void Show(Vector3 spawnPosition, RewardItemViewData itemViewData, int iconNumber)
    {
        if (KelFrameworkEntry.UI.GetWindow<RewardBlastView>() is { } open)
        {
            open.PlayAnimation(spawnPosition, itemViewData, iconNumber);
            return;
        }

        UIModule.ShowEffect<RewardBlastView>(
            RewardBlastViewData.Create(data =>
                (data.spawnPosition, data.itemViewData, data.iconNumber) = (spawnPosition, itemViewData, iconNumber)
            )
        );
    }

    protected override void OnShow()
    {
        var data = GetUserData<RewardBlastViewData>()!;
        PlayAnimation(data.spawnPosition, data.itemViewData, data.iconNumber);
    }

    private void PlayAnimation(Vector3 spawnPosition, RewardItemViewData item, int iconNumber)
    {
        _animationNumber++;
        var pointer = GetManager<RewardMgr>().GetRewardPointer(item.itemType);
        // Never more icons than units granted: 3 units with iconNumber 10 give 3 icons.
        var count = (int)Math.Min(iconNumber, item.number);
        // Announcing also locks the counter's refresh, and with no icon to land nothing would end
        // that.
        if (count > 0)
            pointer?.AddAnimationCount(count);

        var burst = Tween.Sequence().Unscaled().On(Node).OnComplete(EndBurst);
        // Three icons start at 0, 0.1 and 0.2 s. Each takes 1.3 s, so the burst lasts 1.5 s.
        for (var i = 0; i < count; i++)
            burst.Insert(i * IconInterval, Throw(item, spawnPosition, pointer));
    }

    /// <summary>
    /// Builds one icon's whole course. Without a pointer it fades where it hangs instead of flying.
    /// The target position is read here, as the sequence is built, not when the icon leaves.
    /// </summary>
    private Sequence Throw(RewardItemViewData item, Vector3 from, IRewardPointer? pointer)
    {
        var image = Icon(Assets.LoadAsset<Sprite>(item.icon));
        var icon = Node.AddChild(image.Node);
        var sounds = SoundsOf(item.itemType);
        icon.Position = from;
        return Tween
            .Sequence()
            .InsertCallback(0, () => PlaySound(sounds.Create))
            .Insert(0, icon.TweenPosition(from + BurstRadius * InsideUnitCircle(), BurstSeconds))
            .Insert(0, image.TweenAlpha(1, BurstSeconds))
            .Insert(
                LeaveAt,
                pointer is null
                    ? image.TweenAlpha(0, FlightSeconds)
                    : icon.TweenPosition(pointer.TargetPosition, FlightSeconds).Eased(Ease.InQuart)
            )
            .Append(icon.TweenScale(0, VanishSeconds))
            .AppendCallback(() =>
            {
                // Comes after the icon has shrunk away, so the counter moves as the icon vanishes
                // into it.
                pointer?.CompleteAnimation();
                icon.Destroy();
                PlaySound(sounds.Destroy);
            });
    }

    private void EndBurst()
    {
        // With two bursts running, the first to end leaves 1 and the window stays; the second
        // reaches 0 and closes it.
        if (--_animationNumber == 0)
            Close();
    }

    private void PlaySound(string address) => KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(address));

    private static (string Create, string Destroy) SoundsOf(RewardItemType type) =>
        type switch
        {
            RewardItemType.Cash => (Sounds.GetCash, Sounds.CollectCash),
            RewardItemType.CashTime or RewardItemType.ReputationTime => (Sounds.GetCapsule, Sounds.CollectCapsule),
            _ => (Sounds.GetGem, Sounds.CollectGem),
        };

    private static Vector3 InsideUnitCircle()
    {
        var (y, x) = MathF.SinCos(Dice.Value * MathF.Tau);
        // The square root spreads the points evenly over the disc, given even draws from 0 to 1. A
        // draw of 0.25 gives radius 0.5, so a quarter of the points fall in the inner quarter of
        // the area; without it they would crowd the centre.
        return new Vector3(x, y, 0) * MathF.Sqrt(Dice.Value);
    }
}

public sealed class RewardBlastViewData : UIArgs<RewardBlastViewData>
{
    public Vector3 spawnPosition;
    public RewardItemViewData itemViewData;

    /// <summary>The most icons to fly.</summary>
    public int iconNumber;
}
