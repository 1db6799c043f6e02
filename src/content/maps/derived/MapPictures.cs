namespace Lunor.Content;

/// <summary>The pictures of rooms and units that windows show, all taken of the models themselves.</summary>
public static class MapPictures
{
    private const int PreviewLevel = 2;
    private const float PostcardHeight = 27;

    private static readonly Vector2 PostcardSize = new(720, 400);
    private static readonly Vector2 IconSize = new(200, 200);
    private static readonly Vector2 PreviewSize = new(600, 480);
    private static readonly PictureShot UnitShot = new(Turn: 208, Tilt: 30);

    // Fitted whole, a desk would be lost at the end of the long rug of its line.
    private static readonly PictureShot DeskShot = UnitShot with { Focus = (new Vector3(0, 0.95f, -0.15f), 2.9f) };

    public static string IconOf(MapRoom room) => HudTemplates.RoomIcon(room.Plan.Type);

    public static string IconOf(Furnishing unit) => $"unit_{unit.Plan.Id}";

    public static string SkinIconOf(Furnishing unit) => $"{IconOf(unit)}_skin";

    public static string PreviewOf(ResortMap map, MapRoom room) =>
        $"preview_{map.Name}_{room.Plan.Prefix}".ToLowerInvariant();

    /// <summary>Registers a map's previews, and those icons of its units that no other map has brought.</summary>
    public static void Register(ResortMap map, Catalogue catalogue)
    {
        foreach (var room in map.Rooms)
        {
            Add(
                PreviewOf(map, room),
                PreviewSize,
                () => Furnished(room, Math.Min(PreviewLevel, room.Plan.Levels)),
                PictureShot.Diorama
            );
            foreach (var unit in room.Interior.Units.Where(unit => !catalogue.Has<Sprite>(IconOf(unit))))
            {
                Add(
                    IconOf(unit),
                    IconSize,
                    () => IconModel(room.Interior, unit),
                    IsDesk(room, unit) ? DeskShot : UnitShot
                );
                if (unit.Skin is not null)
                    Add(SkinIconOf(unit), IconSize * 2, () => unit.SkinnedModel.Build("Skin"), UnitShot);
            }
        }

        void Add(string name, Vector2 size, Func<Node> build, PictureShot shot) =>
            catalogue.Add(name, () => ModelPicture.Of(name, size, build, shot));
    }

    /// <summary>Registers the picture by which a map is known.</summary>
    public static void RegisterPostcard(ResortMap map, Catalogue catalogue, Vector3 focus, Func<Node> build)
    {
        var name = $"preview_{map.Name.ToLowerInvariant()}";
        var shot = PictureShot.Diorama with { Focus = (focus, PostcardHeight) };
        catalogue.Add(name, () => ModelPicture.Of(name, PostcardSize, build, shot));
    }

    /// <summary>A room at a level with every unit built, where it stands on its map.</summary>
    public static Node Furnished(MapRoom room, int level)
    {
        var root = new Node(room.Plan.Prefix);
        foreach (var (model, pose) in room.Furnished(level))
        {
            var piece = root.AddChild(model.Build("Piece"));
            (piece.LocalPosition, piece.LocalRotation) = (pose.Position, pose.Rotation);
        }
        return root;
    }

    /// <summary>The whole map with every room at its best.</summary>
    public static Node Finished(ResortMap map)
    {
        var root = MapScene.Grounds(map);
        foreach (var room in map.Rooms)
            root.AddChild(Furnished(room, room.Plan.Levels));
        return root;
    }

    private static bool IsDesk(MapRoom room, Furnishing unit) =>
        room.Plan.Type is RoomType.Reception or RoomType.Membership && unit.Plan.Role == UnitRole.Service;

    // The seats of a waiting unit are not part of its model, but they are what the player is buying.
    private static Node IconModel(Interior interior, Furnishing unit)
    {
        if (unit.Plan.Role != UnitRole.Waiting)
            return unit.Model.Build("Icon");

        var icon = interior.WaitingSeat.Build("Icon");
        icon.AddChild(Prop.Of(p => p.LampTable(unit.Finish)).Build("Lamp")).LocalPosition = new Vector3(
            -0.9f,
            0,
            -0.1f
        );
        return icon;
    }
}
