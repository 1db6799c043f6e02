namespace Lunor.Game;

/// <summary>The game's own record of its achievements, so that none is lost while the player is signed out.</summary>
public sealed class AchStore
{
    public List<AchEntry> entries = [];
}

/// <summary>The state of one achievement.</summary>
public sealed class AchEntry
{
    public string id = "";
    public bool unlocked;
    public long progress;
}
