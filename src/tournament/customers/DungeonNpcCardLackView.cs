namespace Lunor.Tournament;

/// <summary>The player whose star could not be paid.</summary>
public sealed class DungeonNpcCardLackViewArgs : UIArgs<DungeonNpcCardLackViewArgs>
{
    public int npcId;
}

/// <summary>The card shortage dialog in a tournament's currencies. Nothing opens it: shortages there lead to the shop.</summary>
public sealed class DungeonNpcCardLackView : CardTopUpDialog
{
    protected override ResourceItemType Material => ResourceItemType.DungeonCustomerMaterial;
    protected override string PaymentSource => "buy_event_card";

    public static Node Template() => TemplateOf<DungeonNpcCardLackView>("tour_material");

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<DungeonNpcCardLackView>(DungeonNpcCardLackViewArgs.Create(args => args.npcId = npcId));

    protected override void OnShow() => Begin(GetUserData<DungeonNpcCardLackViewArgs>()!.npcId);
}
