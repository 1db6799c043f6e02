/*
 * Binds the names in the tutorial's table to code: when a unit may start, when it is skipped, what
 * a step runs on entry or exit, and what a completed unit switches on again. Load fills the
 * dictionaries through _InitFuncs. A unit's tick then asks its skip condition ahead of its
 * requirement, _DoGuide runs the step functions, and Run invokes the unlocks of units that were
 * done when the scene began. The lambdas read services and fields when called, so their answers
 * follow the current state of the game.
 */
using System.Globalization;

namespace Lunor.Features;

// The tutorial's table reaches the game only through the names bound here.
public sealed partial class GuideMgr
{
    private const int MediaRank = 3;

    private const float FocusSeconds = 0.5f;

    // The marketing lesson promotes this customer in this slot, and leaps over the steps that are done already.
    private const int LessonCustomer = 2;
    private const int LessonSlot = 1;
    /// <summary>
    /// Leaps count from the step whose entry asks: from step 1, an open slot leads to step 3 and a
    /// promoted customer to step 7.
    /// </summary>
    private const int StepsToOpenSlot = 2;
    private const int StepsToPromote = 6;

    private Dictionary<string, _GuideRequirement> _onGuideRequirements = [];
    private Dictionary<string, _GuideSkipCondition> _onGuideSkipConditions = [];
    private Dictionary<string, _StepFunc> _onStepFuncs = [];
    private Dictionary<string, Action> _onUnlockFeature = [];

    private delegate bool _GuideRequirement(string parameter);
    private delegate bool _GuideSkipCondition(string parameter);
    private delegate void _StepFunc(string parameter);

    private static RoomService Rooms => GetService<RoomService>();
    private static NpcCollectionService Customers => GetService<NpcCollectionService>();
    private static MissionService Missions => GetService<MissionService>();
    private static MediaService Media => GetService<MediaService>();
    private static DailyRewardService Calendar => GetService<DailyRewardService>();
    private static FundService Fund => GetService<FundService>();
    private static PlayerPreferencesService Player => GetService<PlayerPreferencesService>();
    private static int Rank => GetService<RankService>().Level;
    private static object? FirstVip => KelFrameworkEntry.Blackboard.GetObjectValue(RoomMgr.VipCustomerKey, null);

    /// <summary>
    /// Load calls this before it sets _gameGuideService, which works because the lambdas read that
    /// field only when invoked.
    /// </summary>
    private void _InitFuncs()
    {
        _onGuideRequirements = Requirements();
        _onGuideSkipConditions = SkipConditions();
        _onStepFuncs = StepFunctions();
        _onUnlockFeature = Unlocks();
    }

    /// <summary>
    /// Names are looked up with the indexer, so a row whose requirement is not bound here throws.
    /// BuildSpecifiedRoom holds at level 1 exactly: a room already at level 2 does not meet it.
    /// </summary>
    private Dictionary<string, _GuideRequirement> Requirements() =>
        new()
        {
            [GuideRequirement.FirstEnterGame] = _ => _enterGame,
            [GuideRequirement.GuideEnd] = id => _gameGuideService.IsGuide(Number(id)),
            [GuideRequirement.MissionCompleted] = id => FindMission(id) is { Complete: true },
            [GuideRequirement.ObtainSpecifiedCustomer] = id => Customers.CollectedNpc(Number(id)),
            [GuideRequirement.BuildSpecifiedRoom] = id => Rooms.GetRoomLevel(Number(id)) == 1,
            [GuideRequirement.UnlockShop] = _ => GetService<ShopService>().Active,
            [GuideRequirement.MediaUnlocked] = _ => Rank >= MediaRank && Media.UnlockMedias.Count > 0,
            [GuideRequirement.RankCheck] = rank => Rank >= Number(rank),
            [GuideRequirement.ObtainCashCapsule] = _ =>
                GetService<GameResourceService>().GetResourceNumber(ResourceItemType.CashTime) > 0,
            [GuideRequirement.CasinoRevenueExceed] = _ => GetManager<RoomMgr>().IsChipLow,
            [GuideRequirement.FirstVip] = _ => FirstVip is not null,
            [GuideRequirement.TournamentOpen] = _ => Answer<ITournamentParts>.Get.IsOpen,
            [GuideRequirement.EnteredLevel] = _ => false,
            [GuideRequirement.OpenExChangeSkin] = _ => false,
        };

    /// <summary>
    /// A condition that holds records the unit as completed without playing a step. MissionCheck
    /// waits for mission data to exist, since before that a mission's absence does not show that it
    /// is over.
    /// </summary>
    private static Dictionary<string, _GuideSkipCondition> SkipConditions() =>
        new()
        {
            [GuideSkip.MissionCheck] = id => Missions.ActiveMissionData is not null && FindMission(id) is null,
            [GuideSkip.MarketingCheck] = _ => Customers.IsNpcMarketing(LessonCustomer),
            [GuideSkip.RoomCheck] = id => Rooms.GetRoomLevel(Number(id)) > 0,
            [GuideSkip.RankCheck] = _ => Rank > 1,
            [GuideSkip.CasinoAwardUnlocked] = _ => Media.Status != MediaStatus.None,
            [GuideSkip.HasEnteredLevel] = _ => Answer<ITournamentParts>.Get.HasEntered,
        };

    /// <summary>
    /// A function that changes step on entry makes _DoGuide pass the current step by: at step 4, a
    /// leap of 1 plays step 5 next, and step 4 gets no dialogue, listener or exit function. A leap
    /// of 0 lets the step play. FreeChestCheck and RegularCheck leap when their condition fails,
    /// NewcomerCheck when it holds.
    /// </summary>
    private Dictionary<string, _StepFunc> StepFunctions() =>
        new()
        {
            [GuideFunction.TimeScale] = scale => Clock.Scale = Number(scale),
            [GuideFunction.ObtainCustomer] = id => Customers.AddNpcCount(Number(id), 1),
            [GuideFunction.CustomerMarketing] = _ => _gameGuideService.WorkingUnit!.step += MarketingStepsDone(),
            [GuideFunction.ShowNameChangeView] = _ => NameChangeView.ShowView(),
            [GuideFunction.ShowSetPlayerView] = _ => SelectPlayerCharacterView.ShowView(),
            [GuideFunction.DelayTime] = milliseconds => StartDelay(Number(milliseconds)),
            [GuideFunction.UnlockCasinoAward] = _ => OpenFirstContest(),
            [GuideFunction.MediaContestPause] = _ => HoldContest(true),
            [GuideFunction.MediaContestResume] = _ => HoldContest(false),
            [GuideFunction.FocusNpc] = size => FollowFirstVip(Number(size)),
            [GuideFunction.UnFocusNpc] = _ => WorldCamera.LookAtTarget(CameraPriority, null),
            [GuideFunction.FreeChestCheck] = id =>
                _gameGuideService.WorkingUnit!.step += HasFreeDraw(Number(id)) ? 0 : 1,
            [GuideFunction.NewcomerCheck] = id =>
                _gameGuideService.WorkingUnit!.step += Customers.CollectedNpc(Number(id)) ? 1 : 0,
            [GuideFunction.RegularCheck] = id =>
                _gameGuideService.WorkingUnit!.step += Customers.CollectedNpc(Number(id)) ? 0 : 1,
            [GuideFeature.Chip] = _ => Player.ActiveChipModule(),
            [GuideFeature.Missions] = _ => Missions.UnlockedMission(),
            [GuideFeature.Customers] = _ => Customers.ActiveService(),
            [GuideFeature.Shop] = _ => OpenShop(again: true),
            [GuideFeature.Media] = _ => Media.ActiveService(),
            [GuideFeature.Calendar] = _ => PresentCalendar(),
            [GuideFeature.Fund] = _ => Fund.ActiveService(),
            [GuideFeature.Tournament] = _ => OpenTournament(),
            [GuideFeature.DoubleMember] = _ => OpenDoubleMember(),
        };

    /// <summary>
    /// Run ignores an unlockFeature that is not bound here, so a unit may complete without
    /// switching anything on.
    /// </summary>
    private static Dictionary<string, Action> Unlocks() =>
        new()
        {
            [GuideFeature.Chip] = () => Unless(Player.ActiveChip, Player.ActiveChipModule),
            [GuideFeature.Missions] = () => Missions.UnlockedMission(),
            [GuideFeature.Customers] = () => Unless(Customers.Active, Customers.ActiveService),
            [GuideFeature.Shop] = () => OpenShop(again: false),
            [GuideFeature.Media] = () => Unless(Media.Active, Media.ActiveService),
            [GuideFeature.Calendar] = () => Unless(Calendar.Active, Calendar.ActiveService),
            [GuideFeature.Fund] = () => Unless(Fund.Active, Fund.ActiveService),
            [GuideFeature.Tournament] = OpenTournament,
            [GuideFeature.DoubleMember] = OpenDoubleMember,
        };

    /// <param name="again">Switch on also what is on already.</param>
    private static void OpenShop(bool again)
    {
        Open(GetService<ShopService>().Active, GetService<ShopService>().ActiveService);
        Open(GetService<AdExtraCashService>().Active, GetService<AdExtraCashService>().Unlock);
        Open(GetService<OfflineService>().Active, GetService<OfflineService>().ActiveService);
        Open(
            GetService<PromotionPackService>().Status != PromotionPackService.PromotionStatus.UnActive,
            GetManager<PromotionPackMgr>().Active
        );
        Open(GetService<GemBankService>().IsActive, GetService<GemBankService>().Active);

        // With again set, the test is false and switchOn runs regardless; without it, a feature
        // that is on is left alone.
        void Open(bool isOn, Action switchOn) => Unless(isOn && !again, switchOn);
    }

    private static void OpenTournament()
    {
        Rooms.ActiveSkin();
        Answer<ITournamentParts>.Get.Open();
    }

    private static void OpenDoubleMember() =>
        Unless(GetService<DoubleMemberService>().IsActive, GetService<DoubleMemberService>().Activate);

    /// <summary>
    /// Switches the calendar on without asking whether it is on already, and queues its dialog. The
    /// entry in Unlocks asks first and shows nothing.
    /// </summary>
    private static void PresentCalendar()
    {
        Calendar.ActiveService();
        GetManager<AutoPopDialogMgr>().PushDialog(DailyRewardView.ShowView, AutoPopPriority.DAILY_BONUS);
    }

    private static void OpenFirstContest()
    {
        Media.OpenEnroll(expectCash: 0, Rooms.ExpectReputation);
        // The hold follows enrolment at once and lasts until a step runs MediaContestResume.
        HoldContest(true);
    }

    private static void HoldContest(bool hold) => GetManager<MediaMgr>().Pause = hold;

    /// <summary>
    /// The further stage is asked first: a promoted customer leaps 6 steps even when the slot is
    /// open, which alone gives 2. With neither, the result is 0 and the step plays.
    /// </summary>
    private static int MarketingStepsDone() =>
        Customers.IsNpcMarketing(LessonCustomer) ? StepsToPromote
        : Customers.MarketingNpcs[LessonSlot] >= 0 ? StepsToOpenSlot
        : 0;

    /// <summary>
    /// The event completes a step whose forwardEvent is the delay. The entry function runs just
    /// before that listener is registered, in the same call. Real time is asked for because a
    /// TimeScale step may have changed the clock.
    /// </summary>
    private void StartDelay(int milliseconds) =>
        KelFrameworkEntry.Timer.StartTimer(milliseconds, () => FireEvent(GuideDelayEventArgs.Create()), realTime: true);

    private static void FollowFirstVip(int size)
    {
        // With no guest on the blackboard, or one destroyed since, the camera stays as it is and
        // the step goes on.
        if (FirstVip is not Npc { IsDestroyed: false } guest)
            return;
        WorldCamera.SwitchSize(CameraPriority, size, FocusSeconds);
        WorldCamera.LookAtTarget(CameraPriority, guest.Node);
    }

    /// <summary>
    /// An unknown chest counts as having no free draw, so FreeChestCheck leaps over its step.
    /// </summary>
    private static bool HasFreeDraw(int chestId) =>
        GetService<ChestService>() is var chests && chests.GetChestInfo(chestId) is { } chest && chests.IsFree(chest);

    /// <summary>
    /// Searches the active missions alone, so null means not active and does not tell whether the
    /// mission was completed.
    /// </summary>
    private static MissionData? FindMission(string id) =>
        Missions.ActiveMissions.FirstOrDefault(mission => mission.MissionId == Number(id));

    private static void Unless(bool isOn, Action switchOn)
    {
        if (!isOn)
            switchOn();
    }

    /// <summary>
    /// Parameters must be whole numbers: an empty or fractional one throws, and the invariant
    /// culture keeps the reading the same on every device.
    /// </summary>
    private static int Number(string parameter) => int.Parse(parameter, CultureInfo.InvariantCulture);
}
