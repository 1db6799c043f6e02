/*
 * Answers which chests exist and which openings are left in the current period, from the chest
 * table and the counters kept in ChestModel. Init must run first, as the other members read the
 * two fields it sets. ResetData starts a new period and ChestDraw counts openings within it; where
 * they change counters, they save the model before firing their event.
 */
namespace Lunor.Features;

/// <summary>The chests and their free and video openings, which come back every four hours.</summary>
public sealed class ChestService : GameService
{
    /// <summary>
    /// In seconds, like resetTime: 4 * 60 * 60 = 14400.
    /// </summary>
    private const ulong _DRAW_CD = 4 * 60 * 60;

    private ChestDataTable _chestDataTable = null!;
    private ChestModel _chestModel = null!;

    public ulong ResetTime => _chestModel.resetTime;
    public IReadOnlyList<ChestInfo> AllChestInfos => _chestDataTable.values;

    public override void Init()
    {
        _chestDataTable = GetDataTable<ChestDataTable>();
        _chestModel = GetGlobalModel<ChestModel>();
    }

    public ChestInfo? GetChestInfo(int chestId) => _chestDataTable.values.Find(chest => chest.id == chestId);

    /// <summary>
    /// Adds a zeroed entry for a chest not seen before, so even a query such as IsFree can lengthen
    /// the model's list.
    /// </summary>
    public ChestModelInfo GetChestModelInfo(int chestId) => _chestModel.GetChestModelInfo(chestId);

    public int GetVideoNumber(int chestId) => GetChestModelInfo(chestId).videoNumber;

    public bool HasFreeChest() => _chestDataTable.values.Exists(IsFree);

    /// <summary>
    /// With a freeLimit of 2, the chest is free at counts 0 and 1 and no longer at 2. A limit of 0
    /// is never free.
    /// </summary>
    public bool IsFree(ChestInfo chest) =>
        chest.openMode.HasFlag(ChestOpenMode.Free) && GetChestModelInfo(chest.id).freeNumber < chest.freeLimit;

    /// <summary>Begins a new period if the last one is over. It runs from now, however long the player was away.</summary>
    public void ResetData()
    {
        var now = TimeUtil.GetTimeStamp();
        // A resetTime still at its default of 0 counts as over, so a new model starts its first
        // period on the first call.
        if (now < ResetTime)
            return;
        foreach (var counters in _chestModel.chestModelInfos)
            counters.freeNumber = counters.videoNumber = 0;
        _chestModel.resetTime = now + _DRAW_CD;
        SaveModel(_chestModel);
        FireEvent(ChestResetEventArgs.Create());
    }

    /// <summary>Counts one opening.</summary>
    public void ChestDraw(int chestId, ChestOpenMode mode)
    {
        if (mode is ChestOpenMode.Free or ChestOpenMode.RewardVideo)
        {
            var counters = GetChestModelInfo(chestId);
            if (mode == ChestOpenMode.Free)
                counters.freeNumber++;
            else
                counters.videoNumber++;
            SaveModel(_chestModel);
        }
        // Fired for key and gem openings as well, although they change no counter.
        FireEvent(ChestDrawEventArgs.Create(chestId));
    }
}
