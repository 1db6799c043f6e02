/*
 * Tests the service that holds the customers: how they are unlocked, collected and upgraded, how
 * they are drawn at random, and which of them are advertised in the marketing slots. Each test
 * starts from the same bare save and changes it through GameRun, mainly by building rooms or
 * collecting customers. In the slots a positive number is a customer, 0 an open empty slot and -1
 * one that is still locked. Relaunch is used where the outcome has to survive saving and loading,
 * and data objects are fetched again after it.
 */
namespace Lunor.Game.Tests;

public sealed class CustomerCollectionTests : IDisposable
{
    private const int SlotPlayer = 1;
    private const int CardPlayer = 2;
    private const int RichSlotPlayer = 7;
    private const int WheelPlayer = 5;

    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    private NpcCollectionService Customers => _game.Customers;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_customer_has_numbers_for_each_level_and_star_that_can_be_reached()
    {
        // The number of maps is also the number of the last one; the whole cast is expected there.
        _game.JumpToMap(ResortTuning.All.Count());

        Assert.Equal(Cast.All.Count(), _game.Customers.AllNpcCount);
        NonEmpty.All(
            _game.Customers.AllNpc.Select(npc => npc.info),
            row =>
            {
                // The last level needs no experience and the first star no material, so both lists
                // are one shorter than what they lead to: 9 experience entries would mean 10
                // levels.
                var (levels, starUps) = (row.upgradeExp.Length + 1, row.starMaxRequire.Length);
                // The highest star must allow the highest level, or the numbers for the levels
                // above it could not be reached.
                Assert.Equal(
                    (levels, levels, levels, levels),
                    (row.chip.Length, row.criticalRate.Length, row.criticalSpend.Length, row.starMaxLevel[^1])
                );
                Assert.Equal((starUps + 1, starUps), (row.starMaxLevel.Length, row.starUpgradeMaterial.Length));
                Assert.InRange(row.starMaxLevel.Length, 1, 5);
            }
        );
    }

    [Fact]
    public void A_customer_is_unlocked_by_their_room_collected_by_a_copy_and_capped_by_their_stars()
    {
        var npc = Customers.GetData(WheelPlayer)!;
        Assert.Empty(Customers.BonusNpc(WheelPlayer, 3, "", ""));

        _game.Build(RoomType.Wheel);
        Assert.Equal([new(WheelPlayer, 3, true)], Customers.BonusNpc(WheelPlayer, 3, "", ""));
        // Of the three copies the first unlocks the customer at level 1 and the other two are kept
        // as count.
        Assert.Equal((1, 2), (npc.Level, npc.Count));

        // UpgradeLevel returns false at the cap of the current star, which ends the loop.
        while (npc.UpgradeLevel()) { }
        Assert.Equal(10, npc.Level);

        Customers.UpgradeNpcStar(WheelPlayer);
        Customers.UpgradeNpcLevel(WheelPlayer);
        _game.Relaunch();
        npc = Customers.GetData(WheelPlayer)!;
        // The new star lifts the cap from 10 and uses up the two spare copies, so one more level
        // succeeds.
        Assert.Equal((11, 2, 0), (npc.Level, npc.Star, npc.Count));
    }

    [Fact]
    public void A_locked_customer_in_a_fixed_pool_is_not_reported_as_won()
    {
        var draw = new GachaInfo
        {
            type = (int)GachaType.FixedPool,
            count = 40,
            pool = [SlotPlayer, WheelPlayer],
            weights = [1, 1],
        };

        // Both customers weigh the same over 40 draws, but the wheel player's room is not built,
        // so only one entry may come back.
        var won = Assert.Single(Customers.GachaNpc(draw, "", "", ""));

        Assert.Equal((SlotPlayer, true), (won.npcId, won.isNew));
        // The first copy won goes into the unlock and is not counted as a spare.
        Assert.Equal(won.count - 1, Customers.GetData(SlotPlayer)!.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void Asking_for_more_customers_than_a_list_holds_uses_the_other_and_then_stops(int rareRate) =>
        Assert.Equal([SlotPlayer, CardPlayer, RichSlotPlayer], Customers.RandomUnlockNpc(5, rareRate).Order());

    [Fact]
    public void Of_two_customers_for_one_casino_the_higher_bet_keeps_its_slot()
    {
        _game.Collect(SlotPlayer);
        _game.Collect(RichSlotPlayer);

        Customers.AcceptRecommendMediaNpcs([RichSlotPlayer, SlotPlayer, -1]);

        // The loser's slot is emptied to 0 and not closed up, and the locked slot passes through
        // unchanged.
        Assert.Equal([RichSlotPlayer, 0, -1], Customers.MarketingNpcs);
        Assert.Equal(1, Customers.GetMarketingNpcRate(RoomType.Slot));
    }

    [Fact]
    public void After_a_contest_the_old_slots_return_and_those_added_meanwhile_stay()
    {
        _game.Build(RoomType.Slot);
        _game.Advertise(SlotPlayer);
        _game.Collect(RichSlotPlayer);
        var media = Customers.GetData(RichSlotPlayer)!.info.preferredMedia[0];

        Customers.AcceptRecommendMediaNpcs(Customers.RecommendMediaNpcs(media));
        Assert.Equal([RichSlotPlayer], Customers.MarketingNpcList);

        Customers.UnlockMarketingSlot(1);
        Customers.FixMarketingData(12);
        Customers.RecoverMarketingNpcs();
        // Slot 0 gets its earlier customer back, slot 1 stays open because it was unlocked in
        // between, and the list keeps the 12 entries it was widened to.
        Assert.Equal([SlotPlayer, 0, .. Enumerable.Repeat(-1, 10)], Customers.MarketingNpcs);
    }

    [Fact]
    public void A_customer_whose_casino_is_not_built_leaves_their_slot_at_the_next_launch()
    {
        _game.Build(RoomType.Slot);
        // The card player is advertised although only the slot casino stands; the launch drops
        // them.
        _game.Advertise(SlotPlayer, CardPlayer);

        _game.Relaunch();

        Assert.Equal([SlotPlayer], Customers.MarketingNpcList);
    }
}
