namespace Lunor.Ui;

/// <summary>Shows what was granted as a row of items, one grant at a time.</summary>
public sealed partial class RewardStandardView : UIWindow
{
    private RectNode _rewardRoot = null!;
    private Template _groupTemplate = null!;
    private RewardStandardGroup? _showingGroup;

    /// <summary>Reads the list during the call; the caller may empty it afterwards.</summary>
    public static void Show(List<RewardItemViewData> itemViewData)
    {
        if (KelFrameworkEntry.UI.GetWindow<RewardStandardView>() is { } open)
            open.ShowRewardGroup(itemViewData);
        else
            UIModule.ShowEffect<RewardStandardView>(
                RewardStandardViewData.Create(data => data.itemViewData = itemViewData)
            );
    }

    protected override void OnShow() => ShowRewardGroup(GetUserData<RewardStandardViewData>()!.itemViewData!);

    private void ShowRewardGroup(List<RewardItemViewData> items)
    {
        _showingGroup?.StopAnimation();
        _showingGroup = _groupTemplate.Instantiate<RewardStandardGroup>(_rewardRoot);
        _showingGroup.PlayAnimation(items, Assets, Close);
    }
}

public sealed class RewardStandardViewData : UIArgs<RewardStandardViewData>
{
    public List<RewardItemViewData>? itemViewData;
}
