/*
 * Keeps one map's units in a dictionary by ID during play and as a flat array in the save.
 * OnAfterLoad builds the dictionary from the array and OnBeforeSave overwrites the array from it,
 * so a change made to the array alone is lost at the next save.
 */
namespace Lunor.Rules;

/// <summary>The saved state of one map's units.</summary>
public sealed class RoomUnitModel : DataModelBase, IRecordHooks
{
    public RoomUnitModelInfo[] RoomUnitModelInfos = [];

    private Dictionary<int, RoomUnitModelInfo> _roomUnitModelInfos = [];

    public void OnBeforeSave() => RoomUnitModelInfos = [.. _roomUnitModelInfos.Values];

    /// <summary>
    /// Of entries that share an ID the first counts; without DistinctBy, ToDictionary would throw
    /// on the second.
    /// </summary>
    public void OnAfterLoad() => _roomUnitModelInfos = RoomUnitModelInfos.DistinctBy(u => u.ID).ToDictionary(u => u.ID);

    public void Reset()
    {
        RoomUnitModelInfos = [];
        _roomUnitModelInfos = [];
    }

    public void AddInfo(RoomUnitModelInfo model)
    {
        if (!_roomUnitModelInfos.TryAdd(model.ID, model))
            GameLog.Info($"Duplicate Unit Id :{model.ID}");
    }

    public RoomUnitModelInfo? GetInfo(int id) => _roomUnitModelInfos.GetValueOrDefault(id);

    public bool Contain(int id) => _roomUnitModelInfos.ContainsKey(id);
}

/// <summary>The saved state of one unit.</summary>
public sealed class RoomUnitModelInfo
{
    public int ID;

    /// <summary>0 until the unit is built.</summary>
    public int Level;
    public bool ActiveSkin;

    public static RoomUnitModelInfo New(RoomUnitInfo unit) => new() { ID = unit.id, Level = unit.autoBuild ? 1 : 0 };
}
