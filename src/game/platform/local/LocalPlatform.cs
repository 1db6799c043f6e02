namespace Lunor.Game;

/// <summary>Puts the local stand-ins behind the device's library, for a launch on the desktop.</summary>
public static class LocalPlatform
{
    public static void Provide()
    {
        NativeBridge.Provide(NativeBridge.Ads, () => new LocalAds());
        NativeBridge.Provide(NativeBridge.Billing, () => new LocalStore());
        NativeBridge.Provide(NativeBridge.Helper, () => new LocalHelper());
        NativeBridge.Provide(NativeBridge.Privacy, () => new LocalConsent());
    }
}
