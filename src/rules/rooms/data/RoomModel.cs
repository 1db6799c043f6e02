namespace Lunor.Rules;

/// <summary>The saved state of one map's rooms.</summary>
public sealed class RoomModel : DataModelBase, IRecordHooks
{
    public RoomModelInfo[] RoomModelInfos = [];

    /// <summary>The chips that the casinos have taken and the player has not collected yet.</summary>
    public long ChipPot;

    private Dictionary<int, RoomModelInfo> _roomModelInfos = [];

    public void OnBeforeSave() => RoomModelInfos = [.. _roomModelInfos.Values];

    public void OnAfterLoad() => _roomModelInfos = RoomModelInfos.DistinctBy(r => r.ID).ToDictionary(r => r.ID);

    public void Reset()
    {
        RoomModelInfos = [];
        _roomModelInfos = [];
        ChipPot = 0;
    }

    public void AddInfo(RoomModelInfo model) => _roomModelInfos.TryAdd(model.ID, model);

    public RoomModelInfo? GetInfo(int id) => _roomModelInfos.GetValueOrDefault(id);

    public bool Contain(int id) => _roomModelInfos.ContainsKey(id);
}

/// <summary>The saved state of one room.</summary>
public sealed class RoomModelInfo
{
    public int ID;

    /// <summary>0 until the room is built.</summary>
    public int Level;

    /// <summary>Unix seconds at which the running build or upgrade ends; 0 while none runs.</summary>
    public ulong UpgradeEndTime;

    /// <summary>1 while the free speed-up of the running upgrade is still to be had.</summary>
    public int SpeedUp;

    /// <summary>The customer who plays in this tournament room, or 0.</summary>
    public int Player;

    /// <summary>Ends the running build or upgrade.</summary>
    public void FinishUpgrade()
    {
        Level++;
        UpgradeEndTime = 0;
        SpeedUp = 1;
    }
}
