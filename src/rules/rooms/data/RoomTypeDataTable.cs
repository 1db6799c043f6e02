namespace Lunor.Rules;

/// <summary>Which kinds of room earn, and how.</summary>
public sealed class RoomTypeDataTable : IDataTable<RoomTypeInfo>
{
    public RoomTypeInfo value = new();
}

/// <summary>Casinos put chips into the pot; consume rooms pay cash into the wallet.</summary>
public sealed class RoomTypeInfo
{
    public RoomType[] casinoRoomTypes = [];
    public RoomType[] consumeRoomTypes = [];
}
