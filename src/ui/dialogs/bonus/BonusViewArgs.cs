namespace Lunor.Ui;

/// <summary>What a bonus brought: customers first, then resources.</summary>
public sealed class BonusViewArgs : UIArgs<BonusViewArgs>
{
    public List<GachaNpcResult> npcs = [];
    public List<ResourceItemBonusResult> resources = [];
}

public readonly record struct ResourceItemBonusResult(ResourceItemType itemType, int count);
