/*
 * Sells a level for gems when reputation and capsules together fall short. Begin sets the customer
 * and starts the base dialog, which gets its price from ShowLack and calls Deliver once the gems
 * are paid.
 */
namespace Lunor.Features;

/// <summary>Sells a level for all the reputation and capsules that the player has, and gems for the rest.</summary>
public abstract class ReputationTopUpDialog : GemTopUpDialog
{
    private ShrinkText _descText = null!;
    private ShrinkText _lackReputationText = null!;
    private NpcData _npcData = null!;

    protected abstract ResourceItemType Reputation { get; }

    protected static Node TemplateOf<T>(string reputationIcon)
        where T : ReputationTopUpDialog, new() =>
        TemplateOf<T>(
            CustomerTexts.ReputationLackTitle,
            view =>
                [
                    Kit.Reward(Kit.Icon(reputationIcon), view._lackReputationText = Kit.Outlined(), Tone.Gold),
                    view._descText = Question(),
                ]
        );

    protected void Begin(int npcId)
    {
        _npcData = GetService<NpcCollectionService>().GetData(npcId)!;
        Begin();
    }

    protected override int ShowLack()
    {
        // Example: 1000 lacking, 4 capsules of 100 and 20 reputation a minute leave 600, or 30
        // minutes; at 10 gems a minute plus 1, that is 301 gems.
        var gap = new ReputationGap(_npcData, Reputation);
        _descText.Text = Loc.Text(
            ReputationGap.CapsulesHeld > 0 ? GameConst.StrReceptionLack : GameConst.StrReceptionTimeLack
        );
        _lackReputationText.Text = $"x{UnitConversion.ConvertToUnitString(gap.BeyondCapsules)}";
        return gap.Gems;
    }

    /// <summary>
    /// Writes the price out in full instead of the base class's unit form.
    /// </summary>
    protected override string PriceText(int gems) => $"{gems}";

    protected override void Deliver()
    {
        // The gems covered only what lies beyond these holdings, so both are emptied before the
        // level is granted.
        SpendAll(ResourceItemType.ReputationTime);
        SpendAll(Reputation);
        CustomerUpgrades.GrantLevel(_npcData);
    }

    private static void SpendAll(ResourceItemType resource) =>
        Payout.TrySpend(resource, Wallet.GetResourceNumber(resource), CustomerUpgrades.LevelSource);
}
