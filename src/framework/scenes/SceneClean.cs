namespace KelFramework;

/// <summary>Sweeps away tweens and unused assets, and then starts over in a scene of its own.</summary>
public sealed class SceneClean : Component
{
    private const string NextScene = "Lacnch";

    protected override void OnCreate()
    {
        Tween.KillAll();
        AssetManager.Loader.UnloadAllUnused();
        SceneModule.ReclaimMemory();
    }

    protected override void OnFirstStep() => Scenes.Replace(NextScene).Forget();
}
