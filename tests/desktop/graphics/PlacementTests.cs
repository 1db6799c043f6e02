/*
 * Runs a small scene frame by frame and checks when a renderer's Placement counts as scenery, and
 * how often one that a picture already holds drops out of it. RetakesOver plays the camera: it
 * steps the app, updates the placement of each renderer that has a mesh, then marks the scenery as
 * held with Picture = 1. Placements and the frame number outlast a call, so a test can let things
 * settle, change one and go on counting.
 */
using System.Runtime.CompilerServices;

namespace Lunor.Desktop.Tests;

public sealed class PlacementTests : IDisposable
{
    /// <summary>
    /// Counted in frames, as RetakesOver takes it, not in seconds.
    /// </summary>
    private const int Minute = 3600;

    private static readonly Mesh Top = Triangle(1);
    private static readonly Mesh GrandTop = Triangle(1.5f);
    private static readonly Material Breathing = new("Breathing") { Wash = Color.White, PulseRate = 0.8f };

    private readonly App _app = new(new Host { Time = TimeProvider.System, DataFolder = "" }, new Catalogue());
    /// <summary>
    /// Keyed by the renderer object itself; the weak keys do not keep a renderer alive.
    /// </summary>
    private readonly ConditionalWeakTable<MeshRenderer, Placement> _placements = [];
    private long _frame;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void What_moves_by_itself_never_takes_a_picture_of_the_scenery_out_of_date()
    {
        // A card table as a room holds it: its top, a part that a guest's play moves now and then, a part that turns
        // all the time, and beside it a passing car and a unit that breathes to be bought.
        var table = Scenes.Spawn(Model("Unit"));
        var played = table.AddChild(new Node("Timeline_1"));
        played.AddChild(new Node("Part0")).AddChild(Model("Mover"));
        // The height falls from 0.05 at t = 0 to 0.03 at t = 0.02 and 0 at t = 0.05, then stays
        // there until the clip loops. The part rests between moves, yet must not pass for scenery.
        var hand = new Clip(24, loop: true).Move("Part0/Mover", t => Vector3.UnitY * MathF.Max(0, 0.05f - t));
        played.Add(new TimelinePlayer(hand) { PoseOnlyWhenSeen = true }).Play();
        var spinning = Model("Mover");
        table.AddChild(new Node("Part")).AddChild(spinning);
        spinning.Add(TimelinePlayer.Scenery(new Clip(3, loop: true).Turn("", t => new Vector3(0, 360 * t, 0))));
        var car = Scenes.Spawn(Model("Car"));
        car.Add(TimelinePlayer.Scenery(new Clip(36, loop: true).Move("", t => Vector3.UnitX * 200 * t)));
        Scenes.Spawn(Model("Unit")).Get<MeshRenderer>()!.SharedMaterial = Breathing;

        Assert.Equal(0, RetakesOver(Minute));
        Assert.True(PlacementOf(table).IsScenery);
        // Together with the check before it, this leaves the table's own top as the one piece of
        // scenery; even the pulsing unit, which stands still, is kept out.
        Assert.Single(AllPlacements(), placement => placement.IsScenery);
    }

    [Theory]
    [InlineData("upgraded")]
    [InlineData("placed")]
    [InlineData("repainted")]
    [InlineData("put back")]
    public void Scenery_that_changes_is_taken_out_of_the_picture_and_comes_back_once_it_rests(string change)
    {
        var unit = Scenes.Spawn(Model("Unit"));
        var renderer = unit.Get<MeshRenderer>()!;
        // The unit has to be held before the change, or nothing could drop out and the count below
        // would be 0.
        RetakesOver(60);
        Assert.True(PlacementOf(unit).IsScenery);

        switch (change)
        {
            case "upgraded":
                renderer.Mesh = GrandTop;
                break;
            case "placed":
                unit.Position += new Vector3(4, 0, 2);
                break;
            case "repainted":
                renderer.SharedMaterial = new Material("Gold") { Color = Color.Hex(0xFFD040) };
                break;
            case "put back":
                unit.Active = false;
                // This frame's count is ignored. The placement must stay held through it, since
                // the retake is expected in the frame where the unit returns.
                RetakesOver(1);
                unit.Active = true;
                break;
        }

        Assert.Equal(1, RetakesOver(1));
        Assert.False(PlacementOf(unit).IsScenery);
        // Coming back costs nothing, because only leaving a picture is counted.
        Assert.Equal(0, RetakesOver(Minute));
        Assert.True(PlacementOf(unit).IsScenery);
    }

    /// <summary>
    /// Draws frames as a camera at rest does, with a picture that holds all the scenery as soon as it is scenery, and
    /// counts the frames in which something that it held took itself out of it: each would cost a new picture.
    /// </summary>
    private int RetakesOver(int frames)
    {
        var retakes = 0;
        for (var i = 0; i < frames; i++)
        {
            _app.Step();
            ClipPlayer.PoseSeen(_ => true);
            _frame++;
            var stirred = false;
            foreach (var renderer in App.State<RenderScene>().Renderers)
            {
                if (renderer is not MeshRenderer { Mesh: { } mesh } scenery)
                    continue;
                var placement = _placements.GetOrCreateValue(scenery);
                // Read before Update, which may change Picture.
                var wasHeld = placement.Picture == 1;
                placement.Update(scenery, mesh, _frame);
                stirred |= wasHeld && placement.Picture != 1;
            }
            // Several renderers that leave in one frame add 1 together.
            retakes += stirred ? 1 : 0;
            // Runs after the count, so what becomes scenery in this frame is held from the next
            // one on.
            foreach (var placement in AllPlacements())
                placement.Picture = placement.IsScenery ? 1 : placement.Picture;
        }
        return retakes;
    }

    private List<Placement> AllPlacements() => [.. _placements.Select(entry => entry.Value)];

    private Placement PlacementOf(Node node) => _placements.GetOrCreateValue(node.Get<MeshRenderer>()!);

    private static Node Model(string name)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer { Mesh = Top });
        return node;
    }

    private static Mesh Triangle(float size) =>
        new(
            [
                new(Vector3.Zero, Vector3.UnitY, Color.White),
                new(Vector3.UnitX * size, Vector3.UnitY, Color.White),
                new(Vector3.UnitZ * size, Vector3.UnitY, Color.White),
            ],
            [0, 1, 2]
        );
}
