namespace KelFramework;

/// <summary>The store of one group's save models.</summary>
public interface IDataReader
{
    T GetData<T>()
        where T : DataModelBase, new();

    /// <summary>Writes the model if this very instance came from here, and tells whether it did.</summary>
    bool SaveData(DataModelBase dataModel);

    void SaveAllData();

    bool DeleteData(DataModelBase dataModel);

    void DeleteAllData();
}
