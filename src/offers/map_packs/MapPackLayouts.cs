/*
 * Builds the two node trees of a map's pack, the dialog and the shop card. Both take the name and
 * picture from the main level that the row's mapId points to, and the goods from its rewards
 * string, so one change to the row shows in both. The buy buttons only carry the product id;
 * MapPackMgr pays out once the purchase is reported.
 */
namespace Lunor.Offers;

/// <summary>The two faces of a map's pack, both drawn from its row: the resort's picture, the goods and the price.</summary>
public static class MapPackLayouts
{
    public const string BuyButton = "buy_btn";

    public static Node Dialog(MapPackInfo pack) =>
        Kit.Frame(
                Kit.Title(NameOf(pack)),
                Kit.Stack(
                    872,
                    440,
                    Postcard(pack, 420),
                    Kit.Icon("gift", 210).Astride(Anchor.BottomRight, -110, 80).Playing(UiMotions.Wiggle)
                ),
                Kit.Paragraph(PackTexts.MapPackPitch),
                Contents(pack, 196),
                Kit.ShopButton(BuyButton, pack.productId)
            )
            .Ribboned(Tone.Teal)
            .Closable(PackPopUp.CancelButton);

    public static Node ShopEntry(MapPackInfo pack) =>
        Kit.Part<MapPackShopItemView>(_ =>
            Kit.Card(
                    Tone.Teal,
                    Kit.Row(
                        Postcard(pack, 220),
                        Kit.Column(
                                Kit.Price(NameOf(pack), 50),
                                Kit.ShopButton(BuyButton, pack.productId).Sized(340, 112)
                            )
                            .Grow()
                    ),
                    Contents(pack, 170)
                )
                .Spaced(14)
                .Padded(new Edges(26, 24, 26, 32))
        ).Node;

    /// <summary>
    /// Needs a mapId that names an existing level: the ! checks nothing, so a null result throws
    /// when the name or preview is read.
    /// </summary>
    private static MainLevelInfo LevelOf(MapPackInfo pack) =>
        KelFrameworkEntry.RequireService<MainLevelService>().GetLevelInfo(pack.mapId)!;

    private static string NameOf(MapPackInfo pack) => Loc.Text(PackTexts.MapPack, Loc.Text(LevelOf(pack).name));

    private static RectNode Postcard(MapPackInfo pack, float height)
    {
        // The filling value follows the height, so both sizes keep their proportions: 420 gives
        // 26.25 in a frame 722.4 wide, 220 gives 13.75 in one 378.4 wide.
        var picture = Kit.Ground(LevelOf(pack).preview).Filling(height / 16);
        return Kit.Stack(height * 1.72f, height, picture).Backed("plate").Tilted(2);
    }

    private static RectNode Contents(MapPackInfo pack, float size) =>
        Kit.Row([
            .. RewardData
                .Parse(pack.rewards)
                .rewards.Select(item =>
                    Kit.Reward(item.middleIcon, $"x{UnitConversion.ConvertToUnitString(item.number)}", Tone.Gold, size)
                ),
        ]);
}
