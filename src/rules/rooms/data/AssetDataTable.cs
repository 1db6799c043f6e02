namespace Lunor.Rules;

/// <summary>The pieces of every model of one map and where they stand, by model id.</summary>
public sealed class AssetDataTable : IDataTable<AssetInfo>
{
    public Dictionary<string, List<AssetInfo>> AssetInfos = [];

    public List<AssetInfo>? GetInfos(string id) => AssetInfos.GetValueOrDefault(id);
}

/// <summary>One copy of a template, placed in the world.</summary>
public sealed class AssetInfo
{
    public string ID = "";
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Scale = Vector3.One;
    public string PrefabPath = "";
}
