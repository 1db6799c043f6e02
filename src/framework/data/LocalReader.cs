namespace KelFramework;

/// <summary>Keeps one group's models as files in the data folder, and hands out one instance for each class.</summary>
public sealed class LocalReader(string group) : IDataReader
{
    private readonly OrderedDictionary<Type, (DataModelBase Model, SaveFile File)> _bases = [];

    public static string Folder => Path.Combine(App.Host.DataFolder, "model");

    public T GetData<T>()
        where T : DataModelBase, new()
    {
        if (_bases.TryGetValue(typeof(T), out var held))
            return (T)held.Model;

        var file = new SaveFile(Path.Combine(Folder, $"{typeof(T).Name}_{group}{SaveFile.Extension}"));
        var model = file.Read<T>();
        if (model == null)
        {
            MakeFolderForFirstSave();
            model = new T();
            model.DefaultInit();
        }
        _bases[typeof(T)] = (model, file);
        return model;
    }

    /// <summary>
    /// Makes the folder that a new game's first save goes into, so that the save need not fail first. Only inside a
    /// data folder that is there: one that has gone is not made anew in its place. A folder that cannot be made is
    /// left to the save, which waits until it can be written.
    /// </summary>
    private static void MakeFolderForFirstSave()
    {
        var files = App.Host.Files;
        if (!files.FolderExists(App.Host.DataFolder) || files.FolderExists(Folder))
            return;
        try
        {
            files.CreateFolder(Folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
    }

    public bool SaveData(DataModelBase dataModel)
    {
        var file = FileOf(dataModel);
        file?.Write(dataModel);
        return file != null;
    }

    public void SaveAllData()
    {
        foreach (var (model, file) in _bases.Values)
            file.Write(model);
    }

    public bool DeleteData(DataModelBase dataModel)
    {
        var file = FileOf(dataModel);
        file?.Delete();
        return file != null;
    }

    /// <summary>Deletes this group's files, read or not. The other groups share the folder and keep theirs.</summary>
    public void DeleteAllData()
    {
        _bases.Clear();
        foreach (var file in SaveFile.AllIn(Folder).Where(file => file.Group == group))
            file.Delete();
    }

    private SaveFile? FileOf(DataModelBase dataModel) =>
        _bases.TryGetValue(dataModel.GetType(), out var held) && ReferenceEquals(held.Model, dataModel)
            ? held.File
            : null;
}
