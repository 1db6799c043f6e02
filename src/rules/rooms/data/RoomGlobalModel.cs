namespace Lunor.Rules;

/// <summary>What the player's resort keeps from map to map.</summary>
public sealed class RoomGlobalModel : DataModelBase
{
    public string casinoName = "";

    /// <summary>An index into <see cref="GameConst.BossPrefabs"/>; -1 until the player has chosen.</summary>
    public int bossIndex = -1;

    /// <summary>Builders owned: how many upgrades may run at once.</summary>
    public int upgradingTools = 1;
    public int dailyRefillCount = GameConst.DefaultDailyRefillCount;
    public ulong lastDailyRefillUpdateTime = TimeUtil.GetLocalTodayTimeStamp();
    public bool skinActive;
    public List<int> roomUnitSkins = [];
}
