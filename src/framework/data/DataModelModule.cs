namespace KelFramework;

/// <summary>Hands out the scene's shared save models and writes one when a service asks.</summary>
public sealed class DataModelModule : FrameworkModule
{
    private readonly OrderedDictionary<string, IDataReader> _dataReaders = [];

    public bool IsWriteDisabled { get; private set; }

    public override void OnChangeSceneBefore(string previousScene, string newScene)
    {
        _dataReaders.Clear();

        // Whoever switched writing off went with the old scene, and so did the changes it was holding back.
        IsWriteDisabled = false;
    }

    /// <summary>The one instance of the class in the group, which is the global one by default.</summary>
    public T GetData<T>(string? group = null)
        where T : DataModelBase, new()
    {
        group = OrGlobal(group);
        if (!_dataReaders.TryGetValue(group, out var reader))
            _dataReaders[group] = reader = new LocalReader(group);
        return reader.GetData<T>();
    }

    /// <summary>While writing is off, changes stay in memory; the tutorial uses it to save a step whole or not at all.</summary>
    public void SetDisableWrite(bool enable) => IsWriteDisabled = enable;

    public void SaveData(DataModelBase dataModel)
    {
        if (IsWriteDisabled)
            return;
        foreach (var reader in _dataReaders.Values)
        {
            if (reader.SaveData(dataModel))
                return;
        }
    }

    public void SaveAllData()
    {
        if (IsWriteDisabled)
            return;
        foreach (var reader in _dataReaders.Values)
            reader.SaveAllData();
    }

    public void DeleteData(DataModelBase dataModel)
    {
        if (IsWriteDisabled)
            return;
        foreach (var reader in _dataReaders.Values)
            reader.DeleteData(dataModel);
    }

    public void DeleteDataForGroup(string? group)
    {
        if (!IsWriteDisabled && _dataReaders.Remove(OrGlobal(group), out var reader))
            reader.DeleteAllData();
    }

    public void DeleteAllData()
    {
        if (IsWriteDisabled)
            return;
        _dataReaders.Clear();
        foreach (var file in SaveFile.AllIn(LocalReader.Folder))
            file.Delete();
    }

    private static string OrGlobal(string? group) =>
        string.IsNullOrEmpty(group) ? FrameworkConst.GLOBAL_DATATABLE : group;
}
