namespace Lunor.Driver;

// Building: the cheapest thing first, with a strong liking for what the missions ask.
public sealed partial class Player
{
    /// <summary>What a mission needs is preferred to anything that is not this many times cheaper.</summary>
    private const double MissionLiking = 4;

    /// <summary>With a room's dialog open, the player goes on buying in it up to this many times the best price.</summary>
    private const double DialogLiking = 1.5;

    /// <summary>A voucher is not spent on less.</summary>
    private const int VoucherSeconds = 45;

    private IEnumerable<RoomData> Rooms => game.Rooms.RoomDatas.Values;

    private static IEnumerable<Purchase> UnitsOf(RoomData room) =>
        room
            .UnitDatas.Values.Where(unit => !unit.IsCurMax() && unit.GetUpgradeCostType() == ResourceItemType.Cash)
            .Select(unit => new Purchase(room, unit));

    private bool Build()
    {
        if (RankPrice <= Vault || Wishes().FirstOrDefault().Purchase is not { } purchase || !Afford(purchase.Price))
            return false;

        OpenRoom(purchase.Room);
        if (purchase.Unit is null)
            StartWork(purchase.Room);
        else
            BuyUnits(purchase);
        return true;
    }

    private void StartWork(RoomData room)
    {
        TapInRoom(room.IsBuilt ? RoomUpgradeView.RoomUpButton : RoomBuildingView.BuildButton);
        NoteDeed();
    }

    private void BuyUnits(Purchase first)
    {
        for (var next = first; next?.Unit is { } unit && next.Price <= Cash; next = NextIn(first.Room))
        {
            var level = unit.Level;
            TapInRoom($"{nameof(RoomUnitItemView)}{unit.ID}");
            TapInRoom(RoomUpgradeView.UnitUpgradeCashButton);
            if (unit.Level == level)
                throw new Interruption($"Unit {unit.ID} did not rise.");
            NoteDeed();
        }
    }

    private Purchase? NextIn(RoomData room)
    {
        var wishes = Wishes();
        return wishes
            .Find(wish => wish.Purchase.Room == room && wish.Weight <= wishes[0].Weight * DialogLiking)
            .Purchase;
    }

    private bool HurryBuilder()
    {
        if (
            game.Balance(ResourceItemType.ConstructCoupons) == 0
            || game.Rooms.GetUpgradingRoom() is not { } room
            || room.GetLeftUpgradeTime() < VoucherSeconds
        )
            return false;

        OpenRoom(room);
        TapInRoom(RoomView.CouponButton);
        return true;
    }

    private void OpenRoom(RoomData room)
    {
        var floor = game.Resort.GetRoom(room.RoomType)!.Node.GetInChildren<ColliderObject>()!.Node;
        game.LookAt(floor);
        Tap(() => floor, () => Front is null && game.Guide.WorkingUnit is null, $"the {room.RoomType} room");
    }

    private void TapInRoom(string button) =>
        Tap(() => Locate(Front!.Node, button), () => Front is RoomView && game.Guide.WorkingUnit is null, button);

    /// <summary>All that is on sale, the most wanted first.</summary>
    private List<(Purchase Purchase, double Weight)> Wishes()
    {
        var needed = Unmet(MissionType.RoomBuilding, MissionType.RoomUnitBuilding)
            .SelectMany(StepsTowards)
            .SelectMany(purchase => Unblocking(purchase) is { } first ? StepsUp(game.Room(first)) : [purchase])
            .ToHashSet();
        return
        [
            .. Rooms
                .SelectMany(room => UnitsOf(room).Append(new Purchase(room)))
                .Where(IsOnSale)
                .Select(each =>
                    (each, Weight: each.Price / (needed.Contains(each) || each.IsFirstTable ? MissionLiking : 1))
                )
                .OrderBy(wish => wish.Weight),
        ];
    }

    private IEnumerable<Purchase> StepsTowards(MissionData mission)
    {
        var ids = Array.ConvertAll(mission.UserData.Split('-'), int.Parse);
        var room = game.Rooms.GetRoomData(ids[0])!;
        return ids is [_, var unitId] && room.UnitDatas[unitId] is var unit && !unit.IsCurMax()
            ? [new Purchase(room, unit)]
            : StepsUp(room);
    }

    /// <summary>What can be bought next on the way to a room's next level.</summary>
    private IEnumerable<Purchase> StepsUp(RoomData room) =>
        !room.IsUnitProgressMax() ? UnitsOf(room)
        : game.Rooms.CheckRoomRequire(room.RoomRequire) ? [new Purchase(room)]
        : StepsUp(game.Rooms.GetRoomData(room.RoomRequire.requireId)!);

    /// <summary>The room that has to grow before something can be bought.</summary>
    private RoomType? Unblocking(Purchase purchase) =>
        purchase.Price > Vault ? RoomType.Storage
        : purchase.Unit is { } unit && !game.Rooms.IsPowerEnough(unit.GetPowerNeed()) ? RoomType.Power
        : null;

    private bool IsOnSale(Purchase purchase)
    {
        var room = purchase.Room;
        return Unblocking(purchase) is null
            && (
                purchase.Unit is not null
                || (game.Rooms.HasUpgradeTool() && !room.IsMaxLevel() && (room.CanBuild() || room.CanUpgrade()))
            )
            && room.Status != RoomStatus.Upgrading;
    }

    /// <summary>The next level of a unit or, without one, of its room.</summary>
    private sealed record Purchase(RoomData Room, RoomUnitData? Unit = null)
    {
        public int Price => Unit?.GetUpgradeCost() ?? Room.GetUpgradeCost();

        /// <summary>A room earns nothing until this stands.</summary>
        public bool IsFirstTable => Unit is { Level: 0 } && Unit.ID == Room.RoomInfo.units[0];
    }
}
