/*
 * Registers the shop windows by template, ShopView twice, since ShowView asks for DungeonName in a
 * dungeon scene.
 */
namespace Lunor.Features;

public sealed class ShopTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<ShopView>(ShopView.Template);
        templates.Window<ShopView>(ShopView.DungeonTemplate, name: ShopView.DungeonName);
        templates.Window<SmallShopView>(SmallShopView.Template);
    }
}
