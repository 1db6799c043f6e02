/*
 * Turns a reward given as time into the amount it is worth, as a detail row that RewardBubble
 * drives through IRewardBubbleView.
 */
namespace Lunor.Ui;

/// <summary>What a reward that is counted in minutes of income really gives.</summary>
public abstract partial class ByTimeBubbleView : Component, IRewardBubbleView
{
    private ShrinkText _number = null!;

    public void SetItemData(RewardItemData itemData)
    {
        Node.Active = true;
        // The amount is worked out anew at each call, because the bubble caches this view and
        // reuses it for later rewards.
        _number.Text = $"x{UnitConversion.ConvertToUnitString(itemData.GetRealNumber())}";
    }

    public void Hide() => Node.Active = false;
}

public sealed class CashByTimeBubbleView : ByTimeBubbleView
{
    public const string Address = "Assets/Game/Prefabs/UI/Reward/CashByTimeBubbleView.prefab";
}

public sealed class PrestigeByTimeBubbleView : ByTimeBubbleView
{
    public const string Address = "Assets/Game/Prefabs/UI/Reward/PrestigeByTimeBubbleView.prefab";
}
