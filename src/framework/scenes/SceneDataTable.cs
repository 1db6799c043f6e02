namespace KelFramework;

/// <summary>What a scene is for.</summary>
public enum SceneType
{
    Launch,
    Restart,
    MainLevel,
    Dungeon,
}

/// <summary>One scene of the game.</summary>
public sealed class SceneInfo
{
    public string name = "";
    public string bgm = "";
    public SceneType type;
    public string scenePath = "";
    public int sceneIndex;
}

/// <summary>All scenes, by name.</summary>
public sealed class SceneDataTable
{
    public const string Address = $"{FrameworkConst.JSON_DATATABLE_FULL_PATH}/Scene/scene.json";

    public Dictionary<string, SceneInfo> values = [];

    public SceneInfo? GetInfo(string sceneName) => values.GetValueOrDefault(sceneName);
}

/// <summary>The scene that was current last, kept from run to run.</summary>
public sealed class SceneModel
{
    public string curScene = "";
}
