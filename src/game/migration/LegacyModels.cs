/*
 * Holds the shapes into which LegacyDataMigrator reads the earlier version's entries. For a record
 * type passed to Migrate as TOld, the text under its key is decrypted, parsed into an instance and
 * handed to a convert callback together with the current model. The class name takes part in that
 * lookup: the key is the name without its first six characters, so LegacyFundModel is sought under
 * FundModel, and renaming the class would make its entry look absent. The types ending in Info are
 * the elements of the records' arrays and lists.
 */
namespace Lunor.Game;

// The save models of the earlier version. Their field names are the stored form, so they must never change.

public sealed class LegacyAdBoostModel
{
    /// <summary>
    /// Unsigned: in an unchecked subtraction 5 - 8 wraps round to a huge number, so compare two
    /// times before taking their difference.
    /// </summary>
    public ulong endTime;
    public int infiniteNumber;
}

public sealed class LegacyAdRewardExtraCashModel
{
    public bool active;
}

public sealed class LegacyBuffModel
{
    public LegacyBuffModelInfo[] buffs = [];
}

public sealed class LegacyBuffModelInfo
{
    public string buffSource = "";
    public int buffType;
    public int buffValue;
}

public sealed class LegacyDailyGemPackModel
{
    public int claimNumber;
    public bool active;
    public ulong nextClaimTime;
}

public sealed class LegacyDailyRewardModel
{
    public int claimIndex;
    public ulong claimTime;
    public bool active;
}

public sealed class LegacyDailyTaskModel
{
    public bool active;
    public ulong endTime;
    public int stage = 1;
    public bool claim;
    public List<LegacyDailyTaskModelInfo> taskModelInfos = [];
}

public sealed class LegacyDailyTaskModelInfo
{
    public int taskId;
    public int value;
}

public sealed class LegacyFreeNpcModel
{
    public ulong endTime;
    public bool freeObtain;
    public int videoObtainNumber;
}

public sealed class LegacyFundModel
{
    public bool active;
    public int[] fundStatus = [];
}

public sealed class LegacyGameGuideModel
{
    /// <summary>
    /// The leading underscore belongs to the stored name, although the field is public.
    /// </summary>
    public int[] _completedUnits = [];
}

public sealed class LegacyGamePropModel
{
    public LegacyGamePropModelInfo[] props = [];
}

public sealed class LegacyGamePropModelInfo
{
    public int propId;
    public int number;
}

public sealed class LegacyGemBankModel
{
    public int current;
    public int claim;
    public bool active;
}

public sealed class LegacyGemBuyCustomerModel
{
    public bool active;
    /// <summary>
    /// Three separate objects, so filling one slot leaves the other two alone.
    /// </summary>
    public LegacyGemBuyCustomerModelInfo[] customers = [new(), new(), new()];
    public ulong refreshTime;
    public int adsLimit;
    public int adRefreshTimes = 2;
}

public sealed class LegacyGemBuyCustomerModelInfo
{
    public int customer;
    public int originalPrice;
    public int price;
    public int discount;
    public bool beenBuy;
}

public sealed class LegacyMediaModel
{
    public LegacyMediaModelInfo[] medias = [];
    public int activeMedia;
    public int status;
    public ulong lastUpdateTime;
    public int voteNumber;
    public int[] names = [];
    public bool active;
    public int enrollCost;
    public int[] reputationReward = new int[5];
    public int remainingTime;
    public int missingVotes;
}

public sealed class LegacyMediaModelInfo
{
    public int mediaId;
}

public sealed class LegacyMissionModel
{
    public bool locked = true;
    public int missionId;
    public int groupId;
    public LegacyMissionModelInfo[] missionModelInfo = [];
}

public sealed class LegacyMissionModelInfo
{
    public int missionId;
    public string data = "";
}

public sealed class LegacyNpcCollectionModel
{
    /// <summary>
    /// Eight slots from the start: 0 in the first and -1 in the other seven. A count of ids above
    /// zero, as CheckPrecisionMarketing makes on the current model, would take none of them as
    /// placed.
    /// </summary>
    public int[] marketingNpcs = [0, -1, -1, -1, -1, -1, -1, -1];
    /// <summary>
    /// The spelling is the stored one, so tidying it would part the field from its saved value.
    /// </summary>
    public int[] orginMarketingNpcs = [];
    public LegacyNpcCollectionModelInfo[] npcs = [];
    public bool active;
}

public sealed class LegacyNpcCollectionModelInfo
{
    public int npcId;
    public int level;
    public int count;
    public int star;
}

public sealed class LegacyOfflineModel
{
    public bool active;
    /// <summary>
    /// Read from the clock when the object is built, so an instance that nobody has filled carries
    /// its creation time, not zero.
    /// </summary>
    public ulong offlineTime = TimeUtil.GetTimeStamp();
}

public sealed class LegacyPlayerPreferencesModel
{
    public bool bgmSwitch = true;
    public bool sfxSwitch = true;
    public bool vibrationSwitch = true;
    public bool privacy;
    public bool iosATT;
    public bool activeChip;
}

public sealed class LegacyPromotionPackModel
{
    public string promotionKey = "";
    public int status;
    public ulong statusEndTime;
}

public sealed class LegacyRankModel
{
    public int level = 1;
    public int numberOfMember;
    public LegacyRankMedalsModelInfo[] medalModelInfos = [];
}

public sealed class LegacyRankMedalsModelInfo
{
    public int mediaId;
    public int rank;
}

public sealed class LegacyRankPackModel
{
    public List<int> purchased = [];
    public int showingRoomId = -1;
}

public sealed class LegacyRatingPromptDataModel
{
    public ulong popTime;
    public bool rate;
}

public sealed class LegacyResourceModel
{
    public LegacyResourceModelInfo[] resources = [];
    public bool init;
}

public sealed class LegacyResourceModelInfo
{
    /// <summary>
    /// This enum is the game's current type and has no legacy copy, so a change to its members can
    /// alter what old records mean.
    /// </summary>
    public ResourceItemType resourceItemType;
    public long itemNumber;
    public long maximum;
}

public sealed class LegacyRoomGlobalModel
{
    public string casinoName = "";
    public int bossIndex = -1;
    public int upgradingTools = 1;
    /// <summary>
    /// Taken from the current game constant, so changing that constant changes this starting value
    /// as well.
    /// </summary>
    public int dailyRefillCount = GameConst.DefaultDailyRefillCount;
    public ulong lastDailyRefillUpdateTime = TimeUtil.GetLocalTodayTimeStamp();
    public List<int> roomUnitSkins = [];
}

public sealed class LegacyRoomModel
{
    /// <summary>
    /// The capitals here, and in the room and room unit types below, are part of the stored names.
    /// </summary>
    public LegacyRoomModelInfo[] RoomModelInfos = [];
}

public sealed class LegacyRoomModelInfo
{
    public int ID;
    public int Level;
    public ulong UpgradeEndTime;
    public int SpeedUp;
    public int Player;
}

public sealed class LegacyRoomUnitModel
{
    public LegacyRoomUnitModelInfo[] RoomUnitModelInfos = [];
}

public sealed class LegacyRoomUnitModelInfo
{
    public int ID;
    public int Level;
    public bool ActiveSkin;
}

public sealed class LegacyShopModel
{
    public LegacyShopModelInfo[] purchaseRecord = [];
    public int totalCost;
    public ulong lastPurchaseTimeStamp;
    public ulong firstPurchaseTimeStamp;
    public bool active;
}

public sealed class LegacyShopModelInfo
{
    public int itemId;
    public int purchaseTimes;
}
