/*
 * Assembles the scene's root nodes: camera and boundary, grounds, and, where the map has them,
 * traffic before its entry and a canvas for the name on its sign. Build collects them, while
 * Grounds is also used alone for the picture of the finished map. The name's size and height are
 * shared with MapGrounds, which draws the board that the canvas hangs on.
 */
namespace Lunor.Content;

/// <summary>The nodes that a map's scene starts with. The rooms are added to them by the game.</summary>
public static class MapScene
{
    public const float NameWidth = 5;
    public const float NameHeight = 1.55f;

    private const float CanvasUnitsPerUnit = 100;
    private const int Cars = 4;
    private const float DriveLength = 200;

    /// <summary>
    /// The cars cover 200 units in 36 seconds, about 5.6 a second.
    /// </summary>
    private static readonly Clip Drive = Movement.Glide((DriveLength, 0, 0), seconds: 36);
    /// <summary>
    /// Made once and shared by all maps; only the nodes are built anew for each scene.
    /// </summary>
    private static readonly Prop[] CarModels =
    [
        .. Enumerable.Range(0, Cars).Select(car => Prop.Of(p => p.Car(Palette.Accent(car * 5), 3.2))),
    ];

    public static IEnumerable<Node> Build(ResortMap map)
    {
        List<Node> roots = [.. MapCamera.Build(map), Grounds(map)];
        if (map.Entry is { } entry)
            roots.Add(Traffic(entry.Plot));
        if (map.NameSign is { } sign)
            roots.Add(NameCanvas(sign));
        return roots;
    }

    public static Node Grounds(ResortMap map)
    {
        var grounds = new Node("Grounds");
        foreach (var chunk in map.Grounds)
            grounds.AddChild(chunk.Build("Chunk"));
        return grounds;
    }

    private static Node Traffic(Plot entry)
    {
        var lane = entry.EndZ + ResortMap.PavementDepth + ResortMap.RoadDepth * 0.72f;
        // Starts half the drive before the entry, so each car runs from 100 units on one side of
        // it to 100 on the other.
        var traffic = new Node("Traffic") { LocalPosition = new Vector3(entry.X - DriveLength / 2, 0, lane) };
        // Start times are spread evenly over the clip, at 0, 9, 18 and 27 seconds, which keeps the
        // four cars 50 units apart.
        foreach (var (index, model) in CarModels.Index())
        {
            var car = traffic.AddChild(model.Build("Car", castsShadow: false));
            car.AddChild(new Node("Shadow") { LocalScale = new Vector3(4, 1, 2.2f) }).Add(SpriteRenderer.BlobShadow());

            // A car must move while it is out of sight, or it would never come into it.
            car.Add(TimelinePlayer.Scenery(Drive, Drive.Seconds * index / Cars)).PoseOnlyWhenSeen = false;
        }
        return traffic;
    }

    private static Node NameCanvas(Spot board)
    {
        // A canvas is read looking along its +z, and the board from its front.
        var face = new Spot(0, 0.15, 180).In(board);
        // Sized in canvas units, 500 by 110, and scaled down by 100 below to 5 by 1.1 in the
        // world, so the font size is in canvas units as well.
        var canvas = new RectNode("CasinoNameCanvas") { Size = new Vector2(NameWidth, 1.1f) * CanvasUnitsPerUnit };
        canvas.LocalPosition = face.Position with { Y = NameHeight };
        canvas.LocalRotation = face.Rotation;
        canvas.LocalScale = new Vector3(1 / CanvasUnitsPerUnit);
        canvas.Add(new Canvas { Space = CanvasSpace.World, TakesInput = false });
        canvas
            .AddChild(new RectNode("CasinoNameText").Stretch())
            .Add(
                new Label
                {
                    Font = Font.Black,
                    FontSize = 86,
                    MinFontSize = 30,
                    BestFit = true,
                    RichText = false,
                    Color = Palette.Bulb.ToColor(),
                    Outline = Color.Hex(0x2B1650),
                }
            );
        return canvas;
    }
}
