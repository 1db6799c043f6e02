/*
 * Registers the statistics window, whose nodes StatsView.Template builds.
 */
namespace Lunor.Features;

public sealed class StatsTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) => templates.Window<StatsView>(StatsView.Template);
}
