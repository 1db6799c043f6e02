/*
 * Joins a unit's table row with its saved record and derives its properties, costs and progress
 * from them. The properties follow the unit's level and are refreshed whenever a method here
 * changes it. The progress bounds are cached from the room's level, so RefreshProgressLevel must
 * run after that changes. Changes go straight into the record, but saving it is left to the
 * caller.
 */
namespace Lunor.Rules;

/// <summary>One unit of a room: its level, what it gives now and next, and how far the room lets it rise.</summary>
public sealed class RoomUnitData
{
    private readonly RoomData _roomData;

    // The levels between these two are the work of the room's present level.
    private int _curMinLevel;
    private int _curMaxLevel;

    public RoomUnitData(RoomData roomData, RoomUnitInfo unitInfo, RoomUnitModelInfo unitModelInfo)
    {
        _roomData = roomData;
        UnitInfo = unitInfo;
        UnitModelInfo = unitModelInfo;
        // Lowers the record itself, so that the step arrays are not read past a shortened table.
        unitModelInfo.Level = Math.Min(unitModelInfo.Level, unitInfo.maxLevel);
        RefreshProperties();
        RefreshProgressLevel();
    }

    public RoomUnitInfo UnitInfo { get; }
    public RoomUnitModelInfo UnitModelInfo { get; }
    public RoomUnitProperty CurProp { get; } = new();
    public RoomUnitProperty NextProp { get; } = new();
    public int ID => UnitInfo.id;
    public int Level => UnitModelInfo.Level;

    public bool IsMax() => Level >= UnitInfo.maxLevel;

    /// <summary>The unit has gone as far as the room's level allows.</summary>
    public bool IsCurMax() => Level == _curMaxLevel;

    /// <summary>
    /// Entry L prices the step from L to L + 1. At a maximum of 5 there is no entry 5, so the last
    /// step's type, entry 4, is used.
    /// </summary>
    public ResourceItemType GetUpgradeCostType() =>
        (ResourceItemType)UnitInfo.upgradeCostType[IsMax() ? Level - 1 : Level];

    public int GetUpgradeCost() => IsMax() ? 0 : Boosts.UpgradeCost(UnitInfo.upgradeCost[Level]);

    /// <summary>
    /// At the maximum, answers with a level that the room has not reached.
    /// </summary>
    public int GetUnlockRoomLevel() => IsMax() ? _roomData.Level + 1 : UnitInfo.unlockRoomLevel[Level];

    /// <summary>
    /// Only the increase: 5 now and 8 next gives 3. At the maximum both are equal, giving 0.
    /// </summary>
    public int GetPowerNeed() => NextProp.PowerCost - CurProp.PowerCost;

    /// <summary>
    /// Zero when the room's level unlocks no step, so check before dividing by it.
    /// </summary>
    public float GetProgressMaxLevel() => _curMaxLevel - _curMinLevel;

    public int GetProgressCurLevel() => Level - _curMinLevel;

    public string GetMod() => UnitModelInfo.ActiveSkin ? UnitInfo.extraMod : UnitInfo.mod;

    public bool IsMatExtra() => UnitModelInfo.ActiveSkin || UnitInfo.mat_extra;

    public void SwitchSkin() => UnitModelInfo.ActiveSkin = !UnitModelInfo.ActiveSkin;

    public bool Upgrade()
    {
        // Only the table's maximum is tested here, not the room's limit, which IsCurMax reports.
        if (IsMax())
            return false;

        UnitModelInfo.Level++;
        RefreshProperties();
        GameTrackUtil.UpgradeUnitTrack(
            new UpgradeUnitTrackData
            {
                roomId = _roomData.ID,
                roomLevel = _roomData.Level,
                addonId = ID,
                level = Level,
            }
        );
        return true;
    }

    public void RefreshProgressLevel()
    {
        var roomLevel = _roomData.Level;
        // With unlock levels 1, 1, 2, 2, 3 and a room at level 2, the bounds are 2 and 4.
        _curMinLevel = roomLevel == 0 ? 0 : UnitInfo.unlockRoomLevel.Count(needed => needed < roomLevel);
        _curMaxLevel = roomLevel == 0 ? 0 : UnitInfo.unlockRoomLevel.Count(needed => needed <= roomLevel);
    }

    public void ResetModel()
    {
        UnitModelInfo.Level = UnitInfo.autoBuild ? 1 : 0;
        RefreshProperties();
        RefreshProgressLevel();
    }

    public void DebugProgress() =>
        GameLog.Info(
            $"RoomId = {_roomData.ID}, UnitId = {ID}, Max = {_curMaxLevel}, Min = {_curMinLevel}, Cur = {Level}"
        );

    private void RefreshProperties()
    {
        CurProp.Refresh(UnitInfo, Level);
        // Refresh caps the level, so at the maximum NextProp equals CurProp.
        NextProp.Refresh(UnitInfo, Level + 1);
    }
}
