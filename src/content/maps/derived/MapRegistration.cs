namespace Lunor.Content;

/// <summary>Hands the game everything that is derived from a map's description.</summary>
public static class MapRegistration
{
    public static void Register<TScene>(this ResortMap map, Catalogue catalogue)
        where TScene : BaseScene, new()
    {
        var floor = NavMeshMgr.AddressOf(map.Name);
        var walkable = map.Entry is not null;
        catalogue.AddScene(
            SceneList.IndexOf(map.Name),
            map.Name,
            () => [.. SceneNodes.Essentials<TScene>(), .. MapScene.Build(map)],
            // The ground and the floor are the same at every visit, and are kept once made.
            prepare: () =>
            {
                _ = map.Grounds;
                if (walkable)
                    catalogue.MakeAhead<NavMesh>(floor);
            }
        );
        MapModels.Register(map, catalogue);
        MapPictures.Register(map, catalogue);
        if (walkable)
            catalogue.Add(floor, () => WalkableFloor.Read(BakedFiles.Read(floor)));
    }

    public static void Register(this ResortMap map, TableRegistry tables)
    {
        tables.Add(MapAnchors.Of(map), map.Name);
        tables.Add(MapModels.Placements(map), map.Name);
        if (map.Entry is not null)
            tables.AddFile(NavMeshMgr.AddressOf(map.Name), () => WalkableFloor.Bake(map));
    }
}
