/*
 * Builds the JSON contents of shop, purchase, tournament and campaign events, without sending
 * them. The methods only fill a new object from their arguments; the tournament one also reads
 * Rank, so it needs RankService. To send a result, pass it to TrackCustomEvent, which adds the
 * scene and the player's state to the same object.
 */
using System.Text.Json.Nodes;

namespace Lunor.Rules;

// The contents of events that nothing sends at present.
public static partial class GameTrackUtil
{
    internal static JsonObject _GetPromotionPackContent(string promotionId) => new() { ["purchase_id"] = promotionId };

    internal static JsonObject _GetRequestPurchaseContent(string promotionId, string path) =>
        new() { ["purchase_id"] = promotionId, ["purchase_path"] = path };

    internal static JsonObject _GetEnterShopContent(string enterPath) => new() { ["enter_path"] = enterPath };

    internal static JsonObject _GetTournamentContent(TournamentTrackData data) =>
        new()
        {
            ["tour_id"] = data.tournamentLevel,
            ["action_type"] = data.tournamentActionType,
            ["milestone"] = data.milestone,
            ["casino_rank"] = Rank,
        };

    internal static JsonObject _GetLimitedCampaignContent(string source, int type, int skin) =>
        new()
        {
            ["campaign_name"] = source,
            ["skin_type"] = type,
            ["skin_id"] = skin,
        };
}
