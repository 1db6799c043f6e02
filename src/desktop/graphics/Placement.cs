namespace Lunor.Desktop;

/// <summary>
/// What is remembered of a mesh renderer between frames, to tell scenery from what moves. This is the one place that
/// decides what scenery is: the pictures that stand in for it hold what it calls scenery, and nothing else.
/// </summary>
internal sealed class Placement
{
    /// <summary>A shadow stays as painted while its mesh only turns or trembles within this distance.</summary>
    private const float ShadowSlack = 0.2f;
    private const int FramesToSettle = 20;

    /// <summary>Each new spell of change makes a mesh wait this many times longer to count as scenery again.</summary>
    private const int Wariness = 4;

    private long _seenAt = -1;
    private long _livelyUntil;
    private long _framesToCalm = 15;
    private Matrix4x4 _resting;
    private int _framesUntilSettled;
    private bool _isPosedByClip;

    public MeshDraw Draw { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>It has moved, blinked or changed its look lately, and may well do so again.</summary>
    public bool IsLively => _seenAt < _livelyUntil;

    /// <summary>
    /// A clip plays on it or above it, as on the parts of a table that move while it is played, or its material pulses.
    /// Such a mesh is never scenery, however long it stands still: it would only be painted into a picture to be taken
    /// out of it again when it next moves, and every picture retaken for it costs the work and the memory of a new one.
    /// </summary>
    public bool MovesByItself { get; private set; }

    public bool IsScenery => !MovesByItself && !IsLively && Draw.IsSolid;

    public bool CastsShadow { get; private set; }

    /// <summary>Changes when its shadow has to be painted anew.</summary>
    public int ShadowKey { get; private set; }

    /// <summary>The number of the last <see cref="Backdrop"/> picture that held it.</summary>
    public int Picture { get; set; }

    /// <summary>The number of the last <see cref="Panorama"/> picture that held it.</summary>
    public int Panorama { get; set; }

    public void Update(MeshRenderer renderer, Mesh mesh, long frame)
    {
        var draw = MeshDraw.Of(renderer, mesh, renderer.Node);
        var isNew = _seenAt < 0;
        var changed = draw != Draw;
        // A model is given its clips as it is put together, before it is first shown.
        if (isNew)
            _isPosedByClip = renderer.Node.GetInParents<ClipPlayer>() is not null;
        MovesByItself = _isPosedByClip || renderer.SharedMaterial.PulseRate > 0;
        if (!isNew && (changed || _seenAt != frame - 1))
            Stir(frame);
        _seenAt = frame;

        if (changed)
        {
            Bounds = mesh.Bounds.Transformed(draw.World);
            if (isNew || mesh != Draw.Mesh || HasLeftItsShadow(draw.World))
            {
                _resting = draw.World;
                _framesUntilSettled = isNew ? 0 : FramesToSettle;
                ShadowKey = HashCode.Combine(mesh, _resting);
            }
            Draw = draw;
        }
        if (_framesUntilSettled > 0)
            _framesUntilSettled--;
        CastsShadow = renderer.CastsShadow && draw.IsSolid && _framesUntilSettled == 0;
    }

    private void Stir(long frame)
    {
        if (!IsLively)
            _framesToCalm *= Wariness;
        _livelyUntil = frame + _framesToCalm;
        (Picture, Panorama) = (0, 0);
    }

    private bool HasLeftItsShadow(in Matrix4x4 world) =>
        Vector3.Distance(world.Translation, _resting.Translation) > ShadowSlack
        || MathF.Abs(world.Y.Length() - _resting.Y.Length()) > ShadowSlack;
}
