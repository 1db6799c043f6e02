namespace Lunor.Rules;

/// <summary>Holds timed items until they run out. Ready for a scene that wants them; none registers it yet.</summary>
public sealed class GameItemService : GameService
{
    public const string TableGroup = "GameItem";

    private GameItemDataTable _dataTable = new();
    private GameItemModel _model = new();

    public IReadOnlyList<GameItemModelInfo> Items => _model.items;

    public override void Init()
    {
        _dataTable = GetDataTable<GameItemDataTable>(TableGroup);
        _model = GetGlobalModel<GameItemModel>();
        _model.items.RemoveAll(HasEnded);
    }

    protected override void OnFixedStep()
    {
        var held = _model.items.Count;
        for (var i = held - 1; i >= 0; i--)
        {
            var item = _model.items[i];
            if (!HasEnded(item))
                continue;

            _model.items.RemoveAt(i);
            if (GetItemInfo(item.itemId) is { } info)
                FireEvent(ItemRemovedEventArgs.Create(info));
        }

        if (_model.items.Count < held)
            SaveModel(_model);
    }

    public GameItemInfo? GetItemInfo(int itemId) => _dataTable.Values.Find(info => info.id == itemId);

    /// <summary>Uses an instant item, or holds a timed one; the time of a second copy adds to the first.</summary>
    public void EarnItem(int itemId)
    {
        if (GetItemInfo(itemId) is not { } info)
        {
            GameLog.Error("Unknown item type");
            return;
        }

        if (info.duration == 0)
        {
            FireEvent(ItemConsumeEventArgs.Create(info));
            return;
        }

        var start = _model.GetItemModelInfo(itemId)?.endTime ?? TimeUtil.GetTimeStamp();
        _model.AddItem(itemId, NumberUtil.SaturatingAdd(start, (ulong)info.duration));
        SaveModel(_model);
    }

    private static bool HasEnded(GameItemModelInfo item) => item.endTime < TimeUtil.GetTimeStamp();
}
