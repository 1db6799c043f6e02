namespace Lunor.Game;

/// <summary>Tells the player of the saves that could not be read, once the map they come back to is in view.</summary>
public sealed class RestoredSavesNoticeModule : FrameworkModule
{
    protected override void OnStep()
    {
        // Those found while it is open wait for it to close.
        if (
            !DamagedSaves.Any
            || KelFrameworkEntry.IsChangingScene
            || KelFrameworkEntry.CurrentScene is "" or LaunchScene.Name
            || KelFrameworkEntry.UI.GetWindow<RestoredSavesView>() is not null
        )
            return;
        RestoredSavesView.ShowView(DamagedSaves.Take());
    }
}
