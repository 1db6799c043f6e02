/*
 * Lays out the shop cards of the gold trophy and the gift pack through one shared Card. Each card
 * reuses the row of goods from its dialog, so shop and dialog show the same contents. The trophy
 * card follows ownership, while the gift pack card needs no such step, because DungeonGiftPackMgr
 * removes its shop item on purchase and does not add it for an owner.
 */
namespace Lunor.Tournament;

/// <summary>A tournament offer in the shop: its picture beside its name, its contents and its price.</summary>
public abstract class DungeonPackShopView : ShopEntry
{
    protected const float TileSize = 150;

    /// <summary>
    /// The name is a text id, not the text itself. The caller creates the button, so that it can
    /// keep a reference to it as the trophy card does.
    /// </summary>
    protected static RectNode Card(Tone tone, string picture, int name, RectNode contents, ShopButton buy) =>
        Kit.Row(
                Kit.Stack(290, 270, Kit.Rays(310), Kit.Icon(picture, 250)),
                Kit.Column(Kit.Price(name, 52), contents, buy.Sized(340, 112)).Spaced(12).Grow()
            )
            .Backed(Kit.Toned("card", tone))
            .Padded(new Edges(24, 20, 30, 28));
}

public sealed class DungeonGoldTrophyShopView : DungeonPackShopView
{
    public const string TrophyButton = "trophy_btn";

    private ShopButton _shopButton = null!;

    public static Node Template() =>
        Kit.Part<DungeonGoldTrophyShopView>(view =>
            Card(
                Tone.Purple,
                "trophy",
                TournamentTexts.Trophy,
                DungeonGoldTrophyView.Benefits(TileSize),
                view._shopButton = Kit.ShopButton(TrophyButton, ProductIds.GoldTrophy)
            )
        ).Node;

    /// <summary>
    /// Relies on Template having stored the button. The asset block goes unused, since the card
    /// loads nothing of its own here.
    /// </summary>
    public override void Show(AssetBlock assetBlock) => DungeonGoldTrophyMgr.WhenHeld(this, _shopButton.SetPurchased);
}

public sealed class DungeonGiftPackShopView : DungeonPackShopView
{
    public const string GiftButton = "gift_btn";

    public static Node Template() =>
        Kit.Part<DungeonGiftPackShopView>(_ =>
            Card(
                Tone.Pink,
                "gift_open",
                TournamentTexts.GiftPack,
                DungeonGiftPackView.Contents(TileSize),
                Kit.ShopButton(GiftButton, DungeonGiftPackService.ProductId)
            )
        ).Node;
}
