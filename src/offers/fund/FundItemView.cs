/*
 * Shows one milestone with its members, its gems and a claim button or a done mark. Init ties the
 * row to an index, and UpdateView draws it from FundService. A click claims the gems if the fund
 * was bought, and otherwise offers the fund in FundDialogView.
 */
namespace Lunor.Offers;

/// <summary>One milestone of the growth fund.</summary>
public sealed class FundItemView : GameComponent
{
    public const string ClaimButton = "claim_btn";

    private ButtonObject _button = null!;
    private ShrinkText _memberTxt = null!;
    private ShrinkText _gemTxt = null!;
    private Node _claimObj = null!;
    /// <summary>
    /// Points into both the milestones and their claim marks, which FundService keeps in the same
    /// order.
    /// </summary>
    private int _index;

    private static FundService Fund => GetService<FundService>();
    private FundRewardInfo Milestone => Fund.FundRewardInfos[_index];

    public static Node Template() =>
        Kit.Part<FundItemView>(row =>
            Kit.Plate(
                    Kit.Stat(Kit.Icon("customers"), row._memberTxt = Kit.Value(), Kit.Caption(PackTexts.Members, 28))
                        .Sized(290, 128),
                    Kit.Icon("arrow_next", 56),
                    Kit.Icon("gem", 88),
                    row._gemTxt = Kit.Value(size: 56).Aligned(Anchor.Left).Grow(),
                    row._button = Kit.Button(ClaimButton, Texts.Claim).Sized(240, 112),
                    row._claimObj = Kit.Stack(240, 112, Kit.Icon("stage_done", 100)).Popping()
                )
                .Spaced(14)
        ).Node;

    /// <summary>
    /// Has to run before UpdateView can show the right milestone, since the index starts at 0.
    /// </summary>
    public void Init(int index)
    {
        _index = index;
        (_memberTxt.Text, _gemTxt.Text) = ($"{Milestone.memberRequire}", $"{Milestone.gemBonus}");
        UpdateView();
        _button.AddListener(_OnButton);
    }

    /// <summary>
    /// For a milestone of 50 members, 49 give a disabled button, 50 give a gold plate and a live
    /// button, and a claim then swaps the button for the done mark.
    /// </summary>
    public void UpdateView()
    {
        var reached = Fund.IsReached(_index);
        _claimObj.Active = reached && Fund.IsClaimed(_index);
        _button.Node.Active = !_claimObj.Active;
        // ClaimFund does not check the members itself, so this is what holds back an early claim.
        _button.interactable = reached;
        this.Backed(reached && !_claimObj.Active ? "plate_gold" : "plate");
    }

    private void _OnButton()
    {
        // A reached milestone can be clicked without the fund, which is how the player comes to
        // see the offer.
        if (!Fund.Enable)
        {
            FundDialogView.ShowView();
        }
        else if (Fund.ClaimFund(_index))
        {
            // Paid after ClaimFund has saved the mark and returned true, so a milestone already
            // claimed pays nothing.
            Payout.Blast(RewardItemType.Gem, Milestone.gemBonus, FundService.Source);
            UpdateView();
        }
    }
}
