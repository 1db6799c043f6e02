namespace Lunor.Rules;

/// <summary>The simulation runs on main and tournament maps alike, and asks here what sets them apart.</summary>
public static class CurrentMap
{
    /// <summary>The media whose contest is collecting votes here, if any.</summary>
    public static MediaInfo? MediaInVote =>
        Is(SceneType.MainLevel) && KelFrameworkEntry.GetService<MediaService>() is { Status: MediaStatus.Vote } contest
            ? contest.ActiveMedia
            : null;

    public static bool Is(SceneType type) => KelFrameworkEntry.Scene.GetCurSceneInfo()?.type == type;
}
