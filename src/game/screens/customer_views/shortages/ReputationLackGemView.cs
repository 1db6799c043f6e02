/*
 * Lets the player buy a customer's level with gems when reputation and capsules fall short.
 * ShowView passes the customer's id, OnShow turns it into the customer's data, and ShowLack works
 * out the gap and its gem price. Deliver then takes the reputation and capsules held and grants
 * the level.
 */
namespace Lunor.Game;

/// <summary>The customer whose level could not be paid, even with capsules.</summary>
public sealed class ReputationLackGemViewArgs : UIArgs<ReputationLackGemViewArgs>
{
    public int npcId;
}

/// <summary>Sells a level for all the reputation and capsules that the player has, and gems for the rest.</summary>
public sealed class ReputationLackGemView : GemTopUpDialog
{
    private ShrinkText _descText = null!;
    private ShrinkText _lackReputationText = null!;
    private NpcData _npcData = null!;

    public static Node Template() =>
        TemplateOf<ReputationLackGemView>(
            CustomerTexts.ReputationLackTitle,
            view =>
                [
                    Kit.Reward(Kit.Icon("reputation"), view._lackReputationText = Kit.Outlined(), Tone.Gold),
                    view._descText = Question(),
                ]
        );

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<ReputationLackGemView>(ReputationLackGemViewArgs.Create(args => args.npcId = npcId));

    protected override void OnShow()
    {
        // Set before Begin, because ShowLack and Deliver work on this customer. The id has to
        // belong to a customer that the collection service knows.
        _npcData = GetService<NpcCollectionService>().GetData(GetUserData<ReputationLackGemViewArgs>()!.npcId)!;
        Begin();
    }

    /// <summary>
    /// Returns the price in gems of what is still missing once the capsules are counted in, and
    /// fills the texts from the same gap.
    /// </summary>
    protected override int ShowLack()
    {
        var gap = new ReputationGap(_npcData);
        _descText.Text = Loc.Text(
            ReputationGap.CapsulesHeld > 0 ? GameConst.StrReceptionLack : GameConst.StrReceptionTimeLack
        );
        _lackReputationText.Text = $"x{gap.BeyondCapsules}";
        return gap.Gems;
    }

    protected override string PriceText(int gems) => $"{gems}";

    protected override void Deliver()
    {
        SpendAll(ResourceItemType.ReputationTime);
        SpendAll(ResourceItemType.Reputation);
        CustomerUpgrades.GrantLevel(_npcData);
    }

    /// <summary>
    /// Reads the balance at the moment of the call, so the whole amount then held is spent, not the
    /// amount seen when the dialog opened.
    /// </summary>
    private static void SpendAll(ResourceItemType resource) =>
        Wallet.ConsumeResource(
            resource,
            Wallet.GetResourceNumber(resource),
            ResourceTrackData.From(CustomerUpgrades.LevelSource)
        );
}
