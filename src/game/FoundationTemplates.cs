namespace Lunor.Game;

/// <summary>The offline dialog, the launch's loading screen and the testers' panel.</summary>
public sealed class FoundationTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<OfflineView>(OfflineView.Template);
        templates.Window<RestoredSavesView>(RestoredSavesView.Template);
        templates.Add(GameConst.TRANSITION_PREFAB["Launch"], LaunchLoadingView.Template);
        templates.Add(DebugView.Address, DebugView.Template);
    }
}
