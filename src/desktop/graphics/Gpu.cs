using System.Runtime;
using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>The GL context, with the painters and caches that share it.</summary>
internal sealed class Gpu
{
    /// <summary>
    /// Software GL holds back every triangle that it is given until a flush, and only then rasterises them on its other
    /// threads, while the caller waits for the picture. Handed over every so many, the triangles that came first are
    /// rasterised while the caller is still transforming and binning those that come after.
    /// </summary>
    private const int IndicesBetweenFlushes = 20_000;

    /// <summary>
    /// Handovers that may wait to be rasterised besides the latest. Each holds its binned triangles until it is done;
    /// when rasterising is slower than binning they would pile up, a frame's worth at most, though the caller waits for
    /// all of them anyway when the frame ends. Two that wait keep the other threads busy while the next is binned; with
    /// one, a frame of many guests waited for them more often, and at rest took longer on a busy machine.
    /// </summary>
    private const int HandoversAhead = 2;

    /// <summary>
    /// Frames that a new scene is shown, uncovered, before the pictures that it has not drawn are let go: those of the
    /// scene before and of the cover, which would otherwise stay in the driver until the next sweep. Few, for the
    /// launch screen's sky and skyline are some ten megabytes at the size of a large window, and the new scene's first
    /// frames take memory of their own: kept for a second, the two together were the most that the game ever held.
    /// </summary>
    private const int FramesToSettle = 5;

    private readonly GpuCache<Texture, GpuTexture> _textures;
    private int _unflushed;
    private readonly Queue<nint> _handovers = new();
    private int _framesIntoScene = -1;

    public Gpu(GL gl, bool isSoftware = false)
    {
        Gl = gl;
        IsSoftware = isSoftware;
        Meshes = new(mesh => new GpuMesh(this, mesh));
        MeshPainter = new MeshPainter(this);
        QuadPainter = new QuadPainter(this);
        var studio = new PictureStudio(this);
        _textures = new(texture =>
            texture is ModelPicture picture ? studio.Take(picture) : new GpuTexture(gl, texture)
        );

        // Every colour that reaches the blender is premultiplied; one with no alpha simply adds.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>The driver rasterises on the CPU.</summary>
    public bool IsSoftware { get; }

    /// <summary>Draws triangles from the bound index buffer: every draw of the game's meshes and quads comes here.</summary>
    /// <param name="shortIndices">The buffer holds 16-bit indices rather than 32-bit ones.</param>
    public unsafe void DrawTriangles(int first, int count, bool shortIndices = false)
    {
        Gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            shortIndices ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt,
            (void*)(first * (shortIndices ? sizeof(ushort) : sizeof(int)))
        );
        _unflushed += count;
        if (IsSoftware && _unflushed >= IndicesBetweenFlushes)
            HandOver();
    }

    private void HandOver()
    {
        _handovers.Enqueue(Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        Gl.Flush();
        _unflushed = 0;
        if (_handovers.Count <= HandoversAhead)
            return;
        var oldest = _handovers.Dequeue();
        Gl.ClientWaitSync(oldest, SyncObjectMask.Bit, ulong.MaxValue);
        Gl.DeleteSync(oldest);
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public MeshPainter MeshPainter { get; }

    public QuadPainter QuadPainter { get; }

    /// <summary>A texture's GL name. The first asking may draw elsewhere, so ask before setting up a pass.</summary>
    public uint Prepare(Texture texture) => _textures[texture].Refresh();

    /// <summary>
    /// Prepares the textures of a pass. Those that the GPU lacks and that are still to be painted, as a window's
    /// pictures are when it first opens, are painted side by side first.
    /// </summary>
    public void Prepare(ReadOnlySpan<CanvasBatch> batches) => Prepare(batches, static batch => batch.Texture);

    /// <inheritdoc cref="Prepare(ReadOnlySpan{CanvasBatch})"/>
    public void Prepare(ReadOnlySpan<QuadRun> runs) => Prepare(runs, static run => run.Texture);

    private void Prepare<T>(ReadOnlySpan<T> batches, Func<T, Texture> textureOf)
    {
        // Preparing one picture may draw others, and so come back here: nothing is shared between the calls.
        List<Texture>? unpainted = null;
        foreach (var batch in batches)
        {
            if (textureOf(batch) is { WaitsForPainting: true } texture && !_textures.Holds(texture))
                (unpainted ??= []).Add(texture);
        }
        if (unpainted is { Count: > 1 })
            Texture.PaintSideBySide(unpainted);
        foreach (var batch in batches)
            Prepare(textureOf(batch));
    }

    /// <summary>
    /// When a scene is first shown uncovered, it has been loaded and painted once behind the cover, and what that left
    /// behind (pictures and vertices on their way here, the tables and models that were read) is garbage: over a third
    /// of the managed heap, much of it large, which the collector would keep until a full collection and then leave in
    /// holes, while the scene's first frames take their own memory on top. It is collected and compacted once, and the
    /// memory that it held handed back to the system: some 20 ms once a scene, on a frame that follows the long one
    /// of the scene's first painting.
    /// </summary>
    private static void GiveBackWhatTheSceneLeft()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>A new scene has been opened: the pictures that it does not draw soon are let go.</summary>
    public void BeginScene() => _framesIntoScene = 0;

    /// <param name="covered">The scene is hidden, and so tells nothing of the pictures that it draws.</param>
    public void EndFrame(bool covered = false)
    {
        _unflushed = 0;
        while (_handovers.TryDequeue(out var handover))
            Gl.DeleteSync(handover);
        Meshes.EndFrame();
        _textures.EndFrame();
        if (_framesIntoScene < 0 || covered)
            return;
        if (_framesIntoScene == 0)
        {
            _textures.StartOver();
            GiveBackWhatTheSceneLeft();
        }
        if (++_framesIntoScene > FramesToSettle)
        {
            _textures.LetGoOfUnused();
            _framesIntoScene = -1;
        }
    }
}
