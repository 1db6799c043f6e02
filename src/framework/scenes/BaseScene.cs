namespace KelFramework;

/// <summary>Optional arguments of a scene change.</summary>
public class SceneUserData : IReference
{
    public virtual void OnClear() { }
}

/// <summary>What a scene is told as it is taken up.</summary>
public readonly record struct SceneParam(bool isStartup, string bgm, SceneUserData? userData);

/// <summary>Drives one scene and says what it registers. The hooks run in the order in which they stand here.</summary>
public class BaseScene : Component
{
    /// <summary>The name of the node that carries this component in every scene.</summary>
    public const string NodeName = "GameScene";

    public string SceneName { get; internal set; } = "";
    public SceneParam sceneParam { get; private set; }

    public virtual void PreLoad() { }

    public virtual void AddService() { }

    public virtual void AddManager() { }

    /// <summary>Runs when the transition has lifted. The change is still under way, so another is ignored.</summary>
    public virtual void OnLoad() { }

    public virtual Task DestroyScene() => Task.CompletedTask;

    public void SetParam(SceneParam param) => sceneParam = param;

    public void PlayBGM() => KelFrameworkEntry.Audio.PlayBgm(sceneParam.bgm);
}
