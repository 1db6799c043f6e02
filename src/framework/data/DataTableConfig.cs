namespace KelFramework;

/// <summary>The list of table files, written by the bake. A file that it lacks is never loaded.</summary>
public sealed class DataTableConfig
{
    public const string ResourceName = "DataTableConfig";

    public DataTableInfo[] infos = [];

    public static DataTableConfig LoadAsset() => App.Catalogue.Load<DataTableConfig>(ResourceName)!;
}

/// <summary>The address of one table file.</summary>
public sealed class DataTableInfo
{
    public string jsonFilePath = "";
}
