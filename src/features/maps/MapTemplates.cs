/*
 * Registers the map window's template under its view type.
 */
namespace Lunor.Features;

public sealed class MapTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) => templates.Window<MapView>(MapView.Template);
}
