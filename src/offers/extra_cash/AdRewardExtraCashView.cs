/*
 * Works out a cash reward when shown, and pays it after a rewarded video. The ways of closing it
 * here meet in CloseFor, which has AdExtraCashMgr withdraw the notice and start the next wait.
 */
namespace Lunor.Offers;

/// <summary>Offers a lump of cash for one video. However it is closed, the offer is gone for a while.</summary>
public sealed partial class AdRewardExtraCashView : UIWindow
{
    private ShrinkText _cashText = null!;
    private Node _cashTransform = null!;
    /// <summary>
    /// Fixed in OnShow, because GetCashReward is random: a second call could pay another sum than
    /// the one on screen.
    /// </summary>
    private long _reward;

    public static void ShowView() => UIModule.ShowDialog<AdRewardExtraCashView>();

    public override void OnReturnKeyEvent() => Decline();

    public override void OnAnyOtherClick() => Decline();

    protected override void OnShow()
    {
        // The buff is a percentage on top of the base, so 200 gives a factor of 3.
        var vault = 1 + GetService<BuffService>().GetBuffValue(BuffType.VaultCapacityAddRatio) / 100f;
        // Revenue of 1000 a minute and a factor of 3 give a base of 3000. Three minutes make 9000,
        // which luck of up to 5% and rounding to 200 turn into 8600 to 9400.
        _reward = GetService<AdExtraCashService>()
            .GetCashReward((int)(vault * GetService<RoomService>().ExpectRevenue));
        _cashText.Text = $"+{UnitConversion.ConvertToUnitString(_reward)}";
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == CloseButton)
            Decline();
    }

    protected override void OnRewardVideoEvent(string sender, bool reward)
    {
        if (reward)
            GetManager<RewardMgr>()
                .RewardItems(
                    RewardData.BlastReward(RewardItemType.Cash, _reward, _cashTransform.Position),
                    RewardTrackData.From("ad")
                );
        CloseFor(AdExtraCashService.CLAIM_CD);
    }

    private void Decline() => CloseFor(AdExtraCashService.NOT_CLAIM_CD);

    private void CloseFor(int milliseconds)
    {
        // A bare Close would leave Claim true and no wait running.
        GetManager<AdExtraCashMgr>().ResetTimer(milliseconds);
        Close();
    }
}
