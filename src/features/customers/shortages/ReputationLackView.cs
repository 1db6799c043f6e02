/*
 * Offers to open the reputation capsules that cover a level's shortage, then tries to buy that
 * level. OnShow looks up the customer, and _UpdateView works out the capsule count and shows it.
 * Confirming closes the window and runs LevelUp, which relies on the customer and the count left
 * in the fields.
 */
namespace Lunor.Features;

/// <summary>The customer whose level could not be paid without capsules.</summary>
public sealed class ReputationLackViewArgs : UIArgs<ReputationLackViewArgs>
{
    public int npcId;
}

/// <summary>Opens as many reputation capsules as a level lacks, and buys the level.</summary>
public sealed class ReputationLackView : UIWindow
{
    public const string ConfirmButton = "ConfirmBtn";

    private const string Source = "rep_cap";

    private ShrinkText _reputationTimeText = null!;
    private NpcData _npcData = null!;
    /// <summary>
    /// The count last shown; LevelUp spends this number and does not work it out again.
    /// </summary>
    private long _reputationTimeNumber;

    public static Node Template() =>
        Kit.Dialog<ReputationLackView>(
            CustomerTexts.ReputationLackTitle,
            view =>
                [
                    Kit.Showcase(
                        Kit.Reward(
                            Kit.Icon("reputation_time"),
                            view._reputationTimeText = Kit.Outlined(size: 52),
                            size: 240
                        ),
                        300
                    ),
                    Kit.Paragraph(CustomerTexts.UseCapsules),
                    Kit.Button(ConfirmButton, CustomerTexts.Use),
                ]
        );

    public static void ShowView(int npcId) =>
        UIModule.ShowDialog<ReputationLackView>(ReputationLackViewArgs.Create(args => args.npcId = npcId));

    protected override void OnShow()
    {
        _npcData = GetService<NpcCollectionService>().GetData(GetUserData<ReputationLackViewArgs>()!.npcId)!;
        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            if (change.Item == ResourceItemType.Gem)
                _UpdateView();
        });
        _UpdateView();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        // Both buttons close the window, but only the confirm button goes on to LevelUp.
        if (buttonName is ConfirmButton or CloseButton)
            Close();
        if (buttonName == ConfirmButton)
            LevelUp();
    }

    private void _UpdateView()
    {
        var gap = new ReputationGap(_npcData);
        // Rounded up to whole capsules: if one holds 100 and 250 is lacking, (250 + 99) / 100
        // gives 3.
        _reputationTimeNumber = gap.CapsulesNeeded;
        _reputationTimeText.Text = $"x{UnitConversion.ConvertToUnitString(_reputationTimeNumber)}";
        // Nothing is lacking any more, so there is nothing to offer.
        if (gap.Lack <= 0)
            Close();
    }

    private void LevelUp()
    {
        var wallet = GetService<GameResourceService>();
        // The full worth of the capsules is credited, not just the shortage: 3 capsules of 100 add
        // 300 even when 250 was lacking.
        var worth = _reputationTimeNumber * ReputationGap.CapsuleWorth;
        if (Payout.TrySpend(ResourceItemType.ReputationTime, _reputationTimeNumber, Source))
            wallet.EarnResource(ResourceItemType.Reputation, worth, ResourceTrackData.From(Source));
        // Tried even if the capsules could not be spent; no reputation has been added in that
        // case.
        CustomerUpgrades.TryBuyLevel(_npcData, ResourceItemType.Reputation);
    }
}
