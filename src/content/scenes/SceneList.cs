/*
 * Lists the game's scenes and passes them on twice: launch and restart go to the catalogue with
 * makers for their nodes, and a row for each scene goes to the baked scene table. A scene's place
 * in the list is its index in both, so inserting or reordering entries renumbers the scenes after
 * them.
 */
namespace Lunor.Content;

/// <summary>Every scene of the game, by the index that the catalogue knows it by.</summary>
public sealed class SceneList : ITableSource, IAssetSource
{
    private static readonly (string Name, SceneType Type)[] All =
    [
        (LaunchScene.Name, SceneType.Launch),
        (RestartScene.Name, SceneType.Restart),
        ("Map1", SceneType.MainLevel),
        ("Map2", SceneType.MainLevel),
        ("Map3", SceneType.MainLevel),
        ("DungeonMap1", SceneType.Dungeon),
        ("DungeonMap2", SceneType.Dungeon),
    ];

    /// <summary>
    /// Gives -1 for a name that is not listed; "Map1" gives 2.
    /// </summary>
    public static int IndexOf(string sceneName) => Array.FindIndex(All, scene => scene.Name == sceneName);

    public void Register(Catalogue catalogue)
    {
        // Neither has a world of its own: each shows the launch screen until the launch screen itself comes.
        catalogue.AddScene(
            IndexOf(LaunchScene.Name),
            LaunchScene.Name,
            () => [.. SceneNodes.Essentials<LaunchScene>(), LaunchLoadingView.Still()]
        );
        catalogue.AddScene(
            IndexOf(RestartScene.Name),
            RestartScene.Name,
            () => [.. SceneNodes.Essentials<RestartScene>(), LaunchLoadingView.Still()]
        );
    }

    public void Register(TableRegistry tables)
    {
        var rows = All.Select(
            (scene, index) =>
                new SceneInfo
                {
                    name = scene.Name,
                    bgm = scene.Type is SceneType.MainLevel or SceneType.Dungeon ? Sounds.MusicOf(scene.Name) : "",
                    type = scene.Type,
                    scenePath = $"{FrameworkConst.GAME_PATH}/Scenes/{scene.Name}",
                    sceneIndex = index,
                }
        );
        // The rows are made here, as the dictionary is filled, and two scenes of one name would
        // make it throw.
        tables.AddAt(SceneDataTable.Address, new SceneDataTable { values = rows.ToDictionary(row => row.name) });
    }
}
