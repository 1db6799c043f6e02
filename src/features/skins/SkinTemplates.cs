/*
 * Registers the skin exchange's three windows with their templates and holds the text ids of its
 * words.
 */
namespace Lunor.Features;

/// <summary>The windows of the skin exchange.</summary>
public sealed class SkinTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        // The type argument and the template in a line name the same view; another window would
        // need such a line.
        templates.Window<ExchangeRoomUnitView>(ExchangeRoomUnitView.Template);
        templates.Window<ExchangeRoomUnitConfirmView>(ExchangeRoomUnitConfirmView.Template);
        templates.Window<ExchangeSkinView>(ExchangeSkinView.Template);
    }
}

/// <summary>The words of the skin exchange.</summary>
public static class SkinTexts
{
    public const int Title = 1_141_001;
    public const int About = 1_141_002;
    public const int Owned = 1_141_003;
    public const int NewLook = 1_141_004;
    public const int HowToWear = 1_141_005;
    public const int Apply = 1_141_006;
}
