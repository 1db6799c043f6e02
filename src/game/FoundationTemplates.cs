namespace Lunor.Game;

/// <summary>The offline dialog and the testers' panel.</summary>
public sealed class FoundationTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<OfflineView>(OfflineView.Template);
        templates.Add(DebugView.Address, DebugView.Template);
    }
}
