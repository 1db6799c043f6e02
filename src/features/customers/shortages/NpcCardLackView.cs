namespace Lunor.Features;

/// <summary>The customer whose star could not be paid.</summary>
public sealed class NpcCardLackViewArgs : UIArgs<NpcCardLackViewArgs>
{
    public int npcId;
}

/// <summary>The card shortage dialog of the main map.</summary>
public sealed class NpcCardLackView : CardTopUpDialog
{
    protected override ResourceItemType Material => ResourceItemType.CustomerMaterial;

    public static Node Template() => TemplateOf<NpcCardLackView>("customer_material");

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<NpcCardLackView>(NpcCardLackViewArgs.Create(args => args.npcId = npcId));

    protected override void OnShow() => Begin(GetUserData<NpcCardLackViewArgs>()!.npcId);
}
