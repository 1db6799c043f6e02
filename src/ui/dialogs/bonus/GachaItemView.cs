/*
 * Builds the tile shared by the large reveal card and the small result cell, and fills it with a
 * customer or a resource. A subclass calls Tile once in its template, which creates the nodes;
 * Init then looks up the item and passes its pictures and count to Show. Init is virtual so that
 * the large card can add its own parts after the base has filled the tile.
 */
namespace Lunor.Ui;

/// <summary>What the reveal card and the result cell share: a customer on its rarity's ground, or a resource, and a count.</summary>
public abstract class GachaItemView : GameComponent
{
    /// <summary>
    /// Carries the rarity ground for a customer but the item's own icon for a resource, so its
    /// meaning depends on which Init ran.
    /// </summary>
    private Image _resultIcon = null!;
    private Image _avatar = null!;
    private ShrinkText _resultCount = null!;
    private Node _isNewObj = null!;

    /// <summary>
    /// Unpacks the result and calls the virtual overload, so a subclass that overrides that one is
    /// reached from here too.
    /// </summary>
    public void Init(AssetBlock assetBlock, ResourceItemBonusResult result) =>
        Init(assetBlock, result.itemType, result.count);

    public virtual void Init(AssetBlock assetBlock, GachaNpcResult result)
    {
        var row = CustomerOf(result).info;
        Show(
            assetBlock.LoadAsset<Sprite>(GameConst.NpcAvatarBgs[row.rare]),
            assetBlock.LoadAsset<Sprite>(row.avatar),
            result.count,
            result.isNew
        );
    }

    public virtual void Init(AssetBlock assetBlock, ResourceItemType type, int number) =>
        Show(assetBlock.LoadAsset<Sprite>(ResourceOf(type).gachaIcon), null, number, isNew: false);

    /// <summary>
    /// The id must belong to a customer the collection knows, since callers read the result without
    /// a null check.
    /// </summary>
    protected static NpcData CustomerOf(GachaNpcResult result) =>
        GetService<NpcCollectionService>().GetData(result.npcId)!;

    protected static GameResourceInfo ResourceOf(ResourceItemType type) =>
        GetService<GameResourceService>().GetResourceInfo(type)!;

    /// <summary>A customer's ground covers the tile; a resource's icon leaves it showing.</summary>
    protected RectNode Tile(float size) =>
        Kit.Stack(
            size,
            size,
            Kit.Ground("portrait_gold"),
            _resultIcon = Kit.Icon(size),
            _avatar = Kit.Icon(size * 0.92f),
            _resultCount = Kit.Outlined(size: size * 0.19f)
                .UpTo(size * 0.8f)
                .At(Anchor.BottomRight, -size * 0.07f, size * 0.04f),
            _isNewObj = Kit.Tag(Tone.Red, Texts.New).Astride(Anchor.TopLeft, 36, -10).Tilted(12).Pulsing()
        );

    /// <summary>
    /// A null avatar is what marks a resource, and both the icon's scale and the avatar's
    /// visibility follow from it.
    /// </summary>
    private void Show(Sprite? icon, Sprite? avatar, int count, bool isNew)
    {
        (_resultIcon.Sprite, _avatar.Sprite) = (icon, avatar);
        // At 0.76 a resource icon on a 216 tile is drawn about 164 wide, which leaves the gold
        // ground visible around it.
        _resultIcon.Node.LocalScale = new Vector3(avatar is null ? 0.76f : 1);
        _avatar.Node.Active = avatar is not null;
        // The count goes through the unit conversion, so that a large number is written in its
        // short form and fits the corner.
        _resultCount.Text = $"x{UnitConversion.ConvertToUnitString(count)}";
        _isNewObj.Active = isNew;
    }
}
