/*
 * Shows one resource pack as a shop card with four buttons at its foot, of which one is visible at
 * a time. Show fills in the fixed parts, calls _RefreshState and subscribes it to the buy and
 * restock events, so the button changes as takes are used up or come back. The free, gem and video
 * buttons lead to DungeonResourcePackMgr, while the store button is given a product id instead.
 */
namespace Lunor.Tournament;

/// <summary>One pack of tournament resources, with the button for the cheapest way to it that is left.</summary>
public sealed class ShopDungeonResourcePackItemView : GameComponent
{
    public const string BuyButton = "buy_btn";
    public const string FreeButton = "free_btn";
    public const string GemButton = "gem_btn";
    public const string VideoButton = "video_btn";

    private ShrinkText _title = null!;
    private ShrinkText _number = null!;
    private ShrinkText _videoDesc = null!;
    private Image _icon = null!;
    private ButtonObject _freeButton = null!;
    private GemButton _gemButton = null!;
    private VideoButton _adButton = null!;
    private ShopButton _shopButton = null!;
    private DungeonResourcePackInfo _resourcePackInfo = null!;

    private static DungeonResourcePackService Packs => GetService<DungeonResourcePackService>();

    /// <summary>
    /// The tone's name is part of the path, so each tone in use needs a prefab under its own path;
    /// Tone.Teal gives one that ends in ItemTeal.prefab.
    /// </summary>
    public static string PrefabOf(Tone tone) =>
        $"Assets/Game/Prefabs/UI/Dungeon/ShopDungeonResourcePackItem{tone}.prefab";

    /// <summary>
    /// The pack is not known yet, so the title, picture, amount and product id stay open until
    /// Show. The store button starts hidden for the same reason.
    /// </summary>
    public static Node Template(Tone tone) =>
        Kit.Part<ShopDungeonResourcePackItemView>(item =>
            Goods
                .Card(tone, item._title = Goods.Name(), item._icon = Goods.Picture(), item._number = Goods.Amount())
                .Holding(
                    item._freeButton = Goods.AtFoot(Kit.Button(FreeButton, Texts.Free)).Holding(Kit.Badge()),
                    item._gemButton = Goods.AtFoot(Kit.GemButton(GemButton)),
                    item._adButton = Goods.AtFoot(
                        Kit.VideoButton(VideoButton, DungeonResourcePackMgr.VideoPage, item._videoDesc = Kit.Outlined())
                    ),
                    item._shopButton = Goods.AtFoot(Kit.ShopButton(BuyButton)).Hidden()
                )
        ).Node;

    public void Show(AssetBlock assetBlock, DungeonResourcePackInfo pack)
    {
        // Has to be set before _RefreshState runs, which reads the pack from this field, as Buy
        // does later.
        _resourcePackInfo = pack;
        Node.Name = $"DungeonPack{pack.id}";
        _title.Text = Loc.Text(pack.title);
        _icon.Sprite = assetBlock.LoadAsset<Sprite>(pack.icon);

        // The title of any other pack says how much it holds.
        var goods = RewardData.Parse(pack.reward).rewards[0];
        // The amount is computed once here and is not part of _RefreshState, so it keeps its value
        // while the card stays open.
        _number.Node.Active = goods.itemType == RewardItemType.DungeonReputationByTime;
        _number.Text = $"+{UnitConversion.ConvertToUnitString(goods.GetRealNumber())}";
        _RefreshState();

        _freeButton.AddListener(Buy);
        _gemButton.AddListener(Buy);
        _adButton.OverrideClick = _ => Buy();
        this.Listen<DungeonResourcePackBuyEventArgs>(_RefreshState);
        this.Listen<DungeonResourcePackResetEventArgs>(_RefreshState);
    }

    /// <summary>
    /// Passes only the id: the manager picks the mode itself, with the same GetOpenMode that chose
    /// the visible button.
    /// </summary>
    private void Buy() => GetManager<DungeonResourcePackMgr>().BuyResourcePack(_resourcePackInfo.id);

    private void _RefreshState()
    {
        var pack = _resourcePackInfo;
        // Null stands for a store pack. A product id takes precedence over the pack's open modes,
        // and since null equals none of them, the three other buttons are hidden below.
        OpenMode? mode = pack.productId == "" ? Packs.GetOpenMode(pack) : null;
        if (mode is null)
            _shopButton.ProductID = pack.productId;
        _shopButton.Node.Active = mode is null;
        _freeButton.Node.Active = mode == OpenMode.Free;
        _adButton.Node.Active = mode == OpenMode.RewardVideo;
        _gemButton.Node.Active = mode == OpenMode.Gem;
        _gemButton.Gem = pack.consumeGem;

        var limit = pack.rewardVideoLimit;
        // With a limit of 5 and 2 videos taken, the arguments are 3, 5 and 5. The text is set even
        // while the button is hidden, and for a pack with no record yet the lookup adds one with
        // zero counts.
        _videoDesc.Text = Loc.Text(TournamentTexts.VideosLeft, limit - Packs.GetVideoNumber(pack.id), limit, limit);
    }
}
