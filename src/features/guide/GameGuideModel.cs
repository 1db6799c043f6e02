namespace Lunor.Features;

/// <summary>The tutorial units that are done, in the order of their completion.</summary>
public sealed class GameGuideModel : DataModelBase
{
    public int[] completedUnits = [];

    public void AddUnitData(int guideId) => completedUnits = [.. completedUnits, guideId];

    public bool HasUnitData(int guide) => completedUnits.Contains(guide);
}
