namespace Lunor.Tournament;

/// <summary>Whether the gold trophy is held. It lasts until the next campaign's map is first entered.</summary>
public sealed class DungeonGoldTrophyService : GameService
{
    private DungeonGoldTrophyModel _model = null!;

    public bool HasPass => _model.forever;

    public override void Init() => _model = GetGlobalModel<DungeonGoldTrophyModel>();

    public void UpdateStatus(bool status)
    {
        _model.forever = status;
        SaveModel(_model);
        FireEvent(DungeonGoldTrophyActiveEventArgs.Create());
    }

    public void ResetData()
    {
        _model.forever = false;
        SaveModel(_model);
    }
}

public sealed class DungeonGoldTrophyModel : DataModelBase
{
    public bool forever;
}
