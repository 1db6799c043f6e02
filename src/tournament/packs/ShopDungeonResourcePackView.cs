/*
 * Fills the shop's resource shelf with a card for each pack, in table order, and tags the tab
 * while a pack is free. The cards refresh themselves by events once shown, whereas the tab asks
 * the service at each step.
 */
namespace Lunor.Tournament;

/// <summary>The shop's shelves of tournament resources.</summary>
public sealed class ShopDungeonResourcePackView : ShopEntry
{
    public static Node Template() => Kit.Part<ShopDungeonResourcePackView>(_ => Goods.Shelf()).Node;

    public override void Show(AssetBlock assetBlock)
    {
        // Each pack names its own prefab, which must exist and carry a
        // ShopDungeonResourcePackItemView.
        foreach (var pack in GetService<DungeonResourcePackService>().AllResourcePack)
            assetBlock
                .LoadAsset<Template>(pack.prefab)!
                .Instantiate<ShopDungeonResourcePackItemView>(Node)
                .Show(assetBlock, pack);
    }
}

/// <summary>Tags the shop's resource tab while a pack is free.</summary>
public sealed class ShopDungeonResourcePackTabView : GameComponent
{
    private Node _freeGo = null!;

    public static ShopDungeonResourcePackTabView Create() =>
        Kit.Part<ShopDungeonResourcePackTabView>(tab =>
            Kit.Layer(tab._freeGo = Kit.Tag(Tone.Red, Texts.Free).Astride(Anchor.Top, 0, 6).Pulsing().Hidden())
        );

    /// <summary>
    /// Asking anew at each step covers takes and restocks alike without a listener.
    /// </summary>
    protected override void OnStep() => _freeGo.Active = GetService<DungeonResourcePackService>().HasFreeResourcePack();
}
