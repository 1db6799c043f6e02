/*
 * Registers both docks as non-modal windows, under the types that their ShowView methods pass to
 * ShowDock.
 */
namespace Lunor.Features;

/// <summary>The two docks of the main map.</summary>
public sealed class MenuTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<MainMenuView>(MainMenuView.Template, modal: false, responseReturn: false);
        templates.Window<ResourceBarView>(ResourceBarView.Template, modal: false, responseReturn: false);
    }
}
