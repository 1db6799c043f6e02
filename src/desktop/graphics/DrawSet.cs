/*
 * Sorts what a view sees of meshes, sprites and particles into lists, one for each way of drawing
 * them, and paints the lists in a fixed order. Begin takes the view and empties the lists; adding
 * then culls against that view and turns cards towards it, so Begin must come first. AddTree walks
 * a node tree into Add, which picks the way by the type of renderer, while a caller with a ready
 * MeshDraw can use AddSurfaces and AddGlows directly. Paint moves the markers into the topmost
 * list, so it is meant to run once for each Begin.
 */
namespace Lunor.Desktop;

/// <summary>What one view shows of some renderers, sorted into the passes that draw it.</summary>
internal sealed class DrawSet(Gpu gpu)
{
    private const float GlowStrength = 0.5f;
    private const float BlobHeight = 0.05f;
    private const int OutlineCopies = 12;

    private readonly List<MeshDraw> _solid = [];
    private readonly List<MeshDraw> _seeThrough = [];
    private readonly List<(int Order, float Nearness, SpriteRenderer Sprite)> _markers = [];
    private readonly QuadList _onGround = new();
    private readonly QuadList _onSurfaces = new();
    private readonly QuadList _glows = new();
    private readonly QuadList _onTop = new();
    private View _view;

    public bool ShowsGlows { get; init; } = true;

    public bool HasMeshes => _solid.Count + _seeThrough.Count > 0;

    /// <summary>
    /// Glows need no count of their own: AddIfSeen adds them only after the solid mesh that they
    /// belong to, which HasMeshes already counts.
    /// </summary>
    public bool IsEmpty =>
        !HasMeshes && _markers.Count + _onGround.Runs.Length + _onSurfaces.Runs.Length + _onTop.Runs.Length == 0;

    public void Begin(in View view)
    {
        _view = view;
        _solid.Clear();
        _seeThrough.Clear();
        _markers.Clear();
        _onGround.Clear();
        _onSurfaces.Clear();
        _glows.Clear();
        _onTop.Clear();
    }

    /// <summary>Adds all that would be drawn of a node and those below it, whether or not it is in a scene.</summary>
    public void AddTree(Node root)
    {
        foreach (var component in root.Components)
        {
            if (component is Renderer { Enabled: true } renderer)
                Add(renderer);
        }
        foreach (var child in root.Children)
        {
            // An inactive child takes everything below it out of the drawing. The root's own
            // Active is not asked here.
            if (child.Active)
                AddTree(child);
        }
    }

    public void Add(Renderer renderer)
    {
        switch (renderer)
        {
            // A renderer with no mesh matches no case and adds nothing.
            case MeshRenderer { Mesh: { } mesh }:
                AddIfSeen(renderer, mesh, renderer.Node);
                break;
            case SkinnedMeshRenderer body:
                // Each part is placed and culled by its own bone, so a body half out of view adds
                // only the parts that are seen.
                foreach (var (mesh, bone) in body.Parts)
                    AddIfSeen(renderer, mesh, bone);
                break;
            case SpriteRenderer sprite:
                AddIfSeen(sprite);
                break;
            case ParticleEmitter { Particles.IsEmpty: false } emitter:
                AddParticles(emitter);
                break;
        }
    }

    /// <summary>Adds a mesh with its decals, but not its glows.</summary>
    public void AddSurfaces(in MeshDraw draw)
    {
        (draw.IsSolid ? _solid : _seeThrough).Add(draw);
        foreach (var decal in draw.Mesh.Decals)
        {
            // The center takes the whole transform, but the two axes only its turn and scale, as
            // they are directions and must not be moved along.
            var card = new Card(
                Vector3.Transform(decal.Center, draw.World),
                Vector3.TransformNormal(decal.Right, draw.World),
                Vector3.TransformNormal(decal.Up, draw.World),
                draw.Tint
            );
            // Right and Up reach from the center to the edges, so their absolute sum is the half
            // size of the box around the card: (1, 0, 1) and (0, 2, 0) give (1, 2, 1). The mesh
            // itself is not tested here; that is up to the caller.
            if (_view.Sees(Bounds.Around(card.Center, Vector3.Abs(card.Right) + Vector3.Abs(card.Up))))
                _onSurfaces.Add(card with { Sprite = decal.Sprite }, _view);
        }
    }

    public void AddGlows(in MeshDraw draw)
    {
        if (!ShowsGlows || !draw.IsSolid)
            return;
        foreach (var glow in draw.Mesh.Glows)
        {
            var center = Vector3.Transform(glow.Center, draw.World);
            // The scale is read from the X axis alone: a radius of 0.5 under a scale of 2 becomes
            // 1.
            var radius = glow.Radius * draw.World.X.Length();
            var color = glow.Color.WithAlpha(glow.Color.A * GlowStrength);
            _glows.Add(new Card(center, _view.Right * radius, _view.Up * radius, color) { Additive = true }, _view);
        }
    }

    public void Paint(GroundLight? ground = null)
    {
        // Lower orders are painted first and, within one order, the farther markers, so that
        // nearer ones cover them. They join the list only now, after any particles that Add has
        // put there.
        _markers.Sort(static (a, b) => (a.Order, a.Nearness).CompareTo((b.Order, b.Nearness)));
        foreach (var (_, _, marker) in _markers)
            AddSprite(marker, _onTop);

        // Solid meshes come first, as the ground quads are then painted behind them. See-through
        // meshes follow, to blend over both, and the quads on top come last.
        gpu.MeshPainter.PaintSolid(_solid, _view, ground);
        gpu.QuadPainter.Paint(_onGround, _view, behindSolids: true);
        gpu.MeshPainter.PaintSeeThrough(_seeThrough, _view);
        gpu.QuadPainter.Paint(_onSurfaces, _view, behindSolids: true);
        gpu.QuadPainter.Paint(_glows, _view);
        gpu.QuadPainter.Paint(_onTop, _view);
    }

    private void AddIfSeen(Renderer renderer, Mesh mesh, Node node)
    {
        // The node asked is the one that carries the mesh, which for a skinned body is the bone
        // and not the renderer's node.
        if (!node.Active || !_view.Sees(mesh.Bounds.Transformed(node.WorldMatrix)))
            return;
        var draw = MeshDraw.Of(renderer, mesh, node);
        AddSurfaces(draw);
        AddGlows(draw);
    }

    private void AddIfSeen(SpriteRenderer sprite)
    {
        // The diagonal is as far as a corner can lie from a pivot within the sprite, whichever way
        // it is turned: a size of 3 by 4 reaches 5 each way.
        var reach = new Vector3(sprite.Size.Length());
        if (!_view.Sees(new Bounds(-reach, reach).Transformed(sprite.Node.WorldMatrix)))
            return;
        // The depth along the view is negated so that an ascending sort starts with the farthest:
        // depths of 10 and 4 give -10 and -4.
        if (sprite.Pose == SpritePose.Marker)
            _markers.Add((sprite.Order, -Vector3.Dot(sprite.Node.Position, _view.Forward), sprite));
        else
            AddSprite(sprite, _onGround);
    }

    private void AddSprite(SpriteRenderer sprite, QuadList list)
    {
        var materials = sprite.SharedMaterials;
        // Outlines go in before the other materials, whatever their order in the list, so that no
        // outline covers the sprite's own picture.
        for (var i = 0; i < materials.Count; i++)
        {
            if (materials[i].Has(Material.LineWidth))
                AddOutline(sprite, materials[i], list);
        }
        for (var i = 0; i < materials.Count; i++)
        {
            if (!materials[i].Has(Material.LineWidth))
                list.Add(CardOf(sprite, materials[i]), _view);
        }
    }

    /// <summary>An outline is the picture's silhouette, stamped in a ring behind it.</summary>
    private void AddOutline(SpriteRenderer sprite, Material material, QuadList list)
    {
        var width = sprite.FloatOf(material, Material.LineWidth) * material.LineUnit;
        var card = CardOf(sprite, material) with
        {
            Look = QuadLook.Silhouette,
            Sprite = material.Sprite ?? sprite.SharedMaterial.Sprite,
        };
        // These axes keep the node's scale, so the outline widens with the sprite.
        var (_, right, up) = AxesOf(sprite);
        // A width of zero or less stamps nothing. Otherwise the copies stand 30 degrees apart: the
        // fourth, at 90, is moved by the width straight along up.
        for (var i = 0; width > 0 && i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            list.Add(card with { Center = card.Center + (right * cos + up * sin) * width }, _view);
        }
    }

    private Card CardOf(SpriteRenderer sprite, Material material)
    {
        var (origin, right, up) = AxesOf(sprite);
        // A partly filled sprite is cut from its right side, and the crop below shrinks by the
        // same share, so the picture is not squeezed.
        var shown = new Vector2(Maths.Clamp01(sprite.FloatOf(material, Material.FillAmount, 1)), 1);
        var half = sprite.Size * shown / 2;
        // The left edge stays put as the fill changes. For a size of 2 by 1, a centered pivot and
        // a fill of 0.25, half is (0.25, 0.5) and center (-0.75, 0), so the card spans -1 to -0.5
        // of the full -1 to 1.
        var center = half - sprite.Size * sprite.Pivot;
        return new Card(
            origin + right * center.X + up * center.Y,
            right * half.X,
            up * half.Y,
            sprite.ColorOf(material)
        )
        {
            Sprite = material.Sprite,
            Additive = material.Additive,
            CropOffset = material.TextureOffset,
            CropSize = material.TextureScale * shown,
        };
    }

    private (Vector3 Origin, Vector3 Right, Vector3 Up) AxesOf(SpriteRenderer sprite)
    {
        var world = sprite.Node.WorldMatrix;
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        // A marker faces the camera and keeps only the lengths of its node's axes. Other sprites
        // lie flat at BlobHeight, whatever the height of their node, along its x and z axes with
        // the rise taken out.
        return sprite.Pose switch
        {
            SpritePose.Marker => (world.Translation, _view.Right * x.Length(), _view.Up * y.Length()),
            _ => (world.Translation with { Y = BlobHeight }, x with { Y = 0 }, z with { Y = 0 }),
        };
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var world = emitter.Node.WorldMatrix;
        // Halved because a card's axes reach from its center to its edges, while a particle's size
        // is its whole width.
        var (right, up) = (_view.Right * world.X.Length() / 2, _view.Up * world.Y.Length() / 2);
        // Height for each unit of width: a sprite 2 wide and 1 high gives 0.5, and particles
        // without a sprite are square.
        var shape = emitter.Sprite is { } sprite ? sprite.Size.Y / sprite.Size.X : 1;
        foreach (ref readonly var particle in emitter.Particles)
        {
            // With an EndScale of 3, a particle halfway through its life is drawn at twice its
            // size.
            var size = particle.Size * float.Lerp(1, emitter.EndScale, particle.Progress);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            // Both axes turn together and stay at right angles: at 90 degrees right becomes up,
            // and up becomes minus right. Positions are in the emitter's space, so moving its node
            // moves the particles too.
            var card = new Card(
                Vector3.Transform(particle.Position, world),
                (right * cos + up * sin) * size,
                (up * cos - right * sin) * size * shape,
                particle.Color.WithAlpha(particle.Color.A * particle.Opacity)
            );
            _onTop.Add(card with { Sprite = emitter.Sprite, Additive = emitter.Additive }, _view);
        }
    }
}
