/*
 * Registers the marketing window's template and keeps the text ids that the window, its slots and
 * its room cards use in their layouts.
 */
namespace Lunor.Features;

/// <summary>The marketing window.</summary>
public sealed class MarketingTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) => templates.Window<NpcMarketingView>(NpcMarketingView.Template);
}

/// <summary>The words of the marketing window.</summary>
internal static class MarketingTexts
{
    public const int Title = 1_089_001;
    public const int About = 1_089_002;
    public const int Invite = 1_089_003;
    public const int NoSlot = 1_089_004;
    public const int TapToRemove = 1_089_005;
    public const int Empty = 1_089_006;
}
