/*
 * Covers the naming dialog, the options, the shop window, the statistics and the gem shortage
 * offer. Each test has its own game from the bare resort save, which Dispose ends. Input goes
 * through the keyboard and mouse where the dialog is what is tested, and the outcome is read from
 * the services as well as from the texts on screen. The shop test fills the registry itself, with
 * Entry as the component on its items.
 */
namespace Lunor.Game.Tests;

public sealed class ShopAndOptionTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A null in saved means the name is refused: the dialog stays open and the resort keeps Lucky
    /// Palms. The third name is cut after 16 characters, at "Ca". In the last one the die takes two
    /// UTF-16 units after 15 letters, 17 in all, so it is dropped whole and not cut in half.
    /// </summary>
    [Theory]
    [InlineData("Jo", null)]
    [InlineData("   ", null)]
    [InlineData("The Grand Old Casino", "The Grand Old Ca")]
    [InlineData("Fifteen letters🎲", "Fifteen letters")]
    public void A_name_has_three_to_sixteen_whole_characters(string typed, string? saved)
    {
        NameChangeView.ShowView();
        _game.Window<NameChangeView>();

        _game.Type(typed);
        _game.ClickAt(_game.PointOf(_game.Find<NameChangeView>(NameChangeView.ConfirmButton)!));

        Assert.Equal((saved ?? "Lucky Palms", saved is null), (_game.Rooms.CasinoName, _game.IsOpen<NameChangeView>()));
    }

    [Fact]
    public void A_full_name_box_takes_no_more_letters_shows_its_limit_and_is_typed_over_once_all_is_selected()
    {
        NameChangeView.ShowView();
        _game.Window<NameChangeView>();
        _game.Type("Aces and Oysters");
        var box = _game.Find<NameChangeView>("name_input")!;

        _game.ClickAt(_game.PointOf(box));
        _game.Type("Lu");
        // Intersect keeps the expected texts that are on screen, so 2 means both are there: the
        // name without "Lu", and the counter at its limit.
        Assert.Equal(2, _game.TextsOf<NameChangeView>().Intersect(["Aces and Oysters", "16/16"]).Count());

        _game.Press(Key.SelectAll);
        _game.Type("Moon Bay");
        Assert.Contains("8/16", _game.TextsOf<NameChangeView>());
        _game.ClickAt(_game.PointOf(_game.Find<NameChangeView>(NameChangeView.ConfirmButton)!));

        Assert.Equal("Moon Bay", _game.Rooms.CasinoName);
    }

    [Fact]
    public void A_press_on_confirm_with_too_short_a_name_leaves_the_box_taking_letters()
    {
        NameChangeView.ShowView();
        _game.Window<NameChangeView>();
        _game.Type("Ab");
        _game.ClickAt(_game.PointOf(_game.Find<NameChangeView>(NameChangeView.ConfirmButton)!));

        // Typed without clicking the box again. Only if it kept both the focus and the "Ab" does
        // the name become Abacus.
        _game.Type("acus");
        _game.ClickAt(_game.PointOf(_game.Find<NameChangeView>(NameChangeView.ConfirmButton)!));

        Assert.Equal(("Abacus", false), (_game.Rooms.CasinoName, _game.IsOpen<NameChangeView>()));
    }

    [Fact]
    public void The_die_leaves_its_name_in_the_box_ready_to_be_typed_over()
    {
        NameChangeView.ShowView();
        _game.Window<NameChangeView>();
        _game.Click<NameChangeView>(NameChangeView.RandomButton);

        // There is no click on the box after the die, so the keys reach it only if it has the
        // focus. Were the drawn name not selected, the typed one would be joined to it.
        _game.Press(Key.SelectAll);
        _game.Type("Moon Bay");
        _game.Press(Key.Enter);

        Assert.Equal("Moon Bay", _game.Rooms.CasinoName);
    }

    [Fact]
    public void The_switches_are_saved_and_the_way_to_the_next_map_is_hidden()
    {
        _game.Click<MainMenuView>(MainMenuView.OptionButton);
        Assert.Null(_game.Find<OptionView>(OptionView.LanguageButton));
        _game.Click<OptionView>(OptionView.MusicButton);

        // The preferences are fetched after the relaunch, so the values must have been stored.
        // Music was switched once and is off; sound was left alone and is on.
        _game.Relaunch();

        var preferences = _game.Service<PlayerPreferencesService>();
        Assert.Equal((false, true), (preferences.BgmSwitch, preferences.SfxSwitch));
    }

    [Fact]
    public void The_shop_follows_its_registry_while_it_is_open()
    {
        var shop = _game.Service<ShopService>();
        // ToList takes a copy, since removing items while walking the registry itself could break
        // the loop.
        shop.ShopItems.ToList().ForEach(item => shop.RemoveShopItem(item.prefab));
        Offer("high", ShopProductCategory.Gem, 100);
        Offer("low", ShopProductCategory.Gem, 90);
        Offer("boost", ShopProductCategory.Buff, 1);
        _game.Step();
        ShopView.ShowView("test", ShopProductCategory.Buff);
        var window = _game.Window<ShopView>();

        // Priority 95 must land between 100 and 90 in the open window. Removing the sole Buff item
        // must also take away its tab, although the shop was opened on that category.
        Offer("middle", ShopProductCategory.Gem, 95);
        shop.RemoveShopItem("boost");
        _game.Step(2);

        Assert.Equal(["high", "middle", "low"], window.Node.GetAllInChildren<Entry>().Select(entry => entry.Node.Name));
        Assert.Equal(
            [ShopProductCategory.Gem],
            window.Node.GetAllInChildren<ShopNavigationToggle>().Select(tab => tab.Category)
        );

        void Offer(string name, ShopProductCategory category, int priority)
        {
            // The template goes in under the same name as the shop item, and before it, so that it
            // can be found when the item is shown.
            App.Catalogue.AddTemplate(name, () => Kit.Stack(900, 300).Named(name).With(new Entry()));
            shop.AddShopItem(name, category, priority);
        }
    }

    [Fact]
    public void The_statistics_list_the_built_rooms_and_add_up_their_income()
    {
        _game.BuildUpResort(rank: 2);
        StatsView.ShowView();

        var rows = _game.Window<StatsView>().Node.GetAllInChildren<StatsItemView>();
        RoomType[] built = [RoomType.Slot, RoomType.Blackjack, RoomType.Buffet, RoomType.Bar];
        Assert.Equal(built.Length, rows.Count);
        // The total goes through the same number formatting as the window, so the texts can be
        // matched as they are.
        Assert.Contains(
            UnitConversion.ConvertToUnitString(built.Sum(_game.Rooms.StatRevenue)),
            _game.TextsOf<StatsView>()
        );
    }

    [Fact]
    public void The_gem_shortage_sells_its_pack_on_the_spot_and_promises_the_bonus_only_once()
    {
        // Pack, bonus text and balance are taken before the purchase, as the expected sum is the
        // old balance plus the pack's gems plus its extra gems.
        var pack = _game.Service<GemPackService>().GetGemPackInfo(GameConst.PromoteShopId)!;
        var bonus = Loc.Text(GemPackShopItemView.BonusText, pack.extraGems);
        var gems = _game.Balance(ResourceItemType.Gem);
        GemLackView.ShowView();
        Assert.Contains(bonus, _game.TextsOf<GemLackView>());

        _game.Click<GemLackView>(GemLackView.BuyButton);
        _game.ConfirmPurchase();
        _game.Wait(3);
        Assert.False(_game.IsOpen<GemLackView>());
        Assert.Equal(gems + pack.gems + pack.extraGems, _game.Balance(ResourceItemType.Gem));

        // The second showing comes after the bonus was paid out, so its text must be gone.
        GemLackView.ShowView();
        Assert.DoesNotContain(bonus, _game.TextsOf<GemLackView>());
    }

    /// <summary>
    /// A bare shop item: the test looks at names and order, so showing and refreshing need no work.
    /// DestroyItem does remove the node, so that a destroyed entry is no longer found among the
    /// window's children.
    /// </summary>
    private sealed class Entry : Component, IShopItemView
    {
        public RectNode RectTransform => (RectNode)Node;

        public void Show(AssetBlock assetBlock) { }

        public void Refresh() { }

        public void DestroyItem() => Node.Destroy();
    }
}
