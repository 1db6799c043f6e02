namespace Lunor.Features;

/// <summary>The customer who is to get a star.</summary>
public sealed class NpcUpgradeStarViewArgs : UIArgs<NpcUpgradeStarViewArgs>
{
    public int npcId;
}

/// <summary>The star dialog of the main map, where gems make up for what is missing.</summary>
public sealed class NpcUpgradeStarView : CustomerStarDialog
{
    protected override ResourceItemType Material => ResourceItemType.CustomerMaterial;
    protected override string MaterialIcon => "customer_material";

    public static Node Template() => TemplateOf<NpcUpgradeStarView>();

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<NpcUpgradeStarView>(NpcUpgradeStarViewArgs.Create(args => args.npcId = npcId));

    protected override void OnShow() => Begin(GetUserData<NpcUpgradeStarViewArgs>()!.npcId);

    protected override void OnLack() => NpcCardLackView.ShowView(Data.Id);
}
