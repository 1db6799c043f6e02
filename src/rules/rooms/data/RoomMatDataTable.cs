namespace Lunor.Rules;

/// <summary>The materials that units wear.</summary>
public sealed class RoomMatDataTable : IDataTable<RoomMatInfo>
{
    public RoomMatInfo value = new();
}

/// <summary>Material addresses; <see cref="RoomUnitCtrl"/> says how the materials must be named.</summary>
public sealed class RoomMatInfo
{
    public string normal = "";
    public string normalExtra = "";
    public string highlight = "";
    public string highlightExtra = "";
    public string preview = "";
}
