namespace Lunor.Features;

/// <summary>What starts a tutorial unit.</summary>
public static class GuideRequirement
{
    public const string FirstEnterGame = "FirstEnterGame";
    public const string GuideEnd = "GuideEnd";
    public const string MissionCompleted = "MissionCompleted";
    public const string ObtainSpecifiedCustomer = "ObtainSpecifiedCustomer";
    public const string BuildSpecifiedRoom = "BuildSpecifiedRoom";
    public const string UnlockShop = "UnlockShop";
    public const string MediaUnlocked = "MediaUnlocked";
    public const string RankCheck = "RankCheck";
    public const string ObtainCashCapsule = "ObtainCashCapsule";
    public const string CasinoRevenueExceed = "CasinoRevenueExceed";
    public const string FirstVip = "FirstVip";
    public const string TournamentOpen = "TournamentOpen";
    public const string EnteredLevel = "EnteredLevel";
    public const string OpenExChangeSkin = "OpenExChangeSkin";
}

/// <summary>What marks a tutorial unit as done without playing it.</summary>
public static class GuideSkip
{
    public const string MissionCheck = "MissionCheck";
    public const string MarketingCheck = "MarketingCheck";
    public const string RoomCheck = "RoomCheck";
    public const string RankCheck = "RankCheck";
    public const string CasinoAwardUnlocked = "CasinoAwardUnlocked";
    public const string HasEnteredLevel = "HasEnteredLevel";
}

/// <summary>What a tutorial step can do on entering or leaving, besides unlocking a <see cref="GuideFeature"/>.</summary>
public static class GuideFunction
{
    public const string TimeScale = "TimeScale";
    public const string ObtainCustomer = "ObtainCustomer";
    public const string CustomerMarketing = "CustomerMarketing";
    public const string ShowNameChangeView = "ShowNameChangeView";
    public const string ShowSetPlayerView = "ShowSetPlayerView";
    public const string DelayTime = "DelayTime";
    public const string UnlockCasinoAward = "UnlockCasinoAward";
    public const string MediaContestPause = "MediaContestPause";
    public const string MediaContestResume = "MediaContestResume";
    public const string FocusNpc = "FocusNpc";
    public const string UnFocusNpc = "UnFocusNpc";

    /// <summary>As a step's exit: the next step is leapt over unless the chest of this id has its free draw.</summary>
    public const string FreeChestCheck = "FreeChestCheck";

    /// <summary>As a step's entry: the step is passed by if the customer of this id is in the collection already.</summary>
    public const string NewcomerCheck = "NewcomerCheck";

    /// <summary>As a step's entry: the step is passed by unless the customer of this id is in the collection.</summary>
    public const string RegularCheck = "RegularCheck";
}

/// <summary>The features that the tutorial opens. Each name serves as a step function and as a unit's unlock.</summary>
public static class GuideFeature
{
    public const string Chip = "ActiveChip";
    public const string Missions = "UnlockMission";
    public const string Customers = "UnlockCustomer";
    public const string Shop = "UnlockShop";
    public const string Media = "UnlockMedia";
    public const string Calendar = "UnlockDailyReward";
    public const string Fund = "UnlockFund";
    public const string Tournament = "UnlockDungeon";
    public const string DoubleMember = "UnlockDoubleMember";
}

/// <summary>The events that complete a tutorial step.</summary>
public static class GuideForward
{
    public const string CompleteSetName = "CompleteSetName";
    public const string CompleteSetPlayer = "CompleteSetPlayer";
    public const string Delay = "Delay";
    public const string ClickHint = "ClickHint";
    public const string CasinoRevenue = "CasinoRevenue";

    // These three take a target after a colon: a window's name, a window's name, a room id.
    public const string ShowUI = "ShowUI";
    public const string CloseUI = "CloseUI";
    public const string CompleteServer = "CompleteServer";
}
