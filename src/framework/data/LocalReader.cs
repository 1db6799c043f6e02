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
            // Its first save is to come: the folder is there for it, which a new game has yet to make.
            Directory.CreateDirectory(Folder);
            model = new T();
            model.DefaultInit();
        }
        _bases[typeof(T)] = (model, file);
        return model;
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
