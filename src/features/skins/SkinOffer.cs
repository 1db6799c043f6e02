namespace Lunor.Features;

/// <summary>A skin's picture, name and price, as the list and the confirmation both show them.</summary>
public sealed class SkinOffer(float pictureSize, ShrinkText name)
{
    public Image Icon { get; } = Kit.Icon(pictureSize);
    public ShrinkText Name { get; } = name;
    public Image CostIcon { get; } = Kit.Icon(72);
    public ShrinkText Cost { get; } = Kit.Price();

    public void Show(RoomUnitSkinInfo skin, AssetBlock assetBlock)
    {
        var coupon = KelFrameworkEntry.RequireService<GameResourceService>().GetResourceInfo(skin.costType)!;
        (Icon.Sprite, Name.Text) = (assetBlock.LoadAsset<Sprite>(skin.skinIcon), Loc.Text(skin.skinName));
        (CostIcon.Sprite, Cost.Text) = (assetBlock.LoadAsset<Sprite>(coupon.icon), $"{skin.cost}");
    }
}
