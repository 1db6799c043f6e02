/*
 * Buys products one by one and compares everything the player holds before and after with a table
 * of expected gains. For each entry, Reach opens the place of sale and finds the buy button,
 * Holdings takes a snapshot, and GainsSince turns the differences into the text that the table
 * states. The comparison is made again after a relaunch, and Reach is then used once more to see
 * whether the product is still sold. A separate test holds the table against the store's own
 * product list.
 */
using static Lunor.Rules.ProductIds;

namespace Lunor.Game.Tests;

/// <summary>Buys each product of the main maps through its real button.</summary>
public sealed class ProductTests
{
    /// <summary>
    /// Grants is compared as plain text, so its parts must stand in the order of Holdings:
    /// resources, guests, then Builders, VaultPercent, IncomePercent, NoAds, Fund and MonthlyCard.
    /// Gem packs are listed with their first bonus, as each case starts from a save that has not
    /// bought them: Gems80 gives 160.
    /// </summary>
    private static readonly Dictionary<string, Sale> Sales = new()
    {
        [Gems80] = new(InShop, "Gem+160"),
        [Gems500] = new(InShop, "Gem+1000"),
        [Gems1100] = new(InShop, "Gem+2200"),
        [Gems2300] = new(InShop, "Gem+4600"),
        [Gems6000] = new(InShop, "Gem+12000"),
        [Gems12500] = new(InShop, "Gem+25000"),
        [PiggyBank] = new(InFullGemBank, "Gem+180"),
        [MonthlyGems] = new(InMonthlyCard, "Gem+500 MonthlyCard+1", Once: true),
        [BuffCapacity] = new(InShop, "VaultPercent+200", Once: true),
        [BuffBuilder] = new(InShop, "Builders+1", Once: true),
        [BuffIncome] = new(InShop, "IncomePercent+50", Once: true),
        [SkipAds] = new(InShop, "NoAds+1", Once: true),
        [PackAds] = Promotion(PackAds, "Gem+300 NoAds+1"),
        [HalfSkipAds] = Promotion(HalfSkipAds, "NoAds+1"),
        [PrivilegePack] = Promotion(PrivilegePack, "Builders+1 VaultPercent+200 IncomePercent+50"),
        [PackMaster] = Promotion(PackMaster, "Gem+5000 Builders+1 VaultPercent+200 IncomePercent+50"),
        [PackWelcome] = new(InShop, "Gem+100 Guest7+1", Once: true),
        [Prefix + "pack_roulette"] = RoomPack(map: 1, RoomType.Roulette, guest: 9),
        [Prefix + "pack_baccarat"] = RoomPack(map: 2, RoomType.Baccarat, guest: 16),
        [Prefix + "pack_craps"] = RoomPack(map: 2, RoomType.Craps, guest: 18),
        [Prefix + "pack_paigow"] = RoomPack(map: 3, RoomType.Paigow, guest: 23),
        [Prefix + "pack_texasholdem"] = RoomPack(map: 3, RoomType.TexasHoldem, guest: 25),
        [Prefix + "cash_capsules"] = new(InShop, "CashTime+20"),
        [Prefix + "reputation_capsules"] = new(InShop, "ReputationTime+20"),
        [Prefix + "gold_chips"] = new(InShop, "GoldChips+480", Map: 2),
        [Prefix + "fund_map1"] = new(InFund, "Fund+1", Once: true),
        [Prefix + "fund_map2"] = new(InFund, "Fund+1", Once: true, Map: 2),
        [Prefix + "fund_map3"] = new(InFund, "Fund+1", Once: true, Map: 3),
        [Prefix + "pack_map1"] = new(
            AfterMapPack,
            "Gem+600 CustomerMaterial+100 RareBoxKey+3 EpicBoxKey+1",
            Once: true
        ),
        [Prefix + "pack_map2"] = new(
            AfterMapPack,
            "Gem+1300 CustomerMaterial+300 RareBoxKey+5 EpicBoxKey+3",
            Once: true,
            Map: 2
        ),
        [Prefix + "pack_map3"] = new(
            AfterMapPack,
            "Gem+2800 CustomerMaterial+800 RareBoxKey+10 EpicBoxKey+6",
            Once: true,
            Map: 3
        ),
    };

    /// <summary>
    /// Makes one test case of each key, so a new entry in the table is tested without further work.
    /// </summary>
    public static TheoryData<string> Products => [.. Sales.Keys];

    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_grants_its_goods_for_good_and_is_sold_again_only_if_it_should_be(string product)
    {
        var sale = Sales[product];
        using var game = GameRun.From(Saves.BareResort);
        // The save already stands on map 1, so only later maps need the jump.
        if (sale.Map > 1)
            game.JumpToMap(sale.Map);
        var button = Reach(game, sale, product);
        // Taken after Reach, because opening the place of sale can itself change what is held, for
        // instance by building a room or emptying the gem bank.
        var before = Holdings(game);

        // Fails with a clear message when Reach found no button, before a click is tried.
        game.Click(Assert.IsAssignableFrom<Node>(button));
        game.ConfirmPurchase();
        Assert.Equal(sale.Grants, GainsSince(before, game));

        game.Relaunch();
        // Measured against the same snapshot as before the purchase, so goods that were not saved,
        // or were granted a second time on loading, would show.
        Assert.Equal(sale.Grants, GainsSince(before, game));
        // A product sold once must have no button left, and any other must still have one.
        Assert.Equal(sale.Once, Reach(game, sale, product) is null);
    }

    [Fact]
    public void Every_product_of_the_store_is_bought_here_unless_the_tournament_sells_it()
    {
        using var game = GameRun.From(Saves.BareResort);
        var store = BillingProductDataTable.Load(new AssetBlock())!.values.Keys;

        // Both lists are sorted and must be equal, so it fails for a store product without an
        // entry here as well as for an entry that the store does not have.
        Assert.Equal(Sales.Keys.Order(), store.Where(product => !IsOfTheTournament(product)).Order());
    }

    private static bool IsOfTheTournament(string product) =>
        product is GoldTrophy or TournamentPass || product.StartsWith(Prefix + "dungeon");

    private static Sale Promotion(string product, string grants) =>
        new(
            game =>
            {
                game.TurnPromotionsTo(product);
                // Once the pack is owned the promotion does not come on and its menu tile is not
                // there to click. Skipping the click leaves no window open, and Reach then returns
                // null as the last check expects.
                if (game.Promotion is not null)
                    game.Click<MainMenuView>(PromotionPackNotice.PromotionButton);
            },
            grants,
            Once: true
        );

    /// <summary>
    /// The pack is only on sale after its room is built. For Roulette with guest 9 the expected
    /// text is "ReputationTime+10 Guest9+1".
    /// </summary>
    private static Sale RoomPack(int map, RoomType casino, int guest) =>
        new(game => InShopAfterBuilding(game, casino), $"ReputationTime+10 Guest{guest}+1", Once: true, map);

    /// <summary>The button that buys a product, if there is one where the product is sold.</summary>
    private static Node? Reach(GameRun game, Sale sale, string product)
    {
        game.ClosePopUps();
        sale.Open(game);
        game.Wait(1);
        // Searches all open windows for this product. A hidden button does not count, nor does one
        // whose click is overridden, since pressing it would not start the purchase directly.
        return KelFrameworkEntry
            .UI.OpenWindows.SelectMany(window => window.Node.GetAllInChildren<ShopButton>())
            .FirstOrDefault(shop =>
                shop.ProductID == product && shop is { OverrideClick: null, Button.Node.ActiveInScene: true }
            )
            ?.Button.Node;
    }

    private static void InShop(GameRun game) => game.Click<MainMenuView>(Kit.ShopDockButtonName);

    private static void InFund(GameRun game) => game.Click<MainMenuView>(MainMenuView.FundButtonName);

    private static void InFullGemBank(GameRun game)
    {
        // The first emptying is free, so it is used up here to make the bank one that has to be
        // paid for. The 500 gems are more than it holds; it stops at its limit, and the purchase
        // grants 180.
        game.Service<GemBankService>().ClaimGem();
        game.Service<GemBankService>().GainGem(500);
        game.Click<MainMenuView>(GemBankMenuButton.GemBankButton);
    }

    private static void InMonthlyCard(GameRun game)
    {
        InShop(game);
        // The shop needs a moment to open before the card's button in it can be clicked, which
        // then opens the window that sells the card.
        game.Wait(1);
        game.Click<ShopView>(DailyGemPackShopItemView.MonthlyButton);
    }

    /// <summary>
    /// The room is asked of the run only when the shop is opened, by which time the jump to the
    /// product's map has been made.
    /// </summary>
    private static void AfterMapPack(GameRun game) => InShopAfterBuilding(game, game.MapPackRoom);

    private static void InShopAfterBuilding(GameRun game, RoomType casino)
    {
        game.Build(casino);
        // Building can make a pack pop up, which has to be closed before the dock button below it
        // can be clicked.
        game.ClosePopUps();
        InShop(game);
    }

    /// <summary>Everything that a product can add to. Cash and reputation are left out: play earns them meanwhile.</summary>
    private static Dictionary<string, long> Holdings(GameRun game) =>
        new(
            Enum.GetValues<ResourceItemType>()
                .Except([ResourceItemType.Cash, ResourceItemType.Reputation])
                .Select(kind => KeyValuePair.Create($"{kind}", game.Balance(kind)))
                .Concat(
                    game.Customers.AllNpc.Select(npc =>
                        KeyValuePair.Create($"Guest{npc.Id}", (long)npc.Level + npc.Count)
                    )
                )
        )
        {
            // These are not resources and are added by name. Yes-or-no goods count as 1 or 0, so
            // that gaining one reads as +1. For guests above, level and count are added together,
            // so a new guest and a further copy both show as a gain.
            ["Builders"] = game.Rooms.GetTotalUpgradeTools(),
            ["VaultPercent"] = (long)game.Service<BuffService>().GetBuffValue(BuffType.VaultCapacityAddRatio),
            ["IncomePercent"] = (long)game.Service<BuffService>().GetBuffValue(BuffType.RevenueAddRatio),
            ["NoAds"] = game.Service<NoAdService>().IsNoAd ? 1 : 0,
            ["Fund"] = game.Service<FundService>().Enable ? 1 : 0,
            ["MonthlyCard"] = game.Service<DailyGemPackService>().Active ? 1 : 0,
        };

    /// <summary>
    /// Lists only what changed: 0 gems before and 160 now give "Gem+160", and no change gives an
    /// empty text. A loss would read as "Gem+-5" and fail too. Each key must already be in the
    /// earlier snapshot, or the lookup throws.
    /// </summary>
    private static string GainsSince(Dictionary<string, long> before, GameRun game) =>
        string.Join(
            ' ',
            Holdings(game)
                .Where(now => now.Value != before[now.Key])
                .Select(now => $"{now.Key}+{now.Value - before[now.Key]}")
        );

    /// <param name="Open">Opens the window that sells the product.</param>
    private sealed record Sale(Action<GameRun> Open, string Grants, bool Once = false, int Map = 1);
}
