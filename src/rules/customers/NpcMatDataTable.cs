namespace Lunor.Rules;

/// <summary>The material that customers wear, by scene name.</summary>
public sealed class NpcMatDataTable : IDataTable<NpcMatInfo>
{
    [PrimaryKey(nameof(NpcMatInfo.sceneName))]
    public Dictionary<string, NpcMatInfo> values = [];
}

/// <summary>The address of one scene's body material.</summary>
public sealed class NpcMatInfo
{
    public string sceneName = "";
    public string mat = "";
}
