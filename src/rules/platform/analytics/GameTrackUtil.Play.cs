/*
 * Turns moments of play, such as rank-ups, upgrades, tasks, wallet changes, chests and dungeons,
 * into analytics. A method typically builds a JsonObject and hands it to TrackCustomEvent, which
 * adds the scene and, on a map, the player's state before sending. Some methods also update
 * lasting player properties through Set and Add. Fields that may be missing go through
 * WithOptional, which leaves their key out. Report after the change is made, because ranks and
 * balances are read at the moment of the call.
 */
using System.Text.Json.Nodes;

namespace Lunor.Rules;

public static partial class GameTrackUtil
{
    public static void RankTrack()
    {
        Set("last_rank", Number(Rank));
        // The event has no fields of its own; TrackCustomEvent fills the empty object with the
        // scene and the player's state.
        TrackCustomEvent([], "rankup");
        WalkTiers(_RANK_LEVEL_ADJUST_TOKEN, "Player_Adjust_Rank_Level", Rank);
    }

    /// <summary>
    /// The rank field carries the room's level, while casino_rank, which TrackCustomEvent adds on a
    /// map, is the player's level from RankService.
    /// </summary>
    public static void UpgradeUnitTrack(UpgradeUnitTrackData data)
    {
        var playTime = KelFrameworkEntry.RequireService<OnlineService>().OnlineDuration;
        TrackCustomEvent(
            new()
            {
                ["room_id"] = data.roomId,
                ["rank"] = data.roomLevel,
                ["unit_id"] = data.addonId,
                ["level_id"] = data.level,
                ["play_time"] = playTime,
            },
            "unitup"
        );
        // The tiers are walked with TotalUnitLevel from RoomService, not with the level of the
        // unit just upgraded.
        WalkTiers(_LEVEL_ADJUST_TOKEN, "Player_Adjust_Level", TotalUnitLevel);
    }

    public static void UpgradeRoomTrack(UpgradeRoomTrackData data) =>
        TrackCustomEvent(
            new()
            {
                ["room_id"] = data.roomId,
                ["rank"] = data.rank,
                ["event_type"] = data.eventType,
            },
            "roomup"
        );

    public static void MissionTrack(int missionId, string eventName)
    {
        // Only the exact name "complete" moves the property; other names just send the task event.
        if (eventName == "complete")
            Set("last_task_complete", Number(missionId));
        TrackCustomEvent(new() { ["task_id"] = missionId.ToString(), ["event_type"] = eventName }, "task");
    }

    /// <param name="missionId">-1 for the reward of a whole stage.</param>
    public static void DailyTaskTrack(int missionId, string behavior, int rewardStep)
    {
        var content = new JsonObject { ["behavior"] = behavior, ["reward_step"] = rewardStep };
        // For -1 the text is null, so WithOptional leaves task_id out instead of sending "-1".
        TrackCustomEvent(content.WithOptional("task_id", missionId == -1 ? null : missionId.ToString()), "daily_task");
    }

    public static void GuideTrack(GuideTrackData data) =>
        TrackCustomEvent(new() { ["guide_id"] = data.guideId, ["guide_event"] = data.status }, "guidance_click");

    public static void VipLoungeTrack(int rank) => TrackCustomEvent(new() { ["rank"] = rank }, "upgrade_lounge");

    public static void SkinTrack(int skin) => TrackCustomEvent(new() { ["skin_id"] = skin }, "skin_unlock");

    public static void ResourceTrack(ResourceTrackData data)
    {
        var earned = data.trackType == ResourceTrackData.ResourceTrackType.Earn;
        var gems = data.resType == ResourceItemType.Gem;
        // The gem totals come before the source check, so a gem change without a source still
        // counts in them though it sends no event.
        if (gems)
            Add(earned ? "total_get_gem" : "total_use_gem", Number(data.quantity));
        if (string.IsNullOrEmpty(data.resSource))
            return;

        var content = new JsonObject
        {
            ["res_type"] = NameOf(data.resType),
            ["res_source"] = data.resSource,
            ["quantity"] = data.quantity,
        }
            .WithOptional("purchase_id", data.shopDescription)
            .WithOptional("gacha_id", data.gachaId)
            .WithOptional("chest_id", data.chestId);
        TrackCustomEvent(content, earned ? "resget" : "resuse");
        // TrackCustomEvent has already sent the event here; only gems spent with a named source
        // reach this line.
        if (gems && !earned)
            AddFirstDayGems(data.quantity);
    }

    public static void CustomerTrack(CustomerTrackData data)
    {
        var content = new JsonObject
        {
            ["res_type"] = "target",
            ["res_source"] = data.eventSource,
            ["quantity"] = data.quantity,
            ["npc_id"] = data.npcId,
        }
            .WithOptional("gacha_id", data.gachaId)
            .WithOptional("chest_id", data.chestId)
            .WithOptional("purchase_id", data.shopDescription);
        // Cards share the event names of ResourceTrack; the fixed res_type "target" sets them
        // apart, and npc_id says whose cards they are.
        TrackCustomEvent(content, data.consume ? "resuse" : "resget");
    }

    public static void NpcActionTrack(NpcActionTrackData data)
    {
        var content = new JsonObject { ["npc_id"] = data.npcId, ["action_type"] = data.actionType };
        // Without a record or its modelInfo the event still goes out, only without level, star and
        // card count.
        if (KelFrameworkEntry.RequireService<NpcCollectionService>().GetData(data.npcId)?.modelInfo is { } customer)
            (content["npc_level"], content["npc_star"], content["last_card"]) = (
                customer.level,
                customer.star,
                customer.count
            );
        TrackCustomEvent(content, "npc_action");
    }

    public static void OpenChestTrack(int chestId, int costQuantity, bool isRetry, OpenMode openMode)
    {
        // OpenMode is a flags enum, but the switch matches single values: ChestKey with Gem is 12,
        // equals no case and gives an empty cost_type, as None does.
        var costType = openMode switch
        {
            OpenMode.Free => "free",
            OpenMode.RewardVideo => "ad",
            OpenMode.ChestKey => "key",
            OpenMode.Gem => "gem",
            _ => "",
        };
        TrackCustomEvent(
            new()
            {
                ["chest_id"] = chestId,
                ["is_retry"] = isRetry,
                ["cost_type"] = costType,
                ["cost_quantity"] = costQuantity,
            },
            "openchest"
        );
    }

    public static void MachineTrack(string eventType, int spinNumber, IEnumerable<int> rewardIds, int loopTimes)
    {
        // Sends one event for each reward id, so three rewards give three events and an empty
        // sequence gives none. Each needs a new object, because TrackCustomEvent writes into the
        // one it gets.
        foreach (var rewardId in rewardIds)
            TrackCustomEvent(
                new()
                {
                    ["event_type"] = eventType,
                    ["spine_type"] = spinNumber,
                    ["res_id"] = rewardId,
                    ["event_engage"] = loopTimes,
                },
                "machine_res"
            );
    }

    public static void DungeonMachineTrack(int level) => TrackCustomEvent(new() { ["level"] = level }, "event_repup");

    public static void EnterDungeonTrack(DungeonType dungeonType)
    {
        // Every entry counts here, while the counter below needs a name from MachineOf: Dungeon1
        // adds to total_slot_engage as well.
        Add("total_event_engage", 1);
        if (MachineOf(dungeonType) is { } machine)
            Add($"total_{machine.ToLowerInvariant()}_engage", 1);
    }

    public static void DungeonMilestoneTrack(DungeonType dungeonType, int curMilestone)
    {
        if (MachineOf(dungeonType) is not { } machine)
            return;

        // The same key serves twice: with its capitals for the value kept on the device, and in
        // lower case as the property's name.
        var bestKey = $"Best_Milestone_{machine}";
        Add($"total_milestone_{machine.ToLowerInvariant()}", 1);
        if (Preferences.GetInt(bestKey) < curMilestone)
            Store(bestKey, curMilestone);
        // Reads the kept best rather than sending curMilestone, so a weaker run cannot lower the
        // property: with 6 kept and 4 reached, 6.0 is sent.
        Set(bestKey.ToLowerInvariant(), Number(Preferences.GetInt(bestKey)));
    }

    /// <summary>
    /// Null means that the dungeon has no counters of its own, and both callers then skip them. The
    /// names are part of the Preferences keys, so renaming one would lose the bests kept under it.
    /// </summary>
    private static string? MachineOf(DungeonType dungeonType) =>
        dungeonType switch
        {
            DungeonType.Dungeon1 => "Slot",
            DungeonType.Dungeon2 => "Wheel",
            _ => null,
        };

    /// <summary>
    /// A type missing from the list gives an empty name and its event is still sent, so a new
    /// resource type needs a line here.
    /// </summary>
    private static string NameOf(ResourceItemType type) =>
        type switch
        {
            ResourceItemType.Cash => "cash",
            ResourceItemType.Gem => "gem",
            ResourceItemType.AdCoupon => "ad_voucher",
            ResourceItemType.Reputation => "reputation",
            ResourceItemType.CashTime => "cash_cap",
            ResourceItemType.ReputationTime => "rep_cap",
            ResourceItemType.CustomerMaterial => "emblem",
            ResourceItemType.ConstructCoupons => "build_voucher",
            ResourceItemType.RareCustomerFragment => "rare_shard",
            ResourceItemType.EpicCustomerFragment => "epic_shard",
            ResourceItemType.CommonBoxKey => "basic_coin",
            ResourceItemType.RareBoxKey => "premium_coin",
            ResourceItemType.EpicBoxKey => "deluxe_coin",
            ResourceItemType.DungeonGameCoin => "event_coin",
            ResourceItemType.CommonSkinCoupon => "skin_token_free",
            ResourceItemType.RareSkinCoupon => "skin_token_pass",
            ResourceItemType.GoldChips => "gold_chip",
            _ => "",
        };
}
