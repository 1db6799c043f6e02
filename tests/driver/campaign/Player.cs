namespace Lunor.Driver;

/// <summary>
/// A simple player. It may read anything to decide, but acts only by clicking. It never pays money, and watches a video
/// only when a mission asks.
/// </summary>
public sealed partial class Player(GameRun game)
{
    private const double IdleSeconds = 1;

    /// <summary>Chips are cashed in at least this often.</summary>
    private static readonly TimeSpan ChipInterval = TimeSpan.FromSeconds(15);

    private TimeSpan _lastDeed = game.Played;
    private TimeSpan _longestWait;
    private TimeSpan _lastCashedIn;

    /// <summary>The longest time without a purchase or a claim since the first launch.</summary>
    public TimeSpan LongestWaitEver { get; private set; }

    private long Cash => game.Balance(ResourceItemType.Cash);
    private long Gems => game.Balance(ResourceItemType.Gem);
    private long Vault => game.Wallet.GetResourceCapacity(ResourceItemType.Cash);
    private RankService Ranks => game.Service<RankService>();

    /// <summary>Does the most pressing thing that there is to do, or looks on for a moment.</summary>
    public void TakeTurn() =>
        Attempt(() =>
        {
            if (game.Played - _lastCashedIn > ChipInterval)
                CashIn();
            if (ClaimMissions() || RankUp() || ClaimDailyTasks() || Advertise() || OpenChest() || RaiseCustomer())
                return;
            if (EnterContest() || HurryBuilder() || Build())
                return;

            game.Wait(IdleSeconds);
            if (IsWaitingForMedal)
                _lastDeed += TimeSpan.FromSeconds(IdleSeconds);
        });

    /// <summary>Ends a sitting, and with it any wait. The pot is not saved, so it is cashed in.</summary>
    public void GetUp()
    {
        Insist(CashIn);
        NoteDeed();
    }

    /// <summary>Opens the next map from a finished one. After the last, finds the entry that promises more.</summary>
    public void LeaveMap()
    {
        var levels = game.Service<MainLevelService>();
        var (map, isLast) = (levels.CurLevel, levels.CurLevel == levels.MaxLevel);
        Insist(() =>
        {
            Tap<MainMenuView>(MainMenuView.MissionButton);
            Tap<MissionView>(MainMissionView.ChangeSceneButton);
            if (!isLast)
                Tap<MapView>($"mapItem{map}//{MapItemView.UnlockButton}");
            else if (game.Find<MapView>("ComingSoon") is null)
                throw new GameRunException("The map window does not end with the coming-soon entry.");
        });
        if (isLast)
            return;

        game.WaitUntil(() => game.IsOnMap && game.Scene == $"Map{map + 1}");
        game.WaitForMap();
        NoteDeed();
    }

    /// <summary>The longest time without a purchase or a claim since this was last asked.</summary>
    public TimeSpan TakeLongestWait()
    {
        var longest = _longestWait;
        _longestWait = default;
        return longest;
    }

    private void NoteDeed()
    {
        var wait = game.Played - _lastDeed;
        if (wait > _longestWait)
            _longestWait = wait;
        if (wait > LongestWaitEver)
            LongestWaitEver = wait;
        _lastDeed = game.Played;
    }

    private void CashIn()
    {
        if (game.Resort.Revenue > 0 && game.Service<PlayerPreferencesService>().ActiveChip)
            Tap<MainMenuView>(ChipContent.ChipButton);
        _lastCashedIn = game.Played;
    }

    /// <summary>Cashes the chips in if they make up the difference.</summary>
    private bool Afford(long price)
    {
        if (Cash < price && price <= Vault && Cash + game.Resort.Revenue >= price)
            CashIn();
        return Cash >= price;
    }
}
