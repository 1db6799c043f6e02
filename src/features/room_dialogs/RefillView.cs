/*
 * Offers a cash capsule for a video or a way to the shop, and tells RoomMgr when it opens.
 */
namespace Lunor.Features;

/// <summary>Cash is short: offers a cash capsule for a video, or the shop.</summary>
public sealed partial class RefillView : UIWindow
{
    public static void ShowView() => UIModule.ShowDialog<RefillView>();

    protected override void OnShow() => GetManager<RoomMgr>().OnRefillOpen();

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == ToShopButton)
            ShopView.ShowView("res_cash", ShopProductCategory.Resource);
        // The video button is left out, because the dialog must stay open to receive the video's
        // result.
        if (buttonName is ToShopButton or DismissButton)
            Close();
    }

    /// <summary>
    /// An unrewarded video leaves the dialog open, so the player can try again or go to the shop.
    /// </summary>
    protected override void OnRewardVideoEvent(string sender, bool reward)
    {
        if (!reward)
            return;

        var capsule = RewardData.BlastReward(RewardItemType.CashTime, 1, KelFrameworkEntry.UI.CurrentCanvas.Position);
        GetManager<RewardMgr>().RewardItems(capsule, RewardTrackData.From("ad"));
        Close();
    }
}
