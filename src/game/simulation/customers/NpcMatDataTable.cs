namespace Lunor.Game;

/// <summary>The material that customers wear, by scene name.</summary>
public sealed class NpcMatDataTable : IDataTable
{
    public Dictionary<string, NpcMatInfo> values = [];

    public Type GetItemType() => typeof(NpcMatInfo);
}

/// <summary>The address of one scene's body material.</summary>
public sealed class NpcMatInfo
{
    public string sceneName = "";
    public string mat = "";
}
