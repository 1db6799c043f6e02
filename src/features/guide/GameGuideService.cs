namespace Lunor.Features;

/// <summary>The tutorial units of the scene, and the rule that saves a forced unit whole or not at all.</summary>
public sealed class GameGuideService : GameService
{
    private readonly List<GuideUnit> _guideUnits = [];
    private readonly List<GameGuideInfo> _completeGuides = [];
    private GameGuideModel _gameGuideModel = null!;
    private GameGuideDataTable _gameGuideDataTable = null!;
    private GuideUnit? _workingUnit;

    public bool GuideWorking => _workingUnit is not null;
    public GuideUnit? WorkingUnit => _workingUnit;
    public IReadOnlyList<GuideUnit> GuideUnits => _guideUnits;

    /// <summary>The units that were already done when the scene began.</summary>
    public IReadOnlyList<GameGuideInfo> CompleteGuide => _completeGuides;

    public override void Init()
    {
        _gameGuideModel = GetGlobalModel<GameGuideModel>();
        _gameGuideDataTable = GetDataTable<GameGuideDataTable>();
    }

    public override void Prepare()
    {
        var scene = KelFrameworkEntry.CurrentScene;
        foreach (
            var row in _gameGuideDataTable.Values.Values.Where(row => row.sceneName == "" || row.sceneName == scene)
        )
        {
            if (IsGuide(row.id))
                _completeGuides.Add(row);
            else
                _guideUnits.Add(new GuideUnit(row));
        }
    }

    public GameGuideInfo? GetGuideData(int guideId) => _gameGuideDataTable.Values.GetValueOrDefault(guideId);

    /// <summary>Whether the unit is recorded as completed.</summary>
    public bool IsGuide(int guideId) => _gameGuideModel.HasUnitData(guideId);

    public void StartGuide(GuideUnit guideUnit)
    {
        _workingUnit = guideUnit;
        if (guideUnit.guideInfo.forced)
            KelFrameworkEntry.DataModel.SetDisableWrite(true);
        else
            Record(guideUnit);
    }

    public void EndGuide()
    {
        if (_workingUnit is not { } unit)
            return;
        KelFrameworkEntry.DataModel.SetDisableWrite(false);
        if (unit.guideInfo.forced)
            Record(unit);
        unit.removeDirty = true;
        _workingUnit = null;
        KelFrameworkEntry.DataModel.SaveAllData();
        FireEvent(GuideEndEventArgs.Create(unit.guideInfo.id));
    }

    public void GuideClean() => _guideUnits.RemoveAll(unit => unit.removeDirty);

    private void Record(GuideUnit unit)
    {
        _gameGuideModel.AddUnitData(unit.guideInfo.id);
        SaveModel(_gameGuideModel);
    }

    /// <summary>A unit that has not been completed yet.</summary>
    public sealed class GuideUnit(GameGuideInfo row)
    {
        public readonly GameGuideInfo guideInfo = row;
        public readonly int tickRate = row.tickRate;
        public int step;

        /// <summary>Frames since the unit was last looked at.</summary>
        public int tick;

        /// <summary>The unit has ended and leaves the list at the next clean-up.</summary>
        public bool removeDirty;
    }
}
