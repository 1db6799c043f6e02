/*
 * Adds up gems spent, videos watched and revenue during the first day after the first launch, and
 * sends an attribution event for each threshold passed. The running totals live in Preferences, so
 * they survive a restart. Gem and video counts climb a ladder held here, with a saved marker for
 * the last rung sent. Revenue instead asks the remote configuration for a tier index and keeps no
 * marker, relying on the once flag of the event call.
 */
namespace Lunor.Rules;

public static partial class GameTrackUtil
{
    // Attribution tokens have six characters: here, two for the ladder and four for the rung.
    private const string FirstPurchaseToken = "buy001";
    private const string CompletedAdToken = "video1";
    private const int RevenueTiers = 8;
    private const string AdRevenueKey = "Watch_Video_Revenue";
    private const string PurchaseRevenueKey = "Purchase_IAP_Revenue";

    private static readonly SortedList<int, string> _LEVEL_ADJUST_TOKEN = Ladder(
        "ul",
        [10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 150, 200, 250, 300, 350, 400, 450, 500, 600, 700, 800, 900, 1000]
    );
    private static readonly SortedList<int, string> _RANK_LEVEL_ADJUST_TOKEN = Ladder(
        "rk",
        [2, 3, 4, 5, 6, 7, 8, 9, 10]
    );
    private static readonly SortedList<int, string> _CONSUME_GEM_ADJUST_TOKEN = Ladder("gm", [100, 200, 300, 400, 500]);
    private static readonly SortedList<int, string> _CONSUME_ADS_ADJUST_TOKEN = Ladder("vd", [3, 4, 5, 8, 10, 15, 20]);

    // These two match the thresholds of the remote configuration: the top tier comes first.
    private static readonly IList<string> _AD_TOP_ADJUST_TOKEN = Ladder("ra", Enumerable.Range(0, RevenueTiers)).Values;
    private static readonly IList<string> _ADIAP_TOP_ADJUST_TOKEN = Ladder(
        "rt",
        Enumerable.Range(0, RevenueTiers)
    ).Values;

    private static void AddFirstDayGems(int spent)
    {
        if (FirstLogin.WasWithinADay)
            WalkTiers(_CONSUME_GEM_ADJUST_TOKEN, "Consume_Gem_Number_Level", Tally("Consume_Gem_Number", spent));
    }

    private static void _AddFirstDayAdLTV(RewardVideoEventData data)
    {
        // Later than a day, or for an event that consumed no video, nothing is counted at all.
        if (!FirstLogin.WasWithinADay || !data.consumeAd)
            return;

        WalkTiers(_CONSUME_ADS_ADJUST_TOKEN, "Consume_Ads_Number_Level", Tally("Consume_Ads_Number", 1));
        // A video without revenue still counts towards the number watched, but leaves the revenue
        // tiers alone.
        if (data.revenue <= 0)
            return;

        // Has to precede the query, which reads the stored total back.
        AddRevenue(AdRevenueKey, data.revenue);
        SendBeatenTiers(
            _AD_TOP_ADJUST_TOKEN,
            KelFrameworkEntry.RemoteConfig.QueryAdIndex(Preferences.GetFloat(AdRevenueKey))
        );
        SendTotalRevenueTiers();
    }

    private static void _AddFirstDayPurchaseLTV(PurchaseTrackInfo info)
    {
        if (!FirstLogin.WasWithinADay || info.dollar <= 0)
            return;
        AddRevenue(PurchaseRevenueKey, Dollars(info));
        SendTotalRevenueTiers();
    }

    private static void SendTotalRevenueTiers()
    {
        var total = Preferences.GetFloat(AdRevenueKey) + Preferences.GetFloat(PurchaseRevenueKey);
        SendBeatenTiers(_ADIAP_TOP_ADJUST_TOKEN, KelFrameworkEntry.RemoteConfig.QueryAdIapIndex(total));
    }

    private static void SendBeatenTiers(IList<string> tokens, int highest)
    {
        if (highest < 0)
            return;
        // The top tier is first, so skipping to the index leaves that tier and the lower ones:
        // index 5 of 8 sends ra0005, ra0006 and ra0007.
        foreach (var token in tokens.Skip(highest))
            Platform.TrackAdjustEvent(token, once: true);
    }

    /// <summary>Sends every rung passed since the one under <paramref name="markerKey"/>, lowest first.</summary>
    private static void WalkTiers(SortedList<int, string> ladder, string markerKey, int value)
    {
        // With the marker at 100 and a value of 350, the gem ladder sends 200 and 300 and leaves
        // the marker at 300.
        var reached = Preferences.GetInt(markerKey);
        foreach (var (rung, token) in ladder)
        {
            if (rung <= reached || rung > value)
                continue;
            Platform.TrackAdjustEvent(token, once: true);
            // Stored after each rung, so an interrupted walk resumes behind the last one sent.
            Store(markerKey, rung);
        }
    }

    private static int Tally(string key, int amount)
    {
        Store(key, Preferences.GetInt(key) + amount);
        return Preferences.GetInt(key);
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    private static void AddRevenue(string key, double dollars)
    {
        Preferences.SetFloat(key, Preferences.GetFloat(key) + (float)dollars);
        Preferences.Flush();
    }

    /// <summary>
    /// Pads the rung to four digits to keep the token at six characters: 10 under "ul" becomes
    /// ul0010. The list sorts by rung, and a repeated rung would throw.
    /// </summary>
    private static SortedList<int, string> Ladder(string prefix, IEnumerable<int> rungs) =>
        new(rungs.ToDictionary(rung => rung, rung => $"{prefix}{rung:0000}"));
}
