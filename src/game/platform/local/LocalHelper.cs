/*
 * Answers the helper calls that the game makes by method name. Questions about the device or
 * version return their value at once and leave no journal entry. The store, mail and configuration
 * calls act first and are then journalled with a null result, as is a method without a case here.
 */
namespace Lunor.Game;

/// <summary>Stands in for the device's helper services. Analytics and attribution end in the journal.</summary>
public sealed class LocalHelper : INativeObject
{
    public const string DebugSetting = "debug";

    private const string Region = "local";

    public object? Call(string method, params object[] args)
    {
        switch (method)
        {
            case "isDebug":
                // A setting that does not parse as a boolean, such as "1", counts as off.
                return bool.TryParse(App.Host.Setting(DebugSetting), out var debug) && debug;
            case "getVersionName":
                return App.Version;
            case "getDeviceId":
                return "none";
            case "getSystemLanguage":
                return "en";
            case "intentToMarket":
                OutsideLink.Store.Open();
                break;
            case "sendEmail":
                OpenMail((string)args[0], (string)args[1]);
                break;
            case "RemoteConfigCheck":
                SendConfiguration();
                break;
        }

        return LocalJournal.Note(method, args);
    }

    /// <summary>
    /// Both texts are escaped so that their own characters cannot split the link's fields: "a &amp;
    /// b" becomes "a%20%26%20b".
    /// </summary>
    private static void OpenMail(string subject, string body) =>
        OutsideLink.Mail.Open(address =>
            $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
        );

    /// <summary>
    /// Both messages use the Region constant, so the region announced is the one that the single
    /// tier carries.
    /// </summary>
    private static void SendConfiguration()
    {
        RemoteInfo[] tiers =
        [
            new()
            {
                reg = Region,
                ad = [2, 1.5f, 1, 0.75f, 0.5f, 0.25f, 0.1f, 0.05f],
                adiap = [100, 50, 20, 10, 5, 2, 1, 0.5f],
            },
        ];
        Scenes.SendMessage(nameof(AndroidRemoteConfig), "OnUpdateConfig", RecordJson.Write(tiers));
        Scenes.SendMessage(nameof(AndroidRemoteConfig), "OnUpdateRegion", Region);
    }
}
