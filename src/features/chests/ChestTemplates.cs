namespace Lunor.Features;

/// <summary>The chests' shop entry, their preview and the presentation of a draw.</summary>
public sealed class ChestTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Add(ChestMgr.ShopEntry, ChestShopView.Template);
        templates.Window<ChestPreviewView>(ChestPreviewView.Template);
        templates.Window<GachaView>(GachaView.Template);
    }
}

/// <summary>The words of the chest windows.</summary>
public static class ChestTexts
{
    public const int TapToOpen = 1_140_101;
    public const int Again = 1_140_102;
    public const int Inside = 1_140_103;
    public const int Certain = 1_140_104;
    public const int Chance = 1_140_105;
    public const int Refill = 1_140_106;
    public const int Empty = 1_140_107;
}
