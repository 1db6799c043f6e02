namespace Lunor.Ui;

/// <summary>An entry of the shop, which draws and sells its own offer. It is made as wide as the shop's page.</summary>
public interface IShopItemView
{
    RectNode RectTransform { get; }

    /// <summary>Once, right after the entry was made.</summary>
    void Show(AssetBlock assetBlock);

    /// <summary>After every purchase, of whatever product.</summary>
    void Refresh();

    /// <summary>The offer was withdrawn while the shop is open.</summary>
    void DestroyItem();
}
