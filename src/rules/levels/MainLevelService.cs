/*
 * Joins the resort table with the saved level and visit list. Init must run before any other
 * member is used.
 */
namespace Lunor.Rules;

/// <summary>Knows which resort is being played, and whether this is the first visit to it.</summary>
public sealed class MainLevelService : GameService
{
    private MainLevelDataTable _mainLevelDataTable = null!;
    private MainLevelModel _mainLevelModel = null!;

    public int CurLevel => _mainLevelModel.level;
    /// <summary>
    /// A row count, which equals the highest level only while ids run from 1 without gaps.
    /// </summary>
    public int MaxLevel => _mainLevelDataTable.values.Count;

    public override void Init()
    {
        _mainLevelDataTable = GetDataTable<MainLevelDataTable>();
        _mainLevelModel = GetGlobalModel<MainLevelModel>();
    }

    public bool HasLevel(int level) => _mainLevelDataTable.values.ContainsKey(level);

    public MainLevelInfo? GetLevelInfo(int level) => _mainLevelDataTable.values.GetValueOrDefault(level);

    public MainLevelInfo? GetCurLevelInfo() => GetLevelInfo(CurLevel);

    public bool IsLevelVisited(int level) => _mainLevelModel.visitedLevels.Contains(level);

    public bool IsCurLevelVisited() => IsLevelVisited(CurLevel);

    /// <summary>
    /// Ignores a level without a row, and does not mark the new one as visited.
    /// </summary>
    public void SetLevel(int level)
    {
        if (!HasLevel(level))
            return;
        _mainLevelModel.level = level;
        SaveModel(_mainLevelModel);
    }

    /// <summary>
    /// Ends the first visit, so anything that depends on IsCurLevelVisited being false must run
    /// earlier. Repeat calls add no duplicate and save nothing.
    /// </summary>
    public void CurLevelVisited()
    {
        if (IsCurLevelVisited())
            return;
        _mainLevelModel.visitedLevels.Add(CurLevel);
        SaveModel(_mainLevelModel);
    }
}
