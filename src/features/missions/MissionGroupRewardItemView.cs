namespace Lunor.Features;

/// <summary>One reward line as an icon with its number.</summary>
public sealed partial class MissionGroupRewardItemView : Component
{
    private Image _icon = null!;
    private ShrinkText _numberTxt = null!;

    public void Init(DailyTaskRewardInfo rewardInfo, AssetBlock assetBlock)
    {
        _icon.Sprite = assetBlock.LoadAsset<Sprite>(rewardInfo.IconAddress());
        _numberTxt.Text = $"x{UnitConversion.ConvertToUnitString(rewardInfo.number)}";
    }
}
