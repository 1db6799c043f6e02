/*
 * Carries a player's saved data from the older models into the ones the game uses now. RunSteps is
 * the list of conversions: each step pairs a legacy model with a current one and hands Migrate a
 * mapping, either a short lambda or one of the Convert overloads. The relation is not one to one,
 * for the old props, shop and rank models each feed several current models, while FundModel and
 * MediaModel are each filled by two steps. Owns and Bought turn old numbered records into flags
 * and product ids.
 */
namespace Lunor.Game;

public sealed partial class LegacyDataMigrator
{
    /// <summary>
    /// Compared with propId by Owns, which makes each of these props a single flag in a current
    /// model.
    /// </summary>
    private const int NoAdProp = 1;
    private const int CapacityBoostProp = 3;
    /// <summary>
    /// This 14 is a propId. The key 14 in PackProducts is an itemId from the purchase records, so
    /// the two never meet.
    /// </summary>
    private const int FundProp = 14;

    // The earlier shop numbered its goods.
    private static readonly Dictionary<int, string> GemProducts = new()
    {
        [8] = ProductIds.Gems80,
        [9] = ProductIds.Gems500,
        [10] = ProductIds.Gems1100,
        [11] = ProductIds.Gems2300,
        [12] = ProductIds.Gems6000,
        [13] = ProductIds.Gems12500,
    };

    /// <summary>
    /// Shares no key with GemProducts, so one purchase record counts in GemPackModel or in
    /// PurchaseModel, but not in both.
    /// </summary>
    private static readonly Dictionary<int, string> PackProducts = new()
    {
        [14] = ProductIds.PackAds,
        [15] = ProductIds.PackMaster,
        [18] = ProductIds.PackWelcome,
        [37] = ProductIds.HalfSkipAds,
        [38] = ProductIds.PrivilegePack,
    };

    /// <summary>
    /// LegacyGamePropModel, LegacyShopModel and LegacyRankModel are read by steps that lie far
    /// apart, so their old data must still be available at the last of these. The shop's is needed
    /// from the gem packs down to the final step.
    /// </summary>
    private static void RunSteps()
    {
        // Assigning a tuple fits several fields into one expression. Fields are matched by
        // position alone, so swapping two of the same type on one side still compiles and mixes up
        // the saved values.
        Migrate(
            (LegacyAdBoostModel old, AdBoostModel now) =>
                (now.endTime, now.infiniteNumber) = (old.endTime, old.infiniteNumber)
        );
        Migrate((LegacyAdRewardExtraCashModel old, AdRewardExtraCashModel now) => now.active = old.active);
        // The two type arguments pick the Convert overload, so a new pair of models needs an
        // overload with exactly that pair.
        Migrate<LegacyBuffModel, BuffModel>(Convert);
        Migrate(
            (LegacyDailyGemPackModel old, DailyGemPackModel now) =>
                (now.claimNumber, now.active, now.nextClaimTime) = (old.claimNumber, old.active, old.nextClaimTime)
        );
        Migrate((LegacyGamePropModel old, CapacityBoostModel now) => now.capacityBoost = Owns(old, CapacityBoostProp));
        Migrate(
            (LegacyDailyRewardModel old, DailyRewardModel now) =>
                (now.active, now.claimIndex, now.claimTime) = (old.active, old.claimIndex, old.claimTime)
        );
        Migrate<LegacyDailyTaskModel, DailyTaskModel>(Convert);
        Migrate<LegacyFreeNpcModel, ChestModel>(Convert);
        // Leaves vip alone, because that flag comes from the props in the next step. The old model
        // supplies no lastMapGems, so the count starts at 0.
        Migrate(
            (LegacyFundModel old, FundModel now) =>
                (now.fundStatus, now.active, now.lastMapGems) = (old.fundStatus, old.active, 0)
        );
        // The |= only ever turns vip on: a flag that is already true stays true even if the old
        // props lack the fund.
        Migrate((LegacyGamePropModel old, FundModel now) => now.vip |= Owns(old, FundProp), aspect: "Vip");
        // Stands after both steps that fill FundModel; placed between them, it would run before
        // vip is set.
        SaveAsItIs<FundModel>();
        Migrate((LegacyGameGuideModel old, GameGuideModel now) => now.completedUnits = [.. old._completedUnits]);
        Migrate<LegacyResourceModel, ResourceModel>(Convert);
        Migrate(
            (LegacyGemBankModel old, GemBankModel now) =>
                (now.current, now.claim, now.active) = (old.current, old.claim, old.active)
        );
        Migrate<LegacyGemBuyCustomerModel, GemBuyCustomerModel>(Convert);
        Migrate((LegacyShopModel old, GemPackModel now) => now.purchasedGems = Bought(old, GemProducts));
        MarkFirstMapVisited();
        Migrate<LegacyMediaModel, MediaModel>(Convert);
        // Medals used to belong to the rank model. This step writes only medalModelInfos, which
        // the media step before it does not touch, so neither undoes the other.
        Migrate<LegacyRankModel, MediaModel>(Convert, aspect: "Medal");
        SaveAsItIs<MediaModel>();
        Migrate<LegacyMissionModel, MissionModel>(Convert);
        Migrate((LegacyGamePropModel old, NoAdModel now) => now.forever = Owns(old, NoAdProp));
        Migrate<LegacyNpcCollectionModel, NpcCollectionModel>(Convert);
        // The old offlineTime becomes claimTime, the stamp from which OfflineService measures an
        // absence, so time away before the migration still counts. With a stamp of 1000 and a
        // clock at 4600, the absence is 3600 seconds. sessionTime starts at the present moment, so
        // the session timeout is counted from the migration.
        Migrate(
            (LegacyOfflineModel old, OfflineModel now) =>
                (now.claimTime, now.active, now.sessionTime) = (old.offlineTime, old.active, TimeUtil.GetTimeStamp())
        );
        Migrate<LegacyPlayerPreferencesModel, PlayerPreferencesModel>(Convert);
        Migrate(
            (LegacyPromotionPackModel old, PromotionPackModel now) =>
                (now.promotionKey, now.status, now.statusEndTime) = (old.promotionKey, old.status, old.statusEndTime)
        );
        Migrate((LegacyShopModel old, PurchaseModel now) => now.products = Bought(old, PackProducts));
        Migrate(
            (LegacyRankModel old, RankModel now) => (now.level, now.numberOfMember) = (old.level, old.numberOfMember),
            _LOCAL_SCENE
        );
        Migrate(
            (LegacyRankPackModel old, RankPackModel now) =>
                (now.purchased, now.showingRoomId) = (old.purchased, old.showingRoomId)
        );
        Migrate(
            (LegacyRatingPromptDataModel old, RatingPromptDataModel now) =>
                (now.popTime, now.rate) = (old.popTime, old.rate)
        );
        Migrate<LegacyRoomGlobalModel, RoomGlobalModel>(Convert);
        Migrate<LegacyRoomModel, RoomModel>(Convert, _LOCAL_SCENE);
        Migrate<LegacyRoomUnitModel, RoomUnitModel>(Convert, _LOCAL_SCENE);
        Migrate((LegacyShopModel old, ShopModel now) => now.active = old.active);
    }

    /// <summary>
    /// One matching prop is enough; an empty list gives false.
    /// </summary>
    private static bool Owns(LegacyGamePropModel old, int propId) => old.props.Any(prop => prop.propId == propId);

    /// <summary>
    /// An itemId missing from the table looks up as null, which OfType drops, and Distinct keeps
    /// one entry for a product bought repeatedly. With GemProducts, the records 8, 8 and 14 give
    /// just Gems80.
    /// </summary>
    private static List<string> Bought(LegacyShopModel old, Dictionary<int, string> products) =>
        [.. old.purchaseRecord.Select(record => products.GetValueOrDefault(record.itemId)).OfType<string>().Distinct()];

    private static void Convert(LegacyBuffModel old, BuffModel now) =>
        now.buffs = [
            .. old.buffs.Select(buff => new BuffModelInfo
            {
                buffSource = buff.buffSource,
                buffType = buff.buffType,
                buffValue = buff.buffValue,
            }),
        ];

    private static void Convert(LegacyResourceModel old, ResourceModel now)
    {
        // The new list replaces whatever the current model held, so running this conversion again
        // gives the same entries instead of doubling them.
        now.resources =
        [
            .. old.resources.Select(entry => new ResourceModelInfo
            {
                resourceItemType = entry.resourceItemType,
                itemNumber = entry.itemNumber,
                maximum = entry.maximum,
            }),
        ];
        now.init = old.init;
    }

    private static void Convert(LegacyPlayerPreferencesModel old, PlayerPreferencesModel now)
    {
        (now.bgmSwitch, now.sfxSwitch, now.vibrationSwitch) = (old.bgmSwitch, old.sfxSwitch, old.vibrationSwitch);
        (now.privacy, now.iosATT, now.activeChip) = (old.privacy, old.iosATT, old.activeChip);
    }

    private static void Convert(LegacyDailyTaskModel old, DailyTaskModel now)
    {
        now.taskModelInfos =
        [
            .. old.taskModelInfos.Select(task => new DailyTaskModelInfo { taskId = task.taskId, value = task.value }),
        ];
        (now.active, now.endTime, now.stage, now.claim) = (old.active, old.endTime, old.stage, old.claim);
    }

    private static void Convert(LegacyFreeNpcModel old, ChestModel now)
    {
        // The old model held one free offer and no list, so it becomes a single chest with id 1.
        // If freeObtain is true and videoObtainNumber is 3, that chest gets freeNumber 1 and
        // videoNumber 3.
        now.resetTime = old.endTime;
        now.chestModelInfos =
        [
            new()
            {
                chestId = 1,
                freeNumber = old.freeObtain ? 1 : 0,
                videoNumber = old.videoObtainNumber,
            },
        ];
    }

    private static void Convert(LegacyGemBuyCustomerModel old, GemBuyCustomerModel now)
    {
        // beenBuy travels with each offer, so a customer already bought stays marked as bought.
        now.customers =
        [
            .. old.customers.Select(offer => new GemBuyCustomerModelInfo
            {
                customer = offer.customer,
                originalPrice = offer.originalPrice,
                price = offer.price,
                discount = offer.discount,
                beenBuy = offer.beenBuy,
            }),
        ];
        (now.active, now.refreshTime) = (old.active, old.refreshTime);
        (now.adsLimit, now.adRefreshTimes) = (old.adsLimit, old.adRefreshTimes);
    }

    private static void Convert(LegacyMediaModel old, MediaModel now)
    {
        // Only the id of each media is carried over; its medals arrive through the overload that
        // reads the rank model.
        now.medias = [.. old.medias.Select(media => new MediaModelInfo { mediaId = media.mediaId })];
        (now.active, now.activeMedia, now.status) = (old.active, old.activeMedia, old.status);
        (now.lastUpdateTime, now.remainingTime) = (old.lastUpdateTime, old.remainingTime);
        (now.voteNumber, now.missingVotes, now.names) = (old.voteNumber, old.missingVotes, old.names);
        (now.enrollCost, now.reputationReward) = (old.enrollCost, old.reputationReward);
    }

    private static void Convert(LegacyRankModel old, MediaModel now) =>
        now.medalModelInfos = [
            .. old.medalModelInfos.Select(medal => new RankMedalsModelInfo
            {
                mediaId = medal.mediaId,
                rank = medal.rank,
            }),
        ];

    private static void Convert(LegacyMissionModel old, MissionModel now)
    {
        now.missionModelInfo =
        [
            .. old.missionModelInfo.Select(mission => new MissionModelInfo
            {
                missionId = mission.missionId,
                data = mission.data,
            }),
        ];
        (now.locked, now.missionId, now.groupId) = (old.locked, old.missionId, old.groupId);
    }

    private static void Convert(LegacyNpcCollectionModel old, NpcCollectionModel now)
    {
        now.npcs =
        [
            .. old.npcs.Select(npc => new NpcCollectionModelInfo
            {
                npcId = npc.npcId,
                level = npc.level,
                count = npc.count,
                star = npc.star,
            }),
        ];
        // The spread builds new collections, so a later change to the current lists does not reach
        // the old model.
        now.marketingNpcs = [.. old.marketingNpcs];
        now.orginMarketingNpcs = [.. old.orginMarketingNpcs];
        now.active = old.active;
    }

    private static void Convert(LegacyRoomGlobalModel old, RoomGlobalModel now)
    {
        (now.casinoName, now.bossIndex, now.upgradingTools) = (old.casinoName, old.bossIndex, old.upgradingTools);
        (now.dailyRefillCount, now.lastDailyRefillUpdateTime) = (old.dailyRefillCount, old.lastDailyRefillUpdateTime);
        (now.roomUnitSkins, now.skinActive) = (old.roomUnitSkins, false);
    }

    // A run that was cut short has converted some rooms already.
    private static void Convert(LegacyRoomModel old, RoomModel now)
    {
        // Rooms already present keep their current values, so progress made since is not
        // overwritten. If the old rooms are 1, 2 and 3 and room 1 is present, only 2 and 3 are
        // added. Where is lazy, so each check runs just before its own room is added.
        foreach (var room in old.RoomModelInfos.Where(room => now.GetInfo(room.ID) is null))
            now.AddInfo(
                new()
                {
                    ID = room.ID,
                    Level = room.Level,
                    UpgradeEndTime = room.UpgradeEndTime,
                    SpeedUp = room.SpeedUp,
                    Player = room.Player,
                }
            );
    }

    private static void Convert(LegacyRoomUnitModel old, RoomUnitModel now)
    {
        foreach (var unit in old.RoomUnitModelInfos)
            now.AddInfo(
                new()
                {
                    ID = unit.ID,
                    Level = unit.Level,
                    ActiveSkin = unit.ActiveSkin,
                }
            );
    }
}
