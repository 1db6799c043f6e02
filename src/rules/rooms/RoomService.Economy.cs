namespace Lunor.Rules;

// What the resort can do and is expected to earn. Every figure is per minute.
public sealed partial class RoomService
{
    /// <summary>Chip bonuses, and the product of two percentages, are counted in these.</summary>
    public const int BasisPoints = 10_000;

    /// <summary>The sum over the built rooms.</summary>
    public RoomUnitProperty TotalProperty { get; } = new();

    public int SparePower => TotalProperty.PowerProduce - TotalProperty.PowerCost;
    public int TotalUnitLevel { get; private set; }

    /// <summary>Customers who get through the whole resort: its narrowest stage decides.</summary>
    public float ExpectTraffic =>
        MathF.Min(
            _StatCustomerTraffic(),
            MathF.Min(GetTotalEfficient(RoomTypeInfo.casinoRoomTypes), GetTotalEfficient(RoomTypeInfo.consumeRoomTypes))
        );

    /// <summary>Prices every reward that is counted in minutes of income.</summary>
    public int ExpectRevenue =>
        Math.Max(GameConst.MinExpectRevenue, BuiltRooms.Sum(room => StatRevenue(room.RoomType)));

    public int ExpectReputation =>
        Math.Max(
            GameConst.MinExpectReputation,
            GetRoomData(RoomType.Membership) is { IsBuilt: true } membership
                ? (int)(ExpectMembers(membership) * membership.RoomProperty.ReputationAdd)
                : 0
        );

    private static NpcCollectionService Customers => KelFrameworkEntry.RequireService<NpcCollectionService>();

    public bool IsRoomCasino(RoomType roomType) => Array.IndexOf(RoomTypeInfo.casinoRoomTypes, roomType) >= 0;

    public bool IsRoomConsume(RoomType roomType) => Array.IndexOf(RoomTypeInfo.consumeRoomTypes, roomType) >= 0;

    public float GetTotalEfficient(RoomType[] roomTypes) =>
        roomTypes.Sum(type => GetRoomData(type)?.GetRealEfficiency() ?? 0);

    /// <summary>The mean over those of the kinds that are built, in percent.</summary>
    public float GetAverageLikeRate(RoomType[] roomTypes) =>
        roomTypes.Where(IsRoomBuilt).Select(type => _roomTypeDatas[type].GetRealLikeRate()).DefaultIfEmpty().Average();

    /// <summary>The cash that one kind of room is expected to earn.</summary>
    public int StatRevenue(RoomType roomType)
    {
        if (GetRoomData(roomType) is not { } room)
            return 0;

        if (IsRoomConsume(roomType))
            return (int)(_StatCustomerServeEfficiency(room) * room.RoomProperty.Revenue);
        if (!IsRoomCasino(roomType))
            return 0;

        var stake = Customers
            .GetCandidateNpcs(roomType)
            .Select(npcId => (float)room.StakeOf(Customers.GetData(npcId)!))
            .DefaultIfEmpty()
            .Average();
        var chipBonus = KelFrameworkEntry.RequireService<RankService>().ChipBonuses;
        return (int)(_StatCustomerServeEfficiency(room) * stake * chipBonus / BasisPoints);
    }

    private void _UpdateWorldProperty()
    {
        TotalProperty.Reset();
        foreach (var room in BuiltRooms)
            TotalProperty.Add(room.RoomProperty);
        TotalUnitLevel = BuiltRooms.Sum(room => room.GetTotalUnitLevel());
    }

    // Customers who get past both the entry and the reception.
    private float _StatCustomerTraffic() =>
        MathF.Min(
            GetRoomData(RoomType.Entry)?.RoomProperty.CustomerTraffic ?? 0,
            DeskEfficiency(GetRoomData(RoomType.Reception))
        );

    private float _StatCustomerServeEfficiency(RoomData room) =>
        MathF.Min(Customers.GetMarketingNpcRate(room.RoomType) * _StatCustomerTraffic(), room.GetRealEfficiency());

    // Customers who like both of their rooms register, as far as the desks keep up.
    private float ExpectMembers(RoomData membership)
    {
        var likeBoth =
            GetAverageLikeRate(RoomTypeInfo.casinoRoomTypes) * GetAverageLikeRate(RoomTypeInfo.consumeRoomTypes);
        return MathF.Min(ExpectTraffic * likeBoth / BasisPoints, DeskEfficiency(membership));
    }

    private static float DeskEfficiency(RoomData? room) =>
        room is null ? 0 : room.RoomProperty.ServeEfficiency + room.RoomProperty.LocalServeEfficiency;
}
