/*
 * Drives the main map's dock. OnShow brings the feature buttons, rank and name up to date, then
 * subscribes to the events that repeat those refreshes, play the chip animations or slide the
 * columns. Button clicks arrive by name in OnButtonClickEvent and mostly open another view, while
 * the chip button collects the pot. OnStep counts steps and now and then lets CheckHint decide
 * whether to show the pointing hand, which the next successful collection hides again.
 */
namespace Lunor.Features;

/// <summary>The main map's dock: rank and name, the chip pot, and a button for each feature that is unlocked.</summary>
public sealed partial class MainMenuView : UIWindow
{
    /// <summary>
    /// Preference key of the number of hints shown so far, which CheckHint compares with MostHints.
    /// </summary>
    public const string HintKey = "chip_hint";

    /// <summary>The pot at which a player who is short of cash is shown where to collect it.</summary>
    private const int _HINT_VALUE = 300_000;
    /// <summary>
    /// Counted in steps, not in time: OnStep lets 500 steps pass and checks on the 501st.
    /// </summary>
    private const int _TICK_RATE = 500;
    /// <summary>
    /// The count is kept in the preferences, so the limit spans sessions and does not start again
    /// with the window.
    /// </summary>
    private const int MostHints = 2;

    /// <summary>Pack dialogs shrink into it as they close.</summary>
    public RectNode ShopRectTransform = null!;

    private ChipContent _chipContent = null!;
    private Node[] _shopNodes = null!;
    private Node _customerNode = null!;
    private Node mediaNode = null!;
    private Node _chipNode = null!;
    private Node _levelNode = null!;
    private Image _levelIcon = null!;
    private ShrinkText _levelName = null!;
    private NpcBtnView _npcBtnView = null!;
    private FundBtnView _fundBtnView = null!;
    private Node _dailyRewardNode = null!;
    private Node _hintHand = null!;
    private Node _skinNode = null!;
    private Node _mapNode = null!;
    private RectNode _leftColumn = null!;
    private RectNode _rightColumn = null!;
    /// <summary>
    /// The running slides are kept so that SlideColumns can stop them before it starts new ones.
    /// </summary>
    private Tween? _columnSlide;
    private Tween? _rightColumnSlide;
    private int _tick;

    private static RoomMgr RoomMgr => GetManager<RoomMgr>();

    public static void ShowView() => UIModule.ShowDock<MainMenuView>();

    protected override void OnShow()
    {
        RefreshFeatures();
        RefreshRank();
        RefreshName();
        // The room manager has to know the pot's place before chips can be sent to it;
        // CollectChips passes it again.
        RoomMgr.SetChipNodePos(_chipNode.Position);
        _chipContent.PlayChipAnima();
        this.Listen<CasinoRevenueAddEvent>(_chipContent.PlayChipAnima);
        this.Listen<CasinoRevenueGainEvent>(gain => _chipContent.PlaySettlementAnima(gain.Revenue, gain.Bonus));
        this.Listen<ActiveServiceEventArgs>(RefreshFeatures);
        this.Listen<RankUpgradeEventArgs>(RefreshRank);
        this.Listen<NameChangeEvent>(RefreshName);
        this.Listen<RoomViewShowEventArgs>(() => SlideColumns(away: true));
        this.Listen<RoomViewCloseEventArgs>(() => SlideColumns(away: false));
    }

    /// <summary>
    /// The counter goes back to zero before the check, so the wait is the same whether or not a
    /// hint appears.
    /// </summary>
    protected override void OnStep()
    {
        if (++_tick <= _TICK_RATE)
            return;

        _tick = 0;
        CheckHint();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case ChipContent.ChipButton:
                CollectChips();
                break;
            case Kit.ShopDockButtonName:
                ShopView.ShowView("shop_button", ShopProductCategory.Chests);
                break;
            case EmployeeButton:
                NpcCollectionView.ShowView();
                // Opening the collection clears the newcomer mark; the upgrade badge stays, since
                // it follows what can still be upgraded.
                _npcBtnView.DisableBadge();
                break;
            case MissionButton:
                MissionView.ShowView();
                break;
            case RankButton:
                RankView.ShowView();
                break;
            case MapButton:
                MapView.ShowView();
                break;
            case OptionButton:
                OptionView.ShowView();
                break;
            case StatsButton:
                StatsView.ShowView();
                break;
            case SkinButton:
                ExchangeRoomUnitView.ShowView();
                break;
            case DailyRewardButton:
                DailyRewardView.ShowView(null);
                break;
            case MediaButton:
                MediaView.ShowView();
                break;
            case AdBoostButton.AdBoostButtonName:
                AdBoostView.ShowView();
                break;
            // The guarded case must stand before the plain one, which would otherwise take the
            // click first. With gems from the last map waiting, the claim dialog opens; with none,
            // the click falls through to the fund's own view.
            case FundButtonName when GetService<FundService>().LastMapGems > 0:
                FundClaimDialogView.ShowView();
                break;
            case FundButtonName:
                FundView.ShowView();
                break;
        }
    }

    /// <summary>
    /// An empty pot ends the call early, with no animation and no change to the hand.
    /// </summary>
    private void CollectChips()
    {
        if (RoomMgr.Revenue == 0)
            return;

        // The button moves when the window is resized.
        RoomMgr.SetChipNodePos(_chipNode.Position);
        _chipContent.PlayChipAnima();
        RoomMgr.GainRevenue();
        _hintHand.Active = false;
    }

    /// <summary>
    /// Shows the hand when it is not already up, fewer than two hints were given, the pot holds at
    /// least 300,000 and cash is below half of its capacity. With a capacity of 1,000,000, a player
    /// holding 499,999 gets the hint and one holding 500,000 does not.
    /// </summary>
    private void CheckHint()
    {
        var shown = Preferences.GetInt(HintKey);
        if (_hintHand.Active || shown >= MostHints || RoomMgr.Revenue < _HINT_VALUE)
            return;

        var wallet = GetService<GameResourceService>();
        if (wallet.GetResourceNumber(ResourceItemType.Cash) >= wallet.GetResourceCapacity(ResourceItemType.Cash) / 2)
            return;

        _hintHand.Active = true;
        // The hint counts as used once it appears, whether or not the player follows it, and is
        // flushed at once so that a sudden exit does not lose the count.
        Preferences.SetInt(HintKey, shown + 1);
        Preferences.Flush();
    }

    /// <summary>
    /// Runs on show and again on ActiveServiceEventArgs, so a feature unlocked while the dock is
    /// open gets its button without reopening it.
    /// </summary>
    private void RefreshFeatures()
    {
        foreach (var node in _shopNodes)
            node.Active = GetService<ShopService>().Active;
        _chipNode.Active = GetService<PlayerPreferencesService>().ActiveChip;
        _customerNode.Active = GetService<NpcCollectionService>().Active;
        mediaNode.Active = GetService<MediaService>().Active;
        _dailyRewardNode.Active = GetService<DailyRewardService>().Active;
        _fundBtnView.Node.Active = GetService<FundService>().Active;

        // The guide opens both with the tournament, by the one flag.
        _skinNode.Active = _mapNode.Active = GetService<RoomService>().SkinActive;
    }

    private void RefreshRank()
    {
        var ranks = GetService<RankService>();
        // A level without rank info passes a null asset name on instead of throwing here.
        _levelIcon.Sprite = Assets.LoadAsset<Sprite>(ranks.GetRankInfo(ranks.Level)?.levelIcon);
    }

    private void RefreshName()
    {
        var name = GetService<RoomService>().CasinoName;
        // Until the casino has a name, the whole rank badge stays hidden, not just its caption.
        _levelNode.Active = !string.IsNullOrEmpty(name);
        _levelName.Text = name;
    }

    /// <summary>
    /// A room's dialog shows its guest where the left column stands, and the camera lifts the room, with its markers,
    /// into the view above the dialog, where the right column would cover its edge: both columns step aside for it.
    /// </summary>
    private void SlideColumns(bool away)
    {
        // Opening and closing a room quickly would otherwise leave two tweens pulling the same
        // column to different places.
        _columnSlide?.Kill();
        _columnSlide = _leftColumn.TweenX(away ? ColumnAway : Margin, seconds: 0.2f);
        _rightColumnSlide?.Kill();
        // The right column uses the same distances with the opposite sign, so the two part to
        // opposite sides.
        _rightColumnSlide = _rightColumn.TweenX(away ? -ColumnAway : -Margin, seconds: 0.2f);
    }
}
