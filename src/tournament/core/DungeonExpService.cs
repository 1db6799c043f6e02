namespace Lunor.Tournament;

/// <summary>The reputation that a tournament map's machine pays over time, by the machine's level.</summary>
public sealed class DungeonExpService : GameService
{
    private DungeonExpDataTable _dungeonExpDataTable = null!;
    private DungeonExpModel _dungeonExpModel = null!;

    public long ExpectRevenue => GetRevenuePerMin();

    public override void Init()
    {
        _dungeonExpDataTable = GetDataTable<DungeonExpDataTable>();
        _dungeonExpModel = GetLocalModel<DungeonExpModel>();
    }

    public long GetRevenuePerMin() =>
        (long)(
            _dungeonExpDataTable.Get(_dungeonExpModel.level)!.revenuePerMin
            * GetService<BuffService>().GetBuffAddRatio(BuffType.SlotExpAddRatio)
        );

    public void SetLevel(int level)
    {
        _dungeonExpModel.level = level;
        SaveModel(_dungeonExpModel);
    }
}

/// <summary>The reputation of a minute, by the level of the machine.</summary>
public sealed class DungeonExpDataTable : IDataTable<DungeonExpInfo>
{
    [PrimaryKey("level")]
    public Dictionary<int, DungeonExpInfo> values = [];

    public DungeonExpInfo? Get(int level) => values.GetValueOrDefault(level);
}

public sealed class DungeonExpInfo
{
    public int level;
    public long revenuePerMin;
}

public sealed class DungeonExpModel : DataModelBase
{
    public int level = 1;
}
