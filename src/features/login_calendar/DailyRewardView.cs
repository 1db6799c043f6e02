/*
 * Fills the calendar's window with day cells and carries out the claim. OnShow creates the cells,
 * each of which draws itself from the service. A click on the claim button has the service record
 * the day first, then pays the gift and redraws cells and button. The claim state itself stays in
 * the service.
 */
using RewardType = Lunor.Features.DailyRewardInfo.RewardType;

namespace Lunor.Features;

/// <summary>The login calendar's window: eight days, and a button for today's gift.</summary>
public sealed partial class DailyRewardView : UIWindow
{
    private const string Source = "daily_reward";

    private readonly Template _rewardItemPrefab = new(DailyRewardItemView.Template);
    private readonly List<DailyRewardItemView> _items = [];
    private RectNode _itemContent = null!;
    private Node _claimBtnObj = null!;
    private Node _claimedObj = null!;
    private DailyRewardService _service = null!;

    /// <param name="_">Ignored; it lets the pop-up queue open the window.</param>
    public static void ShowView(UIArgs? _) => UIModule.ShowDialog<DailyRewardView>();

    protected override void OnShow()
    {
        _service = GetService<DailyRewardService>();
        // The table needs a row for each of these indexes: GetRewardInfo returns null past the
        // end, and the cell's Init reads the row directly.
        for (var day = 0; day < GameConst.DailyRewardCount; day++)
        {
            var cell = _rewardItemPrefab.Instantiate(_itemContent);
            cell.Name = $"DailyRewardItem{day}";
            _items.Add(cell.Get<DailyRewardItemView>()!);
            _items[day].Init(_service.GetRewardInfo(day)!, day, Assets);
        }
        ShowClaimState();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == ClaimButton)
            Claim();
        else if (buttonName == CloseButton)
            Close();
    }

    private void Claim()
    {
        // The service returns null when the calendar is inactive or today's reward is taken; then
        // nothing is paid, but the window is still redrawn.
        if (_service.ClaimReward() is { } gift)
            Grant(gift);
        _items.ForEach(item => item.UpdateView());
        ShowClaimState();
    }

    private void ShowClaimState()
    {
        // Exactly one of the two nodes is active, since the second is set to the opposite of the
        // first.
        _claimBtnObj.Active = _service.CanClaim();
        _claimedObj.Active = !_claimBtnObj.Active;
    }

    private static void Grant(DailyRewardInfo gift)
    {
        switch (gift.rewardType)
        {
            case RewardType.Cash:
                Payout.Blast(RewardItemType.Cash, gift.rewardNumber, Source);
                break;
            case RewardType.Gem:
                Payout.Blast(RewardItemType.Gem, gift.rewardNumber, Source);
                break;
            case RewardType.BlueCard or RewardType.PurpleCard:
                // A blue card asks for rarity 0 and a purple card for rarity 1; BonusView shows
                // what the service gives back.
                var rarity = gift.rewardType == RewardType.BlueCard ? 0 : 1;
                BonusView.ShowView(
                    GetService<NpcCollectionService>().BonusRandomNpc(rarity, gift.rewardNumber, Source)
                );
                break;
        }
    }
}
