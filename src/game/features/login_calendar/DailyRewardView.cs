/*
 * Shows the login calendar and hands out the day's gift. OnShow fetches the service and makes one
 * cell per day; a press on the claim button runs Claim, which asks the service for the gift,
 * grants it and redraws the cells. The service decides whether a claim is possible, and this
 * window only reflects its answer.
 */
namespace Lunor.Game;

/// <summary>The login calendar's window: eight days, and a button for today's gift.</summary>
public sealed partial class DailyRewardView : UIWindow
{
    private const string Source = "daily_reward";

    private readonly Template _rewardItemPrefab = new(DailyRewardItemView.Template);
    /// <summary>
    /// Filled in day order, so a cell's index is its day, counted from 0.
    /// </summary>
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
        for (var day = 0; day < GameConst.DailyRewardCount; day++)
        {
            var cell = _rewardItemPrefab.Instantiate(_itemContent);
            cell.Name = $"DailyRewardItem{day}";
            _items.Add(cell.Get<DailyRewardItemView>()!);
            // The service must have a reward for each day below DailyRewardCount, since the result
            // is passed on without a null check.
            _items[day].Init(_service.GetRewardInfo(day)!, day, Assets);
        }
        ShowClaimState();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "ClaimBtn")
            Claim();
        else if (buttonName == "CloseBtn")
            Close();
    }

    /// <summary>
    /// A null gift means there is nothing to grant. The cells and buttons are refreshed either way,
    /// so the window matches the service.
    /// </summary>
    private void Claim()
    {
        if (_service.ClaimReward() is { } gift)
            Grant(gift);
        _items.ForEach(item => item.UpdateView());
        ShowClaimState();
    }

    /// <summary>
    /// The claimed mark is the opposite of the button, so one of the two is on show.
    /// </summary>
    private void ShowClaimState()
    {
        _claimBtnObj.Active = _service.CanClaim();
        _claimedObj.Active = !_claimBtnObj.Active;
    }

    /// <summary>
    /// Cash and gems are paid as a reward that bursts from the canvas position. The remaining types
    /// are cards, drawn as random characters and shown in BonusView.
    /// </summary>
    private static void Grant(DailyRewardInfo gift)
    {
        if (gift.rewardType is DailyRewardInfo.RewardType.Cash or DailyRewardInfo.RewardType.Gem)
        {
            var kind = gift.rewardType == DailyRewardInfo.RewardType.Cash ? RewardItemType.Cash : RewardItemType.Gem;
            var reward = RewardData.BlastReward(kind, gift.rewardNumber, KelFrameworkEntry.UI.CurrentCanvas.Position);
            GetManager<RewardMgr>().RewardItems(reward, RewardTrackData.From(Source));
            return;
        }
        // BlueCard asks for rarity 0; whatever else reaches this line asks for 1.
        var rarity = gift.rewardType == DailyRewardInfo.RewardType.BlueCard ? 0 : 1;
        BonusView.ShowView(GetService<NpcCollectionService>().BonusRandomNpc(rarity, gift.rewardNumber, Source));
    }
}
