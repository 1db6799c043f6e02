namespace Lunor.Rules;

/// <summary>The resort that the player is in, and those entered so far.</summary>
public sealed class MainLevelModel : DataModelBase
{
    public int level = 1;
    public List<int> visitedLevels = [];
}
