/*
 * Draws the bank's gems against its target and limit, and handles the free emptying. OnShow runs
 * Refresh once and then on each GemBankChangeEventArgs, so a claim made here redraws the dialog
 * through that event. The paid emptying has no case in the click handler, because GemBankMgr pays
 * it out.
 */
namespace Lunor.Offers;

/// <summary>Shows how full the gem bank is, and empties it.</summary>
public sealed partial class GemBankView : UIWindow
{
    private const int FreeText = 273;
    private const int PaidText = 274;

    private ShrinkText _currentGemTxt = null!;
    private ShrinkText _gemTargetTxt = null!;
    private ShrinkText _gemLimitTxt = null!;
    private Image _gemTargetImg = null!;
    private Image _gemLimitImg = null!;
    private Image _targetProgress = null!;
    private Image _limitProgress = null!;
    private Node _freeBtn = null!;
    private Node _purchaseBtn = null!;
    private ShrinkText _desc = null!;
    private RectNode _arrow = null!;
    private ShrinkText _arrowText = null!;

    private static GemBankService Bank => GetService<GemBankService>();

    public static void ShowView() => UIModule.ShowDialog<GemBankView>();

    public void Refresh()
    {
        var (gems, target, limit) = (Bank.CurGem, Bank.GemTarget, Bank.GemLimit);
        (_gemTargetTxt.Text, _gemLimitTxt.Text) = (
            UnitConversion.ConvertToUnitString(target),
            UnitConversion.ConvertToUnitString(limit)
        );
        _currentGemTxt.Text = _arrowText.Text = UnitConversion.ConvertToUnitString(gems);
        (_gemTargetImg.Grey, _gemLimitImg.Grey) = (gems < target, gems < limit);
        _targetProgress.FillAmount = Math.Min(1, (float)gems / target);
        // Below the target the difference is negative and the clamp holds the bar at 0. With a
        // target of 20 and a limit of 25, 22 gems fill it to 2/5 = 0.4.
        _limitProgress.FillAmount = Math.Clamp((float)(gems - target) / (limit - target), 0, 1);

        // The arrow stands where the filling ends. For those 22 gems that is 580 + 0.4 × 210 =
        // 664.
        var bar = gems > target ? _limitProgress : _targetProgress;
        _arrow.X = bar.RectNode.X + bar.FillAmount * bar.RectNode.Width;

        _desc.Text = Loc.Text(Bank.IsFree ? FreeText : PaidText, target);
        _freeBtn.Active = gems >= target && Bank.IsFree;
        _purchaseBtn.Active = gems >= target && !Bank.IsFree;
    }

    protected override void OnShow()
    {
        Refresh();
        this.Listen<GemBankChangeEventArgs>(Refresh);
        // Relies on Refresh having just set the button's state.
        if (_purchaseBtn.Active)
            Node.Get<PurchaseRoadTracker>()?.Expose("gem_bank", "mainmenu");
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // The button outlives its click by a step, and a second click must not count as another emptying.
            case ClaimButton when Bank.IsFree:
                // Must come before ClaimGem, which sets CurGem to 0 and raises the claim count, so
                // that IsFree turns false.
                Payout.Blast(RewardItemType.Gem, Bank.CurGem, "piggy_bank_free");
                Bank.ClaimGem();
                break;
            case CloseButton:
                Close();
                break;
        }
    }
}
