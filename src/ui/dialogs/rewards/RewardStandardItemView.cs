namespace Lunor.Ui;

/// <summary>One granted item of the standard list, which flies to its counter if it has one.</summary>
public sealed class RewardStandardItemView : PoppingReward
{
    private const float FlightSeconds = 0.45f;

    private Sequence? _showActon;
    private IRewardPointer? _rewardPointer;

    public void Show(RewardItemViewData viewData, AssetBlock assetBlock)
    {
        _showActon = Pop(
            assetBlock.LoadAsset<Sprite>(viewData.icon),
            UnitConversion.ConvertToUnitString(viewData.number)
        );
        _rewardPointer = GetManager<RewardMgr>().GetRewardPointer(viewData.itemType);
        _rewardPointer?.AddAnimationCount(1);
    }

    /// <summary>Adds its way out to the sequence that the whole group shares.</summary>
    public void Hide(Sequence sequence)
    {
        _showActon?.Kill(complete: true);
        Shrink(sequence, 0);
        if (_rewardPointer is { IsDestroyed: false })
            sequence.Insert(FadeSeconds, RewardNode.TweenPosition(_rewardPointer.TargetPosition, FlightSeconds));
        else
            sequence.InsertCallback(FadeSeconds, () => RewardNode.Active = false).AppendInterval(FlightSeconds);

        sequence.InsertCallback(FadeSeconds + FlightSeconds, Land);
    }

    private void Land()
    {
        RewardNode.Active = false;
        _rewardPointer?.CompleteAnimation();
    }
}
