/*
 * Checks the nodes, materials and meshes that rooms place in the scene against the room data
 * behind them. A test changes state through the services, steps the game so that pending work can
 * finish, and then counts the children of a room's holder with Held or reads its renderers. Tests
 * that alter table rows after the map has opened load a second RoomMgr with LoadAnotherResort.
 * Held keeps reading the first one, which serves as the untouched measure.
 */
using AssetInfo = Lunor.Rules.AssetInfo;

namespace Lunor.Game.Tests;

/// <summary>What the rooms put into the world, and how that follows their state.</summary>
public sealed class RoomWorldTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    private static GameResourceService Wallet => KelFrameworkEntry.RequireService<GameResourceService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_build_hint_outlasts_any_number_of_refreshes()
    {
        for (var refresh = 0; refresh < 3; refresh++)
        {
            // The task is not awaited, so the steps that follow are what carry the refresh to its
            // end.
            _game.Resort.GetRoom(RoomType.Slot)!.OnRankUpgrade().Forget();
            _game.Step(5);
            Assert.Equal(1, Held(RoomType.Slot, "build_hud"));
        }
    }

    [Fact]
    public void Changes_that_overlap_leave_each_seat_and_marker_exactly_once()
    {
        const int LobbySeats = 402;
        var (slots, reception) = (_game.Room(RoomType.Slot), _game.Room(RoomType.Reception));

        // Two upgrades are asked for with no step between them, so the second arrives before the
        // first has had a frame to show its seats. A seat added twice or lost would make the count
        // differ from WaitingCapacity.
        _game.Rooms.UpgradeRoomUnit(reception.ID, LobbySeats);
        _game.Rooms.UpgradeRoomUnit(reception.ID, LobbySeats);
        _game.Rooms.UpgradeRoom(slots.ID);
        _game.Step();
        // Ends the build only one step after it began, while its progress marker may still be on
        // the way. Just the sign for missing customers may remain.
        _game.Rooms.UpgradeRoomDone(slots.ID);
        _game.Step(30);

        Assert.Equal(reception.RoomProperty.WaitingCapacity, Held(RoomType.Reception, "waiting"));
        Assert.Equal(
            (0, 0, 1),
            (Held(RoomType.Slot, "build_hud"), Held(RoomType.Slot, "progress_hud"), Held(RoomType.Slot, "npc_hud"))
        );
    }

    [Fact]
    public void The_sign_over_a_room_without_customers_goes_when_one_is_advertised_for_it()
    {
        _game.Build(RoomType.Slot);
        _game.Build(RoomType.Buffet);
        Assert.Equal((1, 1), (Held(RoomType.Slot, "npc_hud"), Held(RoomType.Buffet, "npc_hud")));

        _game.Advertise(1);
        Assert.Equal((0, 0), (Held(RoomType.Slot, "npc_hud"), Held(RoomType.Buffet, "npc_hud")));
    }

    [Fact]
    public void An_unbuilt_unit_shows_as_a_ghost_only_while_selected_and_lights_up_once_built()
    {
        const int TaxiRank = 102;
        var unit = _game.Resort.GetRoom(RoomType.Entry)!.GetRoomUnitCtrl(TaxiRank)!;
        // Gives null while the unit has no renderer, which is how an unbuilt and unselected unit
        // is told from a ghost. The shared material is read so that Assert.Same can compare it by
        // reference with the resort's own.
        Material? Look() => unit.Node.GetInChildren<MeshRenderer>()?.SharedMaterial;
        Assert.Null(Look());

        unit.OnSelect(true);
        Assert.Same(_game.Resort.UnitPreviewMat, Look());

        _game.UpgradeUnit(TaxiRank, 1);
        Assert.Same(_game.Resort.UnitHighlightMat, Look());

        unit.OnSelect(false);
        Assert.Same(_game.Resort.UnitNormalMat, Look());
    }

    [Fact]
    public void A_skin_swaps_the_units_model_and_is_still_worn_after_a_relaunch()
    {
        var slots = _game.Build(RoomType.Slot);
        var skin = _game.Rooms.GetRoomUnitSkinInfos().First(each => each.unitId.Contains(601));
        var plain = Look();

        _game.Rooms.AddRoomUnitSkin(skin.id);
        _game.Rooms.SwitchRoomSkin(slots.ID, 601);
        _game.Step(10);
        var dressed = Look();
        Assert.NotEqual(plain, dressed);

        _game.Relaunch();
        Assert.Equal(dressed, Look());

        // Compares models by their vertices, because the nodes and meshes after a relaunch need
        // not be the same objects. The unit is looked up at each call, so the result belongs to
        // the current scene.
        List<MeshVertex> Look() =>
            [
                .. _game
                    .Resort.GetRoom(RoomType.Slot)!
                    .GetRoomUnitCtrl(601)!
                    .Node.GetAllInChildren<MeshRenderer>()
                    .SelectMany(part => part.Mesh!.Vertices),
            ];
    }

    [Theory]
    [InlineData(SceneType.MainLevel, true)]
    [InlineData(SceneType.Dungeon, false)]
    public void Only_a_main_maps_vault_caps_the_players_cash(SceneType sceneType, bool follows)
    {
        var before = Wallet.GetResourceCapacity(ResourceItemType.Cash);
        // Must come before the upgrade, since it is while the upgrade is handled that the scene
        // type decides whether the wallet's capacity follows the vault.
        KelFrameworkEntry.Scene.GetCurSceneInfo()!.type = sceneType;

        _game.UpgradeUnit(201, 2);

        Assert.Equal(
            follows ? _game.Rooms.TotalProperty.StorageCapacity : before,
            Wallet.GetResourceCapacity(ResourceItemType.Cash)
        );
        // Proves that the vault did grow, without which the dungeon case would pass even if
        // nothing had happened.
        Assert.NotEqual(before, _game.Rooms.TotalProperty.StorageCapacity);
    }

    [Fact]
    public void A_map_opens_without_a_piece_or_a_room_that_fails_to_load()
    {
        var entry = _game.Room(RoomType.Entry);
        // The bad row goes first, so the pieces after it show that loading carries on past a
        // failure.
        _game.Rooms.AssetDataTable.GetInfos(entry.GetMods())!.Insert(0, new AssetInfo { PrefabPath = "missing" });
        _game.Room(RoomType.Slot).RoomInfo.roomRequire[0] = "nonsense";
        _game.ExpectError("missing");
        _game.ExpectError("nonsense");

        var resort = LoadAnotherResort();

        Assert.Null(resort.GetRoom(RoomType.Slot));
        // The first resort loaded before the row was added, so its count is that of the good
        // pieces alone.
        Assert.Equal(Held(RoomType.Entry, "mod"), resort.GetRoom(RoomType.Entry)!.Node.Find("R1_mod")!.Children.Count);
    }

    [Fact]
    public void A_tournament_room_seats_its_players_only_once_every_manager_has_loaded()
    {
        var slots = _game.Build(RoomType.Slot);
        _game.UpgradeUnit(602, 1);
        _game.Advertise(1);
        // Set after the first resort has loaded, so only the manager loaded below treats this as a
        // tournament room.
        slots.RoomInfo.isDungeonRoom = true;

        var room = LoadAnotherResort().GetRoom(RoomType.Slot)!;
        Assert.Empty(_game.Guests);

        room.Run();
        // Time for one serving and a second to spare, so each seat pays exactly once: capacity
        // times revenue.
        _game.Wait(slots.RoomProperty.ServeTime + 1);
        Assert.Equal(
            slots.RoomProperty.WaitingCapacity * slots.RoomProperty.Revenue,
            Wallet.GetResourceNumber(ResourceItemType.DungeonCash)
        );
    }

    /// <summary>
    /// Counts what hangs under the node named by the room's prefix and the holder, such as R1_mod.
    /// A holder that does not exist fails the test instead of counting as 0.
    /// </summary>
    private int Held(RoomType kind, string holder) =>
        _game.Resort.GetRoom(kind)!.Node.Find($"{_game.Room(kind).RoomInfo.prefix}_{holder}")!.Children.Count;

    // Tables are read afresh with each scene, so a tampered row is only seen by a manager of this one.
    private RoomMgr LoadAnotherResort()
    {
        var resort = Scenes.Spawn(new Node("Another resort")).Add<RoomMgr>();
        var loading = resort.Load();
        // The load advances with the game's steps, so it is not awaited here. If 60 steps are too
        // few, or the load throws, the assertion below fails.
        _game.Step(60);
        Assert.True(loading.IsCompletedSuccessfully);
        return resort;
    }
}
