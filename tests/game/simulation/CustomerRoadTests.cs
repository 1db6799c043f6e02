/*
 * Follows customers through the real map, from entry to exit, and checks what they are served,
 * what they pay and whether they become members. SendIn spawns a guest at a room's own entry and
 * hands them to that room; the tests then wait until the guest is no longer active, which marks
 * the end of the visit. Longer runs fill a whole resort and compare its takings with the expected
 * revenue. Events, the wallet and the resort's pot are the sources of the results, and waits are
 * bounded by LongestVisitSeconds.
 */
using Xunit.Abstractions;

namespace Lunor.Game.Tests;

/// <summary>Customers on their way through the real map.</summary>
public sealed class CustomerRoadTests(ITestOutputHelper output) : IDisposable
{
    private const int SlotPlayer = 1;
    private const int LongestVisitSeconds = 400;

    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    private static GameResourceService Wallet => KelFrameworkEntry.RequireService<GameResourceService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Joining takes two liked rooms: the last row likes everything but has only the buffet, so
    /// that guest goes home without visiting the membership desk.
    /// </summary>
    [Theory]
    [InlineData(100, true, new[] { RoomType.Reception, RoomType.Slot, RoomType.Buffet, RoomType.Membership })]
    [InlineData(0, true, new[] { RoomType.Reception, RoomType.Slot, RoomType.Buffet })]
    [InlineData(100, false, new[] { RoomType.Reception, RoomType.Buffet })]
    public void A_customer_is_served_in_the_built_rooms_and_joins_after_liking_two(
        float likeRate,
        bool hasCasino,
        RoomType[] road
    )
    {
        foreach (var kind in hasCasino ? [RoomType.Slot, RoomType.Buffet] : new[] { RoomType.Buffet })
        {
            var room = _game.Room(kind);
            // Index 1 is the rate at level 1. It is changed before the room is built, and
            // ResetModel follows so that the room takes up the new value.
            room.UnitDatas.Values.First().UnitInfo.likeRate[1] = likeRate;
            room.ResetModel();
            _game.Build(kind);
        }
        _game.Build(RoomType.Membership);
        List<RoomType> served = [];
        this.Listen<CustomerEndServeEvent>(e => served.Add((RoomType)e.RoomId));

        var guest = SendIn(RoomType.Reception);
        WaitUntil(() => !guest.Active);

        Assert.Equal(road, served);
        // Only the slot room brings in money here; the buffet adds nothing to the pot.
        Assert.Equal(hasCasino ? _game.Room(RoomType.Slot).RoomProperty.Revenue : 0, _game.Resort.Revenue);
        Assert.Equal(road.Contains(RoomType.Membership), Wallet.GetResourceNumber(ResourceItemType.Reputation) > 0);
    }

    [Fact]
    public void The_pot_is_paid_at_the_ranks_bonus_and_rounded_up()
    {
        _game.ReachRank(6);
        // Empties the wallet so that the cash counted below is the payout alone.
        Wallet.ConsumeResource(
            ResourceItemType.Cash,
            Wallet.GetResourceNumber(ResourceItemType.Cash),
            ResourceTrackData.None
        );

        _game.Resort.EarnRevenue(1001);
        _game.Resort.GainRevenue();

        // 1001 at this rank's bonus of one half is 1501.5, which is rounded up to 1502, and the
        // pot is left empty.
        Assert.Equal((1502, 0), (Wallet.GetResourceNumber(ResourceItemType.Cash), _game.Resort.Revenue));
    }

    [Fact]
    public void The_first_would_be_member_waits_at_the_empty_lot_and_joins_when_it_is_built()
    {
        var (first, second) = (SendIn(RoomType.Membership), SendIn(RoomType.Membership));
        // Only one guest waits at an unbuilt room; the second is turned away, so their leaving
        // shows that the first has been kept.
        WaitUntil(() => !second.Active);
        Assert.True(first.Active);

        _game.Build(RoomType.Membership);
        WaitUntil(() => !first.Active);

        Assert.Equal(1, KelFrameworkEntry.RequireService<RankService>().NumberOfMember);
    }

    [Fact]
    public void A_waiting_member_keeps_their_turn_when_another_room_is_finished()
    {
        const int ClubChairs = 502;
        _game.Build(RoomType.Membership);
        // Puts up the chairs, so that the line has somewhere to overflow to.
        _game.UpgradeUnit(ClubChairs, 1);

        // One at the desk, two in its line, two on the chairs.
        var guests = Enumerable.Range(0, 5).Select(_ => SendIn(RoomType.Membership)).ToList();
        _game.Wait(3);
        // Finishing a room while guests are waiting must not lose their places; all five still
        // have to join.
        _game.Build(RoomType.Slot);
        WaitUntil(() => !guests.Exists(guest => guest.Active));

        Assert.Equal(guests.Count, KelFrameworkEntry.RequireService<RankService>().NumberOfMember);
    }

    [Fact]
    public void A_walk_to_a_place_off_the_floor_still_ends()
    {
        var guest = SendIn(RoomType.Reception);
        // Five units above the guest, where there is no floor to walk on. The callback must still
        // come, or the orders behind the walk would never begin.
        var nowhere = new SpikeInfo { Position = guest.Node.Position + Vector3.UnitY * 5 };
        var arrived = false;

        guest.ActionMove(nowhere, _ => arrived = true);

        WaitUntil(() => arrived);
    }

    [Fact]
    public void A_built_up_resort_runs_for_an_hour_and_earns_what_it_expects()
    {
        const int WarmUpMinutes = 5;
        const int Minutes = 60;
        _game.BuildUpResort();
        // Takes the chance of critical spending out of the takings, so that they can be held
        // against the expected revenue.
        foreach (var npc in _game.Customers.AllNpc)
            Array.Clear(npc.info.criticalRate);
        _game.Wait(WarmUpMinutes * 60);

        // Lifts the vault's limit before the first count, since cash cut off at the capacity would
        // look like missing income.
        Wallet.UpdateResourceCapacity(ResourceItemType.Cash, long.MaxValue);
        var before = Takings();
        Dictionary<Npc, (Vector3 Where, int Since)> lastMoved = [];
        List<int> nodes = [];
        for (var minute = 0; minute < Minutes; minute++)
        {
            _game.Wait(60);
            nodes.Add(Scenes.Nodes().Count());
            // Rebuilt each minute from the guests now present, so those who left drop out. A guest
            // at the same position keeps the old minute; one who moved gets the current one.
            lastMoved = _game.Guests.ToDictionary(
                guest => guest,
                guest =>
                    lastMoved.TryGetValue(guest, out var seen) && seen.Where == guest.Node.Position
                        ? seen
                        : (guest.Node.Position, minute)
            );
            // A guest last seen moving in minute 10 passes in minute 13 and fails in minute 14.
            NonEmpty.All(
                lastMoved,
                guest => Assert.True(minute - guest.Value.Since < 4, $"A guest is stranded at {guest.Value.Where}.")
            );
        }

        var share = (double)(Takings() - before) / Minutes / _game.Rooms.ExpectRevenue;
        output.WriteLine(
            $"{share:P1} of {_game.Rooms.ExpectRevenue} a minute; {_game.Guests.Count} guests; {nodes[0]} to {nodes[^1]} nodes"
        );
        Assert.InRange(share, 0.9, 1.05);
        // Compares the node count of the last quarter of an hour with that of the first; steady
        // growth would mean that nodes are left behind.
        Assert.InRange(nodes[^15..].Average() / nodes[..15].Average(), 0.9, 1.1);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_room_of_a_later_map_serves_its_customers(int map)
    {
        _game.JumpToMap(map);
        _game.BuildUpResort();
        var idle = ResortBalance
            .Of(map)
            .Rooms.Where(room => room.Plan.TakesGuests)
            .Select(room => room.Plan.Id)
            .ToList();
        // A room leaves the list at its first served customer; later events for it find nothing to
        // remove.
        this.Listen<CustomerEndServeEvent>(e => idle.Remove(e.RoomId));

        _game.Wait(LongestVisitSeconds);

        Assert.Empty(idle);
        // The income is taken at one past the last rank, as the resort here is fully built up.
        Assert.InRange(
            _game.Rooms.ExpectRevenue / ResortBalance.Of(map).Income(ResortBalance.Of(map).Tuning.Ranks + 1),
            0.75,
            1
        );
    }

    /// <summary>
    /// Not a plain reading: it first moves the pot into the wallet, so that income not yet
    /// collected is counted too.
    /// </summary>
    private long Takings()
    {
        _game.Resort.GainRevenue();
        return Wallet.GetResourceNumber(ResourceItemType.Cash);
    }

    /// <summary>
    /// Works for a room that is not built yet as well, which the waiting member's test depends on.
    /// </summary>
    private Npc SendIn(RoomType kind)
    {
        _game.Collect(SlotPlayer);
        var entry = _game.Rooms.SpikeDataTable.GetSeries(_game.Room(kind).RoomInfo.prefix, GameConst.SpikeEntry, 1)[0];
        var guest = KelFrameworkEntry.GetManager<NpcMgr>().SpawnNpc(SlotPlayer, entry)!;
        _game.Resort.GetRoom(kind)!.PushCustomer(guest);
        return guest;
    }

    private void WaitUntil(Func<bool> condition) => _game.WaitUntil(condition, LongestVisitSeconds);
}
