namespace Lunor.Features;

/// <summary>The customer whose level could not be paid, even with capsules.</summary>
public sealed class ReputationLackGemViewArgs : UIArgs<ReputationLackGemViewArgs>
{
    public int npcId;
}

/// <summary>The reputation shortage dialog of the main map.</summary>
public sealed class ReputationLackGemView : ReputationTopUpDialog
{
    protected override ResourceItemType Reputation => ResourceItemType.Reputation;

    public static Node Template() => TemplateOf<ReputationLackGemView>("reputation");

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<ReputationLackGemView>(ReputationLackGemViewArgs.Create(args => args.npcId = npcId));

    protected override void OnShow() => Begin(GetUserData<ReputationLackGemViewArgs>()!.npcId);
}
