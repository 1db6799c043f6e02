namespace Lunor.Rules;

/// <summary>The moment of the very first launch.</summary>
public static class FirstLogin
{
    private const string Key = "First_Login_Time";
    private const string NotYet = "0";

    /// <summary>Whether it lies at most a day back. One that is unknown or in the future does not.</summary>
    public static bool WasWithinADay =>
        ulong.TryParse(Preferences.GetText(Key, NotYet), out var first)
        && unchecked(TimeUtil.GetTimeStamp() - first) <= TimeUtil.OneDaySecond;

    public static void Record()
    {
        if (Preferences.GetText(Key, NotYet) != NotYet)
            return;
        Preferences.SetText(Key, TimeUtil.GetTimeStamp().ToString());
        Preferences.Flush();
    }
}
