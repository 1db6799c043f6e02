/*
 * Samples the resort and weighs each sample by the game time since the one before. Look does the
 * adding up, and SeatsTaken and Bottlenecks sum up the whole span since construction. Call Look
 * often, because whatever happens between two looks goes unseen, and at least once after time has
 * passed before reading SeatsTaken, which divides by that time.
 */
namespace Lunor.Driver;

/// <summary>Keeps track of how full the casinos are and of what holds the resort back.</summary>
internal sealed class ResortWatch(GameRun game)
{
    /// <summary>The share of the time below which a bottleneck is not worth a mention.</summary>
    private const double Noticeable = 0.1;

    /// <summary>
    /// Seconds by name. Several can hold at once, so the sums may exceed the total time.
    /// </summary>
    private readonly Dictionary<string, double> _heldBack = [];
    private readonly TimeSpan _start = game.Played;
    private double _seconds;
    private double _seatSeconds;

    /// <summary>
    /// An average over time: 10 seconds at 0.5 and 30 at 0.9 give 32 / 40 = 0.8.
    /// </summary>
    public double SeatsTaken => _seatSeconds / _seconds;

    public string[] Bottlenecks =>
        [
            .. _heldBack
                .Keys.Where(name => _heldBack[name] >= _seconds * Noticeable)
                .OrderByDescending(name => _heldBack[name]),
        ];

    /// <summary>Takes the resort as it is now for all the time since the last look.</summary>
    public void Look()
    {
        // Time since the start less what is already counted: at 30 seconds with 20 counted, this
        // look covers 10.
        var seconds = (game.Played - _start).TotalSeconds - _seconds;
        _seconds += seconds;
        _seatSeconds += seconds * ShareOfSeatsTaken();
        foreach (var name in Obstacles().Append(NarrowestStage()))
            _heldBack[name] = _heldBack.GetValueOrDefault(name) + seconds;
    }

    private double ShareOfSeatsTaken()
    {
        var casinos = game.Rooms.RoomTypeInfo.casinoRoomTypes.Where(game.Rooms.IsRoomBuilt).ToList();
        // Seats are pooled, so a large casino weighs more than a small one.
        var seats = casinos.Sum(kind => game.Room(kind).RoomProperty.TotalSeatCapacity);
        var taken = casinos.Sum(kind => ((CasinoRoomCtrl)game.Resort.GetRoom(kind)!).SeatsTaken);
        return seats == 0 ? 0 : (double)taken / seats;
    }

    private IEnumerable<string> Obstacles()
    {
        if (game.Balance(ResourceItemType.Cash) >= game.Wallet.GetResourceCapacity(ResourceItemType.Cash))
            yield return "vault";

        var units = game.Rooms.RoomDatas.Values.SelectMany(room => room.UnitDatas.Values);
        if (units.Any(unit => !unit.IsCurMax() && !game.Rooms.IsPowerEnough(unit.GetPowerNeed())))
            yield return "power";
    }

    /// <summary>
    /// Names one stage at every look, even when nothing is short; on a tie the earlier stage wins.
    /// </summary>
    private string NarrowestStage()
    {
        var (rooms, desks) = (game.Rooms, game.Room(RoomType.Reception).RoomProperty);
        (string Name, float Customers)[] stages =
        [
            ("entry", game.Room(RoomType.Entry).RoomProperty.CustomerTraffic),
            ("reception", desks.ServeEfficiency + desks.LocalServeEfficiency),
            ("casinos", rooms.GetTotalEfficient(rooms.RoomTypeInfo.casinoRoomTypes)),
            ("dining", rooms.GetTotalEfficient(rooms.RoomTypeInfo.consumeRoomTypes)),
        ];
        return stages.MinBy(stage => stage.Customers).Name;
    }
}
