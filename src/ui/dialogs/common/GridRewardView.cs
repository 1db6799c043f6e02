/*
 * Shows a grid of rewards after a delay and closes itself. ShowView packs the rewards, delay and
 * callback into the window's data, and OnShow turns them into one timed sequence. Each cell runs
 * and removes itself, so the window only has to outlast them.
 */
namespace Lunor.Ui;

/// <summary>Pops a grid of resources up for a moment.</summary>
public sealed partial class GridRewardView : UIWindow
{
    /// <summary>
    /// Longer than the 1.5 seconds a cell stays, which leaves one second for the cell to pop and
    /// shrink before the window goes.
    /// </summary>
    private const float StaySeconds = 2.5f;

    private Template _cellTemplate = null!;
    private RectNode _rewardRoot = null!;

    public static void ShowView(GridRewardViewData.RewardInfo[] rewardInfo, float delay, Action? onShowDone) =>
        UIModule.ShowDialog<GridRewardView>(
            GridRewardViewData.Create(data =>
                (data.rewardInfos, data.delay, data.onShowDone) = (rewardInfo, delay, onShowDone)
            )
        );

    protected override void OnShow()
    {
        var data = GetUserData<GridRewardViewData>()!;
        // Missing rewards count as an empty grid: no cell appears, but the sequence still runs to
        // its end.
        var rewards = data.rewardInfos ?? [];
        // The stay is counted from the moment the cells appear, so a delay of 0.5 ends the
        // sequence at 3 seconds.
        Tween
            .Sequence()
            .On(Node)
            .AppendInterval(data.delay)
            .AppendCallback(() => Array.ForEach(rewards, ShowCell))
            .AppendInterval(StaySeconds)
            .OnComplete(data.onShowDone)
            .OnComplete(Close);
    }

    private void ShowCell(GridRewardViewData.RewardInfo reward) =>
        _cellTemplate
            .Instantiate<GridRewardItem>(_rewardRoot)
            .SetRewardData(reward.type, reward.resourceNumber, Assets);
}

public sealed class GridRewardViewData : UIArgs<GridRewardViewData>
{
    public RewardInfo[]? rewardInfos;
    public Action? onShowDone;

    /// <summary>Seconds before the cells appear.</summary>
    public float delay;

    public readonly record struct RewardInfo(ResourceItemType type, long resourceNumber);
}
