/*
 * Holds the shared base of the analytics reports, along with those for loading, map changes,
 * start, exit and errors. Events go through TrackCustomEvent, or straight to TrackBareEvent where
 * the player's state is not wanted. Lasting player properties go through Set, SetOnce and Add,
 * which all end in SendProperty. The class keeps no state of its own: rank, unit level and
 * balances are looked up in the game's services at each call.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lunor.Rules;

/// <summary>Everything that the game reports to analytics, one operation for each thing.</summary>
public static partial class GameTrackUtil
{
    private static NativePlatformModule Platform => KelFrameworkEntry.NativePlatform;
    private static int Rank => KelFrameworkEntry.RequireService<RankService>().Level;
    private static int TotalUnitLevel => KelFrameworkEntry.RequireService<RoomService>().TotalUnitLevel;
    private static long Now => (long)TimeUtil.GetMillisecondTimeStamp();

    /// <summary>The services that hold the player's state are there.</summary>
    private static bool IsOnMap =>
        KelFrameworkEntry.GetService<RankService>() is not null
        && KelFrameworkEntry.GetService<RoomService>() is not null
        && KelFrameworkEntry.GetService<GameResourceService>() is not null;

    /// <summary>
    /// Sends an event with the player's state added. Only a map has the services for that: a store's answer that comes
    /// while the map changes is sent without it.
    /// </summary>
    public static void TrackCustomEvent(JsonObject eventData, string eventName)
    {
        // Writes into the caller's object and replaces fields of the same names, so pass a new
        // object for each event.
        eventData["map_name"] = KelFrameworkEntry.CurrentScene;
        if (IsOnMap)
        {
            eventData["casino_rank"] = Rank;
            eventData["total_unit_level"] = TotalUnitLevel;
            eventData["last_gem"] = Balance(ResourceItemType.Gem);
        }
        Platform.TrackBareEvent(eventName, eventData);
    }

    public static void TrackLoading(string status) =>
        Platform.TrackBareEvent("login", new() { ["login_step"] = status });

    public static void SwitchMapTrack(string exitMap, string enterMap) =>
        Platform.TrackBareEvent("enter_map", new() { ["leave_map_name"] = exitMap, ["enter_map_name"] = enterMap });

    public static void StartGameTrack()
    {
        Set("last_start_date", Now);
        Set("last_version", Platform.GetVersion());
        Set("gaid_idfa", Platform.GetDeviceId());
        if (Platform.DebugMode)
            SetOnce("isdebug", "debug");
    }

    /// <summary>
    /// Reads the services without asking IsOnMap, so it must run while the map's services are still
    /// there.
    /// </summary>
    public static void ExitGameTrack()
    {
        Set("last_gem", Number(Balance(ResourceItemType.Gem)));
        Set("last_emblem", Number(Balance(ResourceItemType.CustomerMaterial)));
        Set("last_chip", Number(Balance(ResourceItemType.GoldChips)));
        Set("last_map", KelFrameworkEntry.CurrentScene);
        Set("last_totalunitlevel", Number(TotalUnitLevel));
        Set("last_rank", Number(Rank));
        Set("last_npc", Number(KelFrameworkEntry.RequireService<NpcCollectionService>().NpcCollectCount));
        // Without a running tournament the property keeps its earlier value.
        if (Answer<ITournamentRules>.Get.RunningScene is { } tournament)
            Set("last_eventmap", tournament);
    }

    /// <summary>Starts reporting each distinct error once for this installation.</summary>
    public static void AddTrackListener()
    {
        // Removing the handler first keeps a second call from subscribing twice; removing one that
        // is not there does nothing.
        Log.Received -= _OnExceptionTrack;
        Log.Received += _OnExceptionTrack;
    }

    private static void _OnExceptionTrack(string condition, string stacktrace, LogLevel type)
    {
        // The hash of the stack trace is the marker, so two messages from the same trace count as
        // one error, and the marker is used up before ReportIfError sees the level.
        if (OnceMarker.Claim(MD5Util.MD5(stacktrace)))
            Platform.ReportIfError(condition, stacktrace, type);
    }

    private static long Balance(ResourceItemType type) =>
        KelFrameworkEntry.RequireService<GameResourceService>().GetResourceNumber(type);

    private static void Set(string key, JsonNode? value) => SendProperty(TlmEventType.UserSet, key, value);

    private static void SetOnce(string key, JsonNode? value) => SendProperty(TlmEventType.UserOnce, key, value);

    private static void Add(string key, JsonNode value) => SendProperty(TlmEventType.UserAdd, key, value);

    /// <summary>
    /// Each property travels as an event of its own, with a JSON object of one key as its content,
    /// such as {"last_rank":5.0}.
    /// </summary>
    private static void SendProperty(TlmEventType type, string key, JsonNode? value) =>
        Platform.TrackTlmEvent(new(type, null, new JsonObject { [key] = value }.ToJsonString(RecordJson.Options)));

    /// <summary>The service tells numbers from integers by their spelling, so five is written 5.0.</summary>
    private static JsonNode Number(double value)
    {
        // "R" keeps every digit and the invariant culture keeps the point a point. 5 becomes 5.0,
        // while 4.99 and 1E+20 pass unchanged. The value must be finite, since JSON has no
        // spelling for NaN or infinity.
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return JsonNode.Parse(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0")!;
    }

    /// <summary>
    /// Changes the given object and returns the same one, so that calls can be chained.
    /// </summary>
    private static JsonObject WithOptional(this JsonObject content, string key, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            content[key] = text;
        return content;
    }
}
