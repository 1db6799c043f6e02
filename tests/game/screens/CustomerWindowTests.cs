/*
 * Drives the guest collection and the windows reached from it: the detail pages, level and star
 * upgrades, the offers that cover a shortage, and the fragment exchange. The constructor collects
 * one guest and opens the collection, so a test starts with that window up and clicks on from
 * there. Game data is often edited first to give a known price or a missing room, then the test
 * checks both the texts shown and the balances left. Card and AskForALevelOf1000 hold the steps
 * that several tests share.
 */
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Game.Tests;

public sealed class CustomerWindowTests : IDisposable
{
    private const int Pearl = 1;
    private const int Benny = 2;
    private const int Epic = 7;

    // No room is built, so nothing is earned behind a test's back and a minute is worth the least reputation.
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    /// <summary>
    /// Pearl is collected before the window opens, so her card is there from the start. Pop-ups are
    /// closed first because one of them could take the click meant for the menu.
    /// </summary>
    public CustomerWindowTests()
    {
        _game.Collect(Pearl);
        _game.ClosePopUps();
        _game.Click<MainMenuView>(MainMenuView.EmployeeButton);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_guest_who_arrives_while_the_collection_is_open_joins_the_collected()
    {
        _game.Click<NpcCollectionView>($"NpcItemView{Benny}");
        Assert.NotNull(_game.Find<NpcUnCollectedView>(NpcUnCollectedView.ShopButton));
        _game.Click<NpcUnCollectedView>(UIWindow.CloseButton);

        // The count is raised behind the open window, which must notice by itself; nothing here
        // reopens it.
        _game.Customers.AddNpcCount(Benny, 1);
        _game.Step(2);

        // Sharing a parent with Pearl's card proves that Benny's card has moved to the collected
        // group.
        Assert.Same(Card(Pearl).Parent, Card(Benny).Parent);
        _game.Click(Card(Benny));
        Assert.Contains("Lucky Benny", _game.TextsOf<NpcDetailView>());
    }

    [Fact]
    public void Rooms_and_media_that_the_map_lacks_are_left_out()
    {
        // Pearl's favourite room and medium are set to ones that the map lacks. Both must drop out
        // of her page, which leaves a single active Like node.
        var pearl = _game.Customers.GetData(Pearl)!.info;
        (pearl.preferredConsume, pearl.preferredMedia) = ((int)RoomType.Massage, [99]);
        // The condition names something unknown to the map, so the window must fall back on the
        // rank alone: "Rank 4", with no word of a level.
        var locked = _game.Customers.AllNpc.First(npc => npc.modelInfo is null).info;
        (locked.unlockCondition, locked.unlockCasinoLevel) = ("999-2", 4);
        _game.Customers.AddNpcCount(Pearl, 1);
        _game.Step(2);

        _game.Click(Card(Pearl));
        Assert.Single(
            _game.Window<NpcDetailView>().Node.Subtree(),
            node => node is { Name: "Like", ActiveInScene: true }
        );
        _game.Click<NpcDetailView>(UIWindow.CloseButton);

        _game.Click(Card(locked.id));
        Assert.Contains("Rank 4", _game.TextsOf<NpcUnCollectedView>());
        Assert.DoesNotContain(_game.TextsOf<NpcUnCollectedView>(), text => text.Contains("level"));
    }

    [Fact]
    public void The_pager_wraps_round_ignores_clicks_in_a_slide_and_levels_whoever_is_in_front()
    {
        _game.Collect(Benny);
        _game.Collect(Epic);
        _game.Give(Reputation, 10_000);
        // The order is copied to an array before anything is levelled, so that its indexes keep
        // naming the same guests to the end.
        var order = _game.Customers.OrderedCollectedNpcs.ToArray();
        NpcDetailView.ShowView(order[0].Id, RoomType.Null, onlyOne: false);

        // Going back from the first guest wraps round to the last. The second click falls into the
        // slide and must be ignored; if it counted, the middle guest would be in front and the
        // levels would read 1, 2, 1.
        _game.DoubleClickAt(_game.PointOf(_game.Find<NpcDetailView>(CustomerPager.PreButton)!));
        _game.Wait(1);
        // Read before the click, because the balance is checked against the price at the old
        // level.
        var cost = order[^1].GetUpgradeExp();
        _game.Click<NpcDetailView>(CustomerPage.ImproveButton);
        _game.Step(2);

        Assert.Equal([1, 1, 2], order.Select(npc => npc.Level));
        Assert.Equal(10_000 - cost, _game.Balance(Reputation));
        Assert.Contains("2/10", _game.TextsOf<NpcDetailView>());
        Assert.Contains(_game.TextsOf<NpcDetailView>(), text => text.Contains($">{10_000 - cost:#,0}</color>/"));
    }

    [Fact]
    public void A_page_without_a_guest_has_idle_buttons()
    {
        // Id 0 belongs to no guest. The reputation is given so that an idle button, not an empty
        // purse, explains why nothing is spent.
        NpcDetailView.ShowView(0, RoomType.Slot, onlyOne: false);
        _game.Give(Reputation, 100);
        _game.Click<NpcDetailView>(CustomerPage.ImproveButton);
        _game.Click<NpcDetailView>(CustomerPage.UpgradeStarButton);

        Assert.Equal(100, _game.Balance(Reputation));
        Assert.False(_game.IsOpen<NpcUpgradeStarView>());
    }

    [Fact]
    public void Capsules_make_up_for_missing_reputation()
    {
        // Of 1,000 needed, 600 are missing. Two capsules of 500 cover that, so 400 + 1,000 - 1,000
        // leaves 400 reputation and one of the three capsules.
        var pearl = AskForALevelOf1000(held: 400, capsules: 3);

        Assert.Contains("x2", _game.TextsOf<ReputationLackView>());
        _game.Click<ReputationLackView>(ReputationLackView.ConfirmButton);

        Assert.Equal((2, 400, 1), (pearl.Level, _game.Balance(Reputation), _game.Balance(ReputationTime)));
    }

    /// <summary>
    /// Without a capsule 600 are missing and cost 61 gems. One capsule brings the 400 held to 900,
    /// so 100 are missing and cost 11.
    /// </summary>
    [Theory]
    [InlineData(0, "x600", 61)]
    [InlineData(1, "x100", 11)]
    public void Gems_make_up_for_what_capsules_cannot(int capsules, string lack, int gems)
    {
        var pearl = AskForALevelOf1000(held: 400, capsules);
        Assert.Contains(lack, _game.TextsOf<ReputationLackGemView>());
        Assert.NotNull(_game.Find<ReputationLackGemView>("GemOffer"));

        // With no gems yet, the button leads to the window for missing gems and the level stays at
        // 1.
        _game.Click<ReputationLackGemView>(GemTopUpDialog.GemButton);
        _game.Window<GemLackView>();
        Assert.Equal(1, pearl.Level);

        // Exactly the price is given, so the offer must vanish from the open window and the
        // purchase must leave nothing over.
        _game.Give(Gem, gems);
        _game.Step(2);
        Assert.Null(_game.Find<ReputationLackGemView>("GemOffer"));
        _game.Click<ReputationLackGemView>(GemTopUpDialog.GemButton);

        Assert.Equal(2, pearl.Level);
        NonEmpty.All([Gem, Reputation, ReputationTime], spent => Assert.Equal(0, _game.Balance(spent)));
    }

    [Fact]
    public void At_the_level_limit_a_star_is_bought_with_cards_and_elixir_or_with_gems_for_the_rest()
    {
        var guest = _game.Collect(Epic, level: 10);
        // Tops the cards up to exactly the number the star needs, counting those already held, so
        // that the first star leaves none.
        _game.Customers.AddNpcCount(Epic, guest.GetUpgradeStarRequire() - guest.Count);
        _game.Give(CustomerMaterial, guest.GetStarUpgradeMaterial() + 5);
        _game.Give(Gem, 1_000);
        NpcDetailView.ShowView(Epic, RoomType.Null, onlyOne: true);
        Assert.Null(_game.Find<NpcDetailView>(CustomerPager.NextButton));

        // At level 10 the improve button opens the star window instead of raising the level.
        _game.Click<NpcDetailView>(CustomerPage.ImproveButton);
        _game.Click<NpcUpgradeStarView>(CustomerStarDialog.ImproveButton);
        Assert.Equal((10, 2, 0, 5), (guest.Level, guest.Star, guest.Count, _game.Balance(CustomerMaterial)));

        // Worked out only now, since the requirements are those of the star to come. A missing
        // card costs 150 gems and a missing elixir 1; the 5 elixir left from the first star are
        // taken off.
        var price = guest.GetUpgradeStarRequire() * 150 + guest.GetStarUpgradeMaterial() - 5;
        _game.Click<NpcUpgradeStarView>(CustomerStarDialog.ImproveButton);
        _game.Click<NpcCardLackView>(GemTopUpDialog.GemButton);
        Assert.Equal((3, 0, 0), (guest.Star, guest.Count, _game.Balance(CustomerMaterial)));
        Assert.Equal(1_000 - price, _game.Balance(Gem));
    }

    /// <summary>
    /// A card costs 10 fragments. With 9 held, the missing one is made up for with 5 gems.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(9, 5)]
    public void Fragments_buy_the_card_in_the_middle_of_the_picker(int fragments, int gems)
    {
        _game.Give(RareCustomerFragment, fragments);
        _game.Give(Gem, 100);
        _game.Click<NpcCollectionView>(NpcCollectionView.RareExchangeButton);
        // One notch of the wheel brings Benny to the middle, and the middle card is the one that
        // is bought.
        _game.TurnWheel(_game.PointOf(_game.Find<CustomerExchangeView>("Picker")!), -1);

        _game.Click<CustomerExchangeView>(CustomerExchangeView.ConfirmButton);
        if (gems > 0)
            _game.Click<CustomerFragmentLackView>(GemTopUpDialog.GemButton);

        _game.Window<BonusView>();
        Assert.True(_game.Customers.CollectedNpc(Benny));
        Assert.Equal((0, 100 - gems), (_game.Balance(RareCustomerFragment), _game.Balance(Gem)));
        Assert.False(_game.IsOpen<CustomerExchangeView>());
    }

    [Fact]
    public void An_exchange_with_nobody_to_pick_takes_nothing()
    {
        // Without a model the guest cannot be offered, so the picker is empty although the
        // fragments are there.
        _game.Customers.GetData(Epic)!.modelInfo = null;
        _game.Give(EpicCustomerFragment, 15);
        _game.Click<NpcCollectionView>(NpcCollectionView.EpicExchangeButton);

        _game.ClickAt(_game.PointOf(_game.Find<CustomerExchangeView>(CustomerExchangeView.ConfirmButton)!));

        Assert.Equal(15, _game.Balance(EpicCustomerFragment));
        Assert.True(_game.IsOpen<CustomerExchangeView>());
    }

    /// <summary>
    /// Looks the card up anew at each call, so a test sees where it stands after the list has
    /// changed.
    /// </summary>
    private Node Card(int npcId) => _game.Find<NpcCollectionView>($"NpcItemView{npcId}")!;

    /// <summary>
    /// Sets the price of the first level to 1,000, stocks the purse and presses improve on Pearl's
    /// page. It stops there, so the caller deals with whichever shortage window the amounts bring
    /// up.
    /// </summary>
    private NpcData AskForALevelOf1000(int held, int capsules)
    {
        var pearl = _game.Customers.GetData(Pearl)!;
        pearl.info.upgradeExp[0] = 1_000;
        _game.Give(Reputation, held);
        _game.Give(ReputationTime, capsules);
        _game.Click(Card(Pearl));
        _game.Click<NpcDetailView>(CustomerPage.ImproveButton);
        return pearl;
    }
}
