/*
 * Awards achievements from two sources: gameplay events, and a sweep over saved state after each
 * scene change. Both run the same check methods, which end in Unlock or RaiseProgress. A check
 * returns true when its question could be answered, whether or not the achievement was earned, and
 * false when a model or service was not ready. The sweep counts the false ones and marks itself
 * pending for another try, up to a limit.
 */
namespace Lunor.Game;

public sealed partial class AchievementModule
{
    private const int MarketingPlacedNpcs = 3;
    private const int StarGuestStar = 3;
    private const int RisingFameRank = 5;
    private const int SecondMapLevel = 2;
    private const int LuxuryChestId = 3;
    private const int GoldMedalRank = 1;
    private const double StateEvalRetrySeconds = 5;
    private const int MaxStateEvalAttempts = 20;

    private bool _subscribed;
    private SceneType _sceneType;
    private bool _stateEvalPending;
    private double _lastStateEvalTime;
    private int _stateEvalAttempts;

    private bool OnMainMap => _sceneType == SceneType.MainLevel;

    /// <summary>
    /// Cleared before the change so that OnChangeSceneAfter attaches the listeners anew for the
    /// next scene.
    /// </summary>
    public override void OnChangeSceneBefore(string previousScene, string newScene) => _subscribed = false;

    public override void OnChangeSceneAfter(string previousScene, string newScene)
    {
        // Set before subscribing and evaluating, because the checks read it through OnMainMap. A
        // scene without info counts as Launch.
        _sceneType = KelFrameworkEntry.Scene.GetSceneInfo(newScene)?.type ?? SceneType.Launch;
        if (!_subscribed)
            Subscribe();
        if (_sceneType == SceneType.Dungeon)
            Unlock(AchievementId.TournamentDebut);
        // Gives each scene its full number of attempts, whatever the last one used up.
        _stateEvalAttempts = 0;
        EvaluateState();
    }

    private void Subscribe()
    {
        this.Listen<RoomUpgradeDoneEvent>(() => CheckExpansionBegins());
        this.Listen<ChestDrawEventArgs>(draw => Decide(AchievementId.LuxuryUnboxing, draw.ChestId == LuxuryChestId));
        this.Listen<NpcAddCountEvent>(() => CheckNetworking());
        this.Listen<NpcMarketingUpdateEvent>(() => CheckPrecisionMarketing());
        this.Listen<NpcUpgradeEvent>(() => CheckStarGuest());
        this.Listen<RankUpgradeEventArgs>(() => CheckRisingFame());
        this.Listen<MediaEnrollEventArgs>(() => Unlock(AchievementId.TrophyHunter));
        this.Listen<MediaMedalChangeEventArgs>(() =>
        {
            Unlock(AchievementId.TrophyHunter);
            CheckGrandSlam();
        });
        _subscribed = true;
        // The 8 is written by hand, so adjust it when a listener is added or removed.
        Note($"subscribed to 8 gameplay events (scene type={_sceneType})");
    }

    /// <summary>Awards what the saves show to be earned. A scene's services come late, so it may take several tries.</summary>
    private void EvaluateState()
    {
        // LuxuryUnboxing has no entry, as its award comes from the chest draw event.
        Func<bool>[] checks =
        [
            CheckExpansionBegins,
            CheckNetworking,
            CheckPrecisionMarketing,
            CheckStarGuest,
            CheckRisingFame,
            () => Decide(AchievementId.TournamentDebut, Model<DungeonModel>().visited),
            () =>
                Decide(
                    AchievementId.TrophyHunter,
                    Model<MediaModel>() is { medalModelInfos.Length: > 0 } or { activeMedia: not 0 }
                ),
            CheckGrandSlam,
            () => Decide(AchievementId.NewHorizons, Model<MainLevelModel>().level >= SecondMapLevel),
        ];
        // Count goes through the whole array, so one undecided check does not keep the rest from
        // running.
        var undecided = checks.Count(check => !RunGuarded(check));

        _lastStateEvalTime = Clock.UnscaledElapsed;
        _stateEvalAttempts = undecided == 0 ? 0 : _stateEvalAttempts + 1;
        // The first undecided run makes the count 1 and leaves a retry pending; the twentieth
        // makes it 20, 20 < 20 fails, and the sweep gives up.
        _stateEvalPending = undecided > 0 && _stateEvalAttempts < MaxStateEvalAttempts;
        if (undecided == 0)
            Note("state eval: all checks completed");
        else if (_stateEvalPending)
            Note(
                $"state eval: some models not ready, retry {_stateEvalAttempts}/{MaxStateEvalAttempts} in {StateEvalRetrySeconds:F0}s"
            );
        else
            Warn($"state eval: gave up after {MaxStateEvalAttempts} attempts (some models never ready)");
    }

    /// <summary>
    /// Off the main map this reports true, so the sweep does not retry for a room it cannot see
    /// there. A missing room gives null, which is undecided; a room at level 0 is decided but not
    /// earned.
    /// </summary>
    private bool CheckExpansionBegins() =>
        !OnMainMap
        || Decide(
            AchievementId.ExpansionBegins,
            KelFrameworkEntry.GetService<RoomService>()?.GetRoomData(RoomType.Blackjack) is { } room
                ? room.Level > 0
                : null
        );

    private bool CheckNetworking()
    {
        // Sends the count itself, not a verdict: levels 0, 1 and 3 give a progress of 2.
        RaiseProgress(AchievementId.Networking, Model<NpcCollectionModel>().npcs.Count(customer => customer.level > 0));
        return true;
    }

    private bool CheckPrecisionMarketing() =>
        Decide(
            AchievementId.PrecisionMarketing,
            Model<NpcCollectionModel>().marketingNpcs.Count(id => id > 0) >= MarketingPlacedNpcs
        );

    private bool CheckStarGuest() =>
        Decide(
            AchievementId.StarGuest,
            Model<NpcCollectionModel>().npcs.Any(customer => customer.star >= StarGuestStar)
        );

    private bool CheckRisingFame()
    {
        // Reaching the second map is enough by itself, so this answer needs neither the main map
        // nor RankService.
        if (Model<MainLevelModel>().level >= SecondMapLevel)
            return Decide(AchievementId.RisingFame, true);
        return !OnMainMap
            || Decide(
                AchievementId.RisingFame,
                KelFrameworkEntry.GetService<RankService>() is { } rank ? rank.Level >= RisingFameRank : null
            );
    }

    private bool CheckGrandSlam()
    {
        if (!OnMainMap)
            return true;
        // An empty list must count as undecided: All is true for an empty sequence, so going on
        // would unlock the achievement with no medal won.
        if (KelFrameworkEntry.GetService<MediaService>() is not { AllMedias.Count: > 0 } contest)
            return false;
        return Decide(
            AchievementId.GrandSlam,
            contest.AllMedias.All(media => contest.GetMedalNumber(media.id, GoldMedalRank, false) > 0)
        );
    }

    /// <summary>Unlocks what is earned, and tells whether that could be known yet.</summary>
    private bool Decide(AchievementId id, bool? earned)
    {
        if (earned == true)
            Unlock(id);
        // False is an answer too, so only null leads to a retry.
        return earned.HasValue;
    }

    private static T Model<T>()
        where T : DataModelBase, new() => KelFrameworkEntry.DataModel.GetData<T>();

    private static bool RunGuarded(Func<bool> check)
    {
        try
        {
            return check();
        }
        catch (Exception exception)
        {
            // An exception counts as undecided, so the check gets another try and the sweep goes
            // on.
            Note($"state check exception (model not ready?): {exception.Message}");
            return false;
        }
    }
}
