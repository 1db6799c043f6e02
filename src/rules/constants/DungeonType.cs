namespace Lunor.Rules;

/// <summary>Which tournament: the map of the slot machine, or the map of the luck wheel.</summary>
public enum DungeonType
{
    None,
    Dungeon1,
    Dungeon2,
}
