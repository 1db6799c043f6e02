namespace Lunor.Offers;

/// <summary>The room packs that were bought, on any map, and the one on offer.</summary>
public sealed class RankPackModel : DataModelBase
{
    public List<int> purchased = [];
    public int showingRoomId = RankPackService.NoRoom;
}

/// <summary>Which rooms still have a pack to sell.</summary>
public sealed class RankPackService : GameService
{
    public const int NoRoom = -1;

    private RankPackDataTable _dataTable = null!;
    private RankPackModel _model = null!;

    public List<RankPackInfo> AllPackInfos => [.. _dataTable.Values.Values];
    public int ShowingRoomId => _model.showingRoomId;

    public override void Init() =>
        (_dataTable, _model) = (GetDataTable<RankPackDataTable>(), GetGlobalModel<RankPackModel>());

    /// <summary>A room's pack, unless it was bought.</summary>
    public RankPackInfo? GetRankPackInfo(int roomId) =>
        _model.purchased.Contains(roomId) ? null : _dataTable.Values.GetValueOrDefault(roomId);

    public void SetShowingRoomId(int roomId)
    {
        _model.showingRoomId = roomId;
        SaveModel(_model);
    }

    public void Buy(int roomId)
    {
        if (!_model.purchased.Contains(roomId))
            _model.purchased.Add(roomId);
        SaveModel(_model);
    }
}
