namespace Lunor.Game;

/// <summary>Brings the testers' panel into a debug build.</summary>
public sealed class GmMenu : Component
{
    protected override void OnCreate()
    {
        if (KelFrameworkEntry.NativePlatform.DebugMode)
            App.Catalogue.Load<Template>(DebugView.Address)?.Instantiate();
    }
}
