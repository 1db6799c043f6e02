namespace KelFramework;

/// <summary>The state and rules of one feature, made anew for every scene.</summary>
public abstract class GameService : GameComponent
{
    /// <summary>Runs as the service is added, when only the services before it exist.</summary>
    public virtual void Init() { }

    /// <summary>Runs when every service of the scene exists.</summary>
    public virtual void Prepare() { }

    /// <summary>The table of the group (by default this scene), else the global one. Null when neither ships.</summary>
    public T GetDataTable<T>(string? group = null)
        where T : class, IDataTable => KelFrameworkEntry.DataTable.GetDataTable<T>(OrCurrentScene(group))!;

    public T GetGlobalModel<T>()
        where T : DataModelBase, new() => KelFrameworkEntry.DataModel.GetData<T>(FrameworkConst.GLOBAL_DATATABLE);

    public T GetLocalModel<T>(string? group = null)
        where T : DataModelBase, new() => KelFrameworkEntry.DataModel.GetData<T>(OrCurrentScene(group));

    /// <summary>Writes the model at once. Nothing else ever does: not a pause, a quit or a scene change.</summary>
    public void SaveModel(DataModelBase dataModel) => KelFrameworkEntry.DataModel.SaveData(dataModel);

    private static string OrCurrentScene(string? group) =>
        string.IsNullOrEmpty(group) ? KelFrameworkEntry.CurrentScene : group;
}
