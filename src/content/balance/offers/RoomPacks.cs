/*
 * Offers a pack for each listed casino, as a store product, a row in its map's table and two
 * templates. An entry holds only map, casino and price; the product id, paths, guest and look are
 * derived from these whenever they are read.
 */
using static Lunor.Rules.RoomType;

namespace Lunor.Content;

/// <summary>
/// The packs of the casinos that are new to a map, each with the epic guest whom that casino unlocks. A casino that
/// brings the map's own pack has none, so that no build opens two offers.
/// </summary>
public sealed class RoomPacks : ITableSource, IProductSource, IAssetSource
{
    private static readonly Pack[] All =
    [
        new(Map: 1, Roulette, Cents: 299),
        new(Map: 2, Baccarat, Cents: 399),
        new(Map: 2, Craps, Cents: 399),
        new(Map: 3, Paigow, Cents: 499),
        new(Map: 3, TexasHoldem, Cents: 499),
    ];

    public IEnumerable<BillingProductInfo> Products =>
        All.Select(pack => StoreProducts.Once(pack.Row.productId, $"Room Pack {pack.Row.roomId}", pack.Cents));

    public void Register(TableRegistry tables)
    {
        // Walks the maps and not the packs, so a map without packs would still get its table, an
        // empty one. Rows are keyed by room id, so a casino may appear only once per map.
        foreach (var map in ResortTuning.All)
        {
            var rows = All.Where(pack => pack.Map == map.Map).Select(pack => pack.Row);
            tables.Add(new RankPackDataTable { Values = rows.ToDictionary(row => row.roomId) }, map.Scene);
        }
    }

    public void Register(Catalogue catalogue)
    {
        foreach (var pack in All)
        {
            catalogue.AddTemplate(pack.Row.packDialog, () => pack.Look().Frame(PackPopUp.CancelButton));
            catalogue.AddTemplate(pack.Row.shopItemPrefab, () => RankPackShopItem.Template(pack.Look()));
        }
    }

    /// <summary>
    /// The key is the casino's name in lower case, such as "texasholdem", and goes into the product
    /// id and the side picture's name, while the prefab paths keep the casing of the enum. Renaming
    /// an enum member thus changes them all.
    /// </summary>
    private sealed record Pack(int Map, RoomType Casino, int Cents)
    {
        public RankPackInfo Row =>
            new()
            {
                roomId = RoomPlans.Of(Casino).Id,
                productId = $"{ProductIds.Prefix}pack_{Key}",
                packDialog = $"Assets/Game/Prefabs/UI/RankPack/{Casino}Pack.prefab",
                shopItemPrefab = $"Assets/Game/Prefabs/UI/RankPack/{Casino}PackShopItem.prefab",
                customer = Guest.Id,
                tlmPoint = $"room_pack_{Key}",
            };

        private string Key => Casino.ToString().ToLowerInvariant();
        /// <summary>
        /// First throws when nobody matches, so a new pack needs an epic cast member with the same
        /// map and casino. If several match, the earliest in the cast is taken.
        /// </summary>
        private CastMember Guest => Cast.All.First(guest => guest.IsEpic && guest.Map == Map && guest.Casino == Casino);

        /// <summary>
        /// Called from within the catalogue's lambdas, so the texts are looked up when a template
        /// is made and not at registration.
        /// </summary>
        public PackLook Look() =>
            new(
                Row.productId,
                Loc.Text(OfferTexts.RoomPack, Loc.Text(RoomPlans.Of(Casino).NameText)),
                Loc.Text(OfferTexts.RoomPackPitch, Loc.Text(Guest.NameText)),
                OfferTexts.OnlyOnce,
                Tone.Blue,
                Guest.FullPortrait,
                [
                    PackItem.Guest(Guest.Portrait),
                    new(
                        "reputation_time",
                        $"x{UnitConversion.ConvertToUnitString(RankPackMgr.ReputationCapsules)}",
                        OfferTexts.Reputation,
                        Tone.Gold
                    ),
                ]
            )
            {
                Sides = ($"room_{Key}", "reputation_time_heap"),
                Zoom = PackLook.FigureZoom,
            };
    }
}
