namespace Lunor.Tournament;

/// <summary>The player who is to get a star.</summary>
public sealed class DungeonNpcUpgradeStarViewArgs : UIArgs<DungeonNpcUpgradeStarViewArgs>
{
    public int npcId;
}

/// <summary>The star dialog of a tournament. What a star lacks is sold in the shop.</summary>
public sealed class DungeonNpcUpgradeStarView : CustomerStarDialog
{
    protected override ResourceItemType Material => ResourceItemType.DungeonCustomerMaterial;
    protected override string MaterialIcon => "tour_material";

    public static Node Template() => TemplateOf<DungeonNpcUpgradeStarView>();

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<DungeonNpcUpgradeStarView>(
            DungeonNpcUpgradeStarViewArgs.Create(args => args.npcId = npcId)
        );

    protected override void OnShow()
    {
        Begin(GetUserData<DungeonNpcUpgradeStarViewArgs>()!.npcId);
        this.Listen<GameResourceChangeEventArgs>(_UpdateView);
    }

    protected override void OnLack() => ShopView.ShowView("missing_res", ShopProductCategory.Resource);
}
