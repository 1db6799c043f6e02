using System.Globalization;
using System.Text;

namespace KelFramework;

/// <summary>The game's reading of the clock, in Unix seconds unless said otherwise, and its countdown texts.</summary>
public static class TimeUtil
{
    public const int OneDaySecond = 86400;
    public const int OneHourSecond = 3600;
    public const int OneMinSecond = 60;

    private static readonly (int Seconds, char Letter)[] Units =
    [
        (OneDaySecond, 'd'),
        (OneHourSecond, 'h'),
        (OneMinSecond, 'm'),
        (1, 's'),
    ];

    public static DateTime Now => Clock.LocalNow;
    public static DateTime Today => Now.Date;

    public static ulong GetTimeStamp() => SinceEpoch(Clock.UtcNow);

    /// <summary>The stamp of a moment, which is taken as local time unless it is marked as UTC.</summary>
    public static ulong GetTimeStamp(DateTime dateTime)
    {
        if (dateTime.Kind == DateTimeKind.Utc)
            return SinceEpoch(dateTime);
        var local = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        return SinceEpoch(local - Clock.Zone.GetUtcOffset(local));
    }

    public static ulong GetMillisecondTimeStamp() => (ulong)new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public static ulong GetTodayTimeStamp(int hour = 0) => (ulong)((long)GetTimeStamp(Today) + hour * OneHourSecond);

    /// <summary>Today's midnight plus 24 hours, which is an hour off the next midnight when the clocks change.</summary>
    public static ulong GetTomorrowTimeStamp() => GetTodayTimeStamp() + OneDaySecond;

    /// <summary>Tomorrow's stamp, but always ahead: in the last hour of a 25-hour day it is the true midnight.</summary>
    public static ulong GetNextDayTimeStamp() =>
        GetTomorrowTimeStamp() > GetTimeStamp() ? GetTomorrowTimeStamp() : GetTimeStamp(Today.AddDays(1));

    /// <summary>The local wall clock counted as if it were UTC.</summary>
    public static ulong GetLocalTimeStamp() => SinceEpoch(Now);

    public static ulong GetLocalTodayTimeStamp() => SinceEpoch(Today);

    public static int GetRemainingTime(ulong timeStamp)
    {
        var now = GetTimeStamp();
        return timeStamp > now ? (int)(timeStamp - now) : 0;
    }

    public static string GetCountDownFormat(ulong timeStamp, int reservedBit = 2) =>
        CountDownTimeFormat(GetRemainingTime(timeStamp), reservedBit);

    /// <summary>The largest <paramref name="reservedBit"/> units that are not zero, as in "1h 5s".</summary>
    public static string CountDownTimeFormat(int countDown, int reservedBit = 2)
    {
        if (countDown <= 0)
            return StringUtil.Format("{0}s", countDown);

        var text = new StringBuilder();
        foreach (var (seconds, letter) in Units)
        {
            if (countDown < seconds)
                continue;
            text.Append(CultureInfo.InvariantCulture, $"{countDown / seconds}{letter} ");
            countDown %= seconds;
            if (--reservedBit <= 0)
                break;
        }
        return text.ToString(0, text.Length - 1);
    }

    private static ulong SinceEpoch(DateTime moment) =>
        (ulong)((moment - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond);
}
