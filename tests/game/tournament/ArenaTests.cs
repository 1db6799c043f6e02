/*
 * Checks the tournament maps once they are entered from a save with the tournament open: seating,
 * income, room icons, the trophy, and that the resort's cash and vault are left alone. Most tests
 * enter a map with EnterTournament, build through the run and compare guests and balances with the
 * layout in Arenas and the figures in ArenaBalance. Two need no map, as they read the icons and
 * the cost tables directly.
 */
namespace Lunor.Game.Tests;

/// <summary>The tournament maps as places: who sits where, what that earns, and what it leaves alone.</summary>
public sealed class ArenaTests : IDisposable
{
    private const ResourceItemType TourCash = ResourceItemType.DungeonCash;

    private readonly GameRun _game = GameRun.From(Saves.TournamentOpen);

    public static TheoryData<DungeonType> Maps => [DungeonType.Dungeon1, DungeonType.Dungeon2];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_tournament_room_has_an_icon_of_its_own()
    {
        var icons = Arenas
            .All.SelectMany(arena => arena.Map.Rooms)
            .Select(room => App.Catalogue.Load<Sprite>(HudTemplates.RoomIcon(room.Plan.Type)))
            .ToList();

        NonEmpty.All(icons, Assert.NotNull);
        // Distinct drops repeats, so two rooms that share one icon make the second count smaller.
        Assert.Equal(icons.Count, icons.Distinct().Count());
    }

    [Theory, MemberData(nameof(Maps))]
    public void Only_a_built_room_seats_players(DungeonType type)
    {
        _game.EnterTournament(type);
        var (first, lot) = (_game.ArenaRooms[0], _game.ArenaRooms[^1]);
        // Gives the last room a player while it is still unbuilt. The empty guest list and the
        // unchanged cash after 20 seconds show that this alone seats nobody.
        _game.Customers.SetMarketingNpc(lot.RoomType, lot.ID);
        _game.Wait(20);
        Assert.Empty(_game.Guests);
        Assert.Equal(DungeonDefine.DEFAULT_CASH, _game.Balance(TourCash));
        // The first room must cost something, yet no more than the starting cash, or a new player
        // could never begin.
        Assert.InRange(first.GetUpgradeCost(), 1, DungeonDefine.DEFAULT_CASH);

        // Every room looks for its players again when any is built.
        _game.Build(first.RoomType);

        // The whole guest list is compared, so a player seated in the unbuilt lot would fail this
        // as well.
        Assert.Equal(
            Enumerable.Repeat(first.ID, ArenaBalance.Players),
            _game.Guests.Select(guest => guest.Property.data.Id)
        );
    }

    [Theory, MemberData(nameof(Maps))]
    public void A_finished_map_has_a_player_on_every_seat_and_earns_what_is_expected_of_it(DungeonType type)
    {
        _game.EnterTournament(type);
        _game.BuildUpArena();
        // Lets the players settle before the measured minute starts, so that the earnings can be
        // held against an income per minute.
        _game.Wait(7);
        var before = _game.Balance(TourCash);

        _game.Wait(60);

        Assert.InRange((_game.Balance(TourCash) - before) / (double)_game.Rooms.ExpectRevenue, 0.89, 1.01);
        Assert.InRange(_game.Rooms.ExpectRevenue / ArenaBalance.Income(1), 0.9, 1);
        NonEmpty.All(
            Arenas.Of(type).Map.Rooms,
            room =>
            {
                var players = _game.Guests.Where(guest => guest.Property.data.Id == room.Plan.Id);
                // Players at the same position count once, so two on one seat leave the number
                // short, as does a player outside the room's plot.
                var seats = players.Select(player => player.Node.Position).Distinct();
                Assert.Equal(ArenaBalance.Players, seats.Count(seat => room.Plot.Contains(seat.X, seat.Z)));
                Assert.True(((DungeonRoomCtrl)_game.Resort.GetRoom(room.Plan.Id)!).GetPlayableDirector(1)!.IsPlaying);
            }
        );
    }

    [Fact]
    public void Building_on_a_tournament_map_costs_the_resort_neither_its_vault_nor_its_cash()
    {
        var vault = _game.Wallet.GetResourceCapacity(ResourceItemType.Cash);
        // Half a vault leaves room both to lose cash and to gain it, so a change in either
        // direction can be seen.
        _game.Give(ResourceItemType.Cash, vault / 2);
        var cash = _game.Balance(ResourceItemType.Cash);
        _game.EnterTournament(DungeonType.Dungeon1);
        var room = _game.Build(_game.ArenaRooms[0].RoomType);
        _game.UpgradeUnit(room.RoomInfo.units[0], 2);

        _game.Manager<DungeonMgr>().ExitDungeonScene();
        _game.WaitForMap();
        // Makes the wallet take in cash once more under the capacity it has after the return. The
        // balance must then be no lower than before the visit and within the old vault.
        _game.Give(ResourceItemType.Cash, 1);

        Assert.Equal("Map1", _game.Scene);
        Assert.Equal(vault, _game.Wallet.GetResourceCapacity(ResourceItemType.Cash));
        Assert.InRange(_game.Balance(ResourceItemType.Cash), cash, vault);
    }

    [Fact]
    public void The_trophy_is_padlocked_until_it_is_bought_and_a_tap_on_it_offers_it()
    {
        _game.EnterTournament(DungeonType.Dungeon2);
        // The name is spelled this way in the scene, and the search must match it.
        var trophy = Scenes.Find("Mod_GoldThrophy")!;
        Assert.True(trophy.Find("Locked")!.Active);

        _game.Click(trophy);
        _game.WaitUntil(_game.IsOpen<DungeonGoldTrophyView>);
        _game.Buy(ProductIds.GoldTrophy);

        Assert.False(trophy.Find("Locked")!.Active);
    }

    [Fact]
    public void The_tables_alone_pass_the_last_milestone_in_under_half_a_campaign()
    {
        // Whoever buys in the order that things are due has earned all that they paid, at the income of the time.
        var rooms = Arenas.Of(DungeonType.Dungeon1).Balance.Rooms;
        var (score, minutes) = (0L, 0.0);
        foreach (var progress in rooms.SelectMany(room => room.Steps).Select(step => step.Progress).Order())
        {
            // Stops at the first purchase that reaches the last milestone, so later steps add no
            // time.
            if (score >= Milestones.Scores[^1])
                break;
            score += ArenaBalance.Cost(progress);
            // Cost over income per minute gives minutes: a step that costs 600 at an income of 60
            // adds 10.
            minutes += ArenaBalance.Cost(progress) / ArenaBalance.Income(progress);
        }

        // The loop also ends when the steps run out, and then the time below would mean nothing.
        Assert.True(score >= Milestones.Scores[^1], "Everything is bought before the last milestone.");
        Assert.InRange(minutes / 60, 15, 30);
    }
}
