namespace Lunor.Tournament;

/// <summary>The player whose level could not be paid.</summary>
public sealed class DungeonReputationLackGemViewArgs : UIArgs<DungeonReputationLackGemViewArgs>
{
    public int npcId;
}

/// <summary>The reputation shortage dialog in a tournament's currencies. Nothing opens it: shortages there lead to the shop.</summary>
public sealed class DungeonReputationLackGemView : ReputationTopUpDialog
{
    protected override ResourceItemType Reputation => ResourceItemType.DungeonReputation;
    protected override string PaymentSource => "buy_event_rep";

    public static Node Template() => TemplateOf<DungeonReputationLackGemView>("tour_reputation");

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<DungeonReputationLackGemView>(
            DungeonReputationLackGemViewArgs.Create(args => args.npcId = npcId)
        );

    protected override void OnShow() => Begin(GetUserData<DungeonReputationLackGemViewArgs>()!.npcId);
}
