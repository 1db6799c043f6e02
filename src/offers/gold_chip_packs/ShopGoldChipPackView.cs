/*
 * Fills the shop's shelf of gold chips: the template is a bare shelf, and Show adds one pack item
 * under its node for each row of the table, in table order.
 */
namespace Lunor.Offers;

/// <summary>The shop's shelf of gold chips.</summary>
public sealed class ShopGoldChipPackView : ShopEntry
{
    public const string PackPrefab = "Assets/Game/Prefabs/UI/GoldChipPack/GoldChipPackItem.prefab";

    public static Node Template() => Kit.Part<ShopGoldChipPackView>(_ => Goods.Shelf()).Node;

    public override void Show(AssetBlock assetBlock)
    {
        foreach (var pack in GetService<GoldChipsPackService>().GoldChipsPacks)
            assetBlock.LoadAsset<Template>(PackPrefab)!.Instantiate<GoldChipsPackItemView>(Node).Show(pack, assetBlock);
    }
}
