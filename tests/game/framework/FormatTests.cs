/*
 * Pins the exact text and numbers that the formatting and time helpers return, and how the
 * multi-value dictionary treats removals. The unit conversion and the dictionary are called
 * directly, while the time helpers run inside a launched game.
 */
namespace Lunor.Game.Tests;

public sealed class FormatTests
{
    /// <summary>
    /// Eight digits are still grouped; from nine on, the last six are dropped, not rounded, so
    /// 100,999,999 gives 100M. long.MinValue is included because it has no positive counterpart in
    /// a long.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-1000, "-1,000")]
    [InlineData(99_999_999, "99,999,999")]
    [InlineData(100_999_999, "100M")]
    [InlineData(12_345_678_901, "12,345M")]
    [InlineData(0, "0")]
    [InlineData(1000, "1,000")]
    [InlineData(-100_000, "-100,000")]
    [InlineData(-123_456_789, "-123M")]
    [InlineData(long.MinValue, "-9,223,372,036,854M")]
    public void Amounts_are_grouped_and_from_nine_digits_cut_to_millions(long amount, string text) =>
        Assert.Equal(text, UnitConversion.ConvertToUnitString(amount));

    /// <summary>
    /// 90,061 seconds are 1d 1h 1m 1s, cut after the given number of units. A zero unit uses up
    /// none of them, so 3601 skips its minutes.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "0s")]
    [InlineData(3601, 2, "1h 1s")]
    [InlineData(90_061, 2, "1d 1h")]
    [InlineData(90_061, 3, "1d 1h 1m")]
    public void A_countdown_shows_its_largest_units_that_are_not_zero(int seconds, int units, string text)
    {
        using var game = GameRun.AtLaunch(Saves.None);
        Assert.Equal(text, TimeUtil.CountDownTimeFormat(seconds, units));
    }

    [Fact]
    public void A_day_starts_at_local_midnight()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        // 16:00 UTC is 01:00 the next day at +9, hence 3600 seconds since midnight.
        using var game = GameRun.AtLaunch(
            Saves.None,
            new() { Zone = zone, Now = new(2027, 3, 1, 16, 0, 0, TimeSpan.Zero) }
        );

        Assert.Equal(3600UL, TimeUtil.GetTimeStamp() - TimeUtil.GetTodayTimeStamp());
    }

    [Fact]
    public void A_multi_dictionary_keeps_each_keys_values_in_order_across_removals()
    {
        var map = new KelMultiDictionary<string, int>();
        foreach (var (key, value) in new[] { ("a", 1), ("b", 9), ("a", 2), ("a", 3) })
            map.Add(key, value);

        map.Remove("a", 1);
        map.Remove("b", 9);
        map.Add("a", 4);

        Assert.Equal([2, 3, 4], map["a"]);
        Assert.False(map.Contains("b"));
    }
}
