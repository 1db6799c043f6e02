namespace Lunor.Tournament;

/// <summary>Counts the packs that were taken for free or for a video. Both maps and all campaigns share the count.</summary>
public sealed class DungeonResourcePackService : GameService
{
    private DungeonResourcePackDataTable _dataTable = null!;
    private DungeonResourcePackModel _model = null!;

    public ulong ResetTime => _model.resetTime;
    public IReadOnlyList<DungeonResourcePackInfo> AllResourcePack => _dataTable.values;

    public override void Init()
    {
        _dataTable = GetDataTable<DungeonResourcePackDataTable>();
        _model = GetGlobalModel<DungeonResourcePackModel>();
    }

    /// <summary>Restocks the packs if that is due. The next period runs from now.</summary>
    public void ResetData()
    {
        var now = TimeUtil.GetTimeStamp();
        if (now < ResetTime)
            return;

        _model.packModelInfos.ForEach(taken => taken.freeNumber = taken.videoNumber = 0);
        _model.resetTime = now + DungeonResourcePackDefine.DRAW_CD;
        SaveModel(_model);
        FireEvent(DungeonResourcePackResetEventArgs.Create());
    }

    public DungeonResourcePackInfo? GetResourcePackInfo(int resourceId) =>
        _dataTable.values.Find(pack => pack.id == resourceId);

    public DungeonResourcePackInfo? GetResourcePackInfoByProductId(string productId) =>
        _dataTable.values.Find(pack => pack.productId == productId);

    public int GetVideoNumber(int resourceId) => _model.GetChestModelInfo(resourceId).videoNumber;

    /// <summary>The cheapest way that is left. Gems always are.</summary>
    public OpenMode GetOpenMode(DungeonResourcePackInfo pack)
    {
        var taken = _model.GetChestModelInfo(pack.id);
        if (pack.openMode.HasFlag(OpenMode.Free) && taken.freeNumber < pack.freeLimit)
            return OpenMode.Free;
        return pack.openMode.HasFlag(OpenMode.RewardVideo) && taken.videoNumber < pack.rewardVideoLimit
            ? OpenMode.RewardVideo
            : OpenMode.Gem;
    }

    public bool HasFreeResourcePack() => _dataTable.values.Exists(pack => GetOpenMode(pack) == OpenMode.Free);

    public void BuyResource(int resourceId, OpenMode mode)
    {
        if (mode is OpenMode.Free or OpenMode.RewardVideo)
        {
            var taken = _model.GetChestModelInfo(resourceId);
            (mode == OpenMode.Free ? ref taken.freeNumber : ref taken.videoNumber)++;
            SaveModel(_model);
        }
        FireEvent(DungeonResourcePackBuyEventArgs.Create(resourceId));
    }
}

/// <summary>What was taken in this period, and when the next begins.</summary>
public sealed class DungeonResourcePackModel : DataModelBase
{
    public ulong resetTime;
    public List<DungeonResourcePackModelInfo> packModelInfos = [];

    public DungeonResourcePackModelInfo GetChestModelInfo(int packId)
    {
        foreach (var taken in packModelInfos)
            if (taken.packId == packId)
                return taken;

        packModelInfos.Add(new() { packId = packId });
        return packModelInfos[^1];
    }
}

/// <summary>How often one pack was taken in this period.</summary>
public sealed class DungeonResourcePackModelInfo
{
    public int packId;
    public int freeNumber;
    public int videoNumber;
}
