namespace Lunor.Rules;

/// <summary>What a unit gives at one level; also the sum of that over a room, and over the resort.</summary>
public sealed class RoomUnitProperty
{
    private int _revenue;
    private int _storageCapacity;

    public int TableCapacity { get; private set; }

    /// <summary>Seats at each table.</summary>
    public int SeatCapacity { get; private set; }
    public int TotalSeatCapacity { get; private set; }

    /// <summary>Waiting places; in a tournament room, the players' places.</summary>
    public int WaitingCapacity { get; private set; }

    /// <summary>Customers a minute.</summary>
    public float CustomerTraffic { get; private set; }

    /// <summary>Services a minute at one seat.</summary>
    public float ServeEfficiency { get; private set; }

    /// <summary>Services a minute that only the unit's own tables gain.</summary>
    public float LocalServeEfficiency { get; private set; }

    /// <summary>Percent.</summary>
    public float LikeRate { get; private set; }
    public int ReputationAdd { get; private set; }
    public int PowerProduce { get; private set; }
    public int PowerCost { get; private set; }
    public int TourPoint { get; private set; }

    /// <summary>The cash that a service pays, or the most chips that a game takes, boosts included.</summary>
    public int Revenue => Boosts.Revenue(_revenue);

    public long StorageCapacity => Boosts.Vault(_storageCapacity);

    /// <summary>Seconds that one service takes.</summary>
    public float ServeTime => ServeEfficiency > 0 ? GameConst.GameDefaultTime / ServeEfficiency : 0;

    public void Refresh(RoomUnitInfo unitInfo, int level)
    {
        var index = Math.Min(level, unitInfo.maxLevel);
        var hasTables = index >= 1 && unitInfo.function > 0;

        _revenue = At(unitInfo.revenue);
        _storageCapacity = At(unitInfo.storageCapacity);
        TableCapacity = hasTables ? unitInfo.tableCapacity : 0;
        SeatCapacity = hasTables ? unitInfo.seatCapacity : 0;
        TotalSeatCapacity = TableCapacity * SeatCapacity;
        WaitingCapacity = At(unitInfo.waitingCapacity);
        CustomerTraffic = At(unitInfo.customerTraffic);
        ServeEfficiency = At(unitInfo.serveEfficiency);
        LocalServeEfficiency = At(unitInfo.localServeEfficiency);
        LikeRate = At(unitInfo.likeRate);
        ReputationAdd = At(unitInfo.reputationAdd);
        PowerProduce = At(unitInfo.powerProduce);
        PowerCost = At(unitInfo.powerCost);
        TourPoint = At(unitInfo.tourPoint);

        T At<T>(T[]? byLevel)
            where T : struct => byLevel is { Length: > 0 } ? byLevel[index] : default;
    }

    public void Add(RoomUnitProperty prop) => Shift(prop, 1);

    public void Upgrade(RoomUnitProperty oldProp, RoomUnitProperty newProp)
    {
        Shift(oldProp, -1);
        Shift(newProp, 1);
    }

    public void Reset() => Shift(this, -1);

    private void Shift(RoomUnitProperty by, int sign)
    {
        _revenue += sign * by._revenue;
        _storageCapacity += sign * by._storageCapacity;
        TableCapacity += sign * by.TableCapacity;
        SeatCapacity += sign * by.SeatCapacity;
        TotalSeatCapacity += sign * by.TotalSeatCapacity;
        WaitingCapacity += sign * by.WaitingCapacity;
        CustomerTraffic += sign * by.CustomerTraffic;
        ServeEfficiency += sign * by.ServeEfficiency;
        LocalServeEfficiency += sign * by.LocalServeEfficiency;
        LikeRate += sign * by.LikeRate;
        ReputationAdd += sign * by.ReputationAdd;
        PowerProduce += sign * by.PowerProduce;
        PowerCost += sign * by.PowerCost;
        TourPoint += sign * by.TourPoint;
    }
}
