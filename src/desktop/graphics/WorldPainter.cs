using System.Runtime.CompilerServices;

namespace Lunor.Desktop;

/// <summary>Draws the renderers that a camera sees, those inside windows aside.</summary>
internal sealed class WorldPainter(Gpu gpu)
{
    private readonly ConditionalWeakTable<MeshRenderer, Placement> _placements = [];
    private readonly List<Placement> _all = [];
    private readonly List<Placement> _seen = [];
    private readonly DrawSet _set = new(gpu);
    private readonly GroundLight _ground = new(gpu);
    private readonly Backdrop _backdrop = new(gpu);
    private readonly Panorama _panorama = new(gpu);

    /// <summary>A picture that a still camera no longer needs, let go before the backdrop's is taken, not after.</summary>
    private Action? _letGoOfPanorama;
    private long _frame;

    /// <summary>
    /// Fills the surface with the view of a base camera: the one that the ground is lit for. Returns the view that it
    /// was drawn through, which a pan may have moved by a fraction of a pixel, so that what is drawn over it agrees.
    /// </summary>
    public View PaintBase(Camera camera, in View view, Surface surface, bool mayUseBackdrop)
    {
        var background = camera.Background;
        var pans = mayUseBackdrop && !_backdrop.MayShow(surface, view, background);
        var drawn = _panorama.Snap(view, surface, background, pans);
        Gather(camera, drawn);
        var groundChanged = _ground.Update(_all, drawn);
        var hasBackdrop =
            mayUseBackdrop
            && _seen.Count > 0
            && _backdrop.TryShow(
                surface,
                view,
                background,
                _seen,
                _ground,
                groundChanged,
                beforeTaking: _letGoOfPanorama ??= _panorama.LetGo
            );
        var hasPanorama = !hasBackdrop && _seen.Count > 0 && _panorama.TryShow(surface, _all, _ground);
        if (hasBackdrop)
            _panorama.LetGo();
        if (hasPanorama)
            _ground.Update(_all, drawn);
        if (!hasBackdrop && !hasPanorama)
        {
            surface.Bind(gpu.Gl);
            gpu.Gl.ClearTo(background);
        }

        foreach (var placement in _seen)
        {
            var held = hasBackdrop ? _backdrop.Holds(placement) : hasPanorama && _panorama.Holds(placement);
            if (!held)
                _set.AddSurfaces(placement.Draw);
            _set.AddGlows(placement.Draw);
        }
        if (hasPanorama)
            surface.Bind(gpu.Gl);
        _set.Paint(_ground);
        return drawn;
    }

    public void PaintOverlay(Camera camera, in View view)
    {
        _set.Begin(view);
        foreach (var renderer in App.State<RenderScene>().Renderers)
        {
            if (Shows(camera, renderer))
                _set.Add(renderer);
        }
        if (_set.HasMeshes)
            gpu.Gl.ClearDepthBuffer();
        _set.Paint();
    }

    private static bool Shows(Camera camera, Renderer renderer) =>
        camera.Sees(renderer.Node.Layer) && !IsInset(renderer.Node);

    private static bool IsInset(Node? node)
    {
        while (node is not (null or RectNode))
            node = node.Parent;
        return node?.GetInParents<Inset>() is not null;
    }

    private void Gather(Camera camera, in View view)
    {
        _frame++;
        _all.Clear();
        _seen.Clear();
        _set.Begin(view);
        foreach (var renderer in App.State<RenderScene>().Renderers)
        {
            if (!Shows(camera, renderer))
                continue;
            if (renderer is not MeshRenderer { Mesh: { } mesh } scenery)
            {
                _set.Add(renderer);
                continue;
            }

            var placement = _placements.GetOrCreateValue(scenery);
            placement.Update(scenery, mesh, _frame);
            _all.Add(placement);
            if (view.Sees(placement.Bounds))
                _seen.Add(placement);
        }
    }
}
