using System.Runtime.InteropServices;

namespace Lunor.Engine;

/// <summary>The cameras and renderers that are switched on.</summary>
public sealed class RenderScene
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = [];

    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);

    /// <summary>The camera of lowest depth among those that see a layer.</summary>
    public Camera? CameraFor(Layer layer)
    {
        Camera? found = null;
        foreach (var camera in _cameras)
        {
            if (camera.Sees(layer) && (found is null || camera.Depth < found.Depth))
                found = camera;
        }
        return found;
    }

    /// <summary>Lists the cameras as they are drawn: base cameras by depth, each followed by its stack.</summary>
    public void ListInDrawOrder(List<Camera> ordered)
    {
        ordered.Clear();
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in _cameras)
        {
            if (camera.IsOverlay)
                continue;
            ordered.Add(camera);
            foreach (var overlay in camera.Stack)
            {
                if (overlay.IsOverlay && _cameras.Contains(overlay))
                    ordered.Add(overlay);
            }
        }
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        var last = _renderers[^1];
        _renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        _renderers.RemoveAt(_renderers.Count - 1);
        renderer.Slot = -1;
    }
}
