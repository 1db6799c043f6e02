namespace Lunor.Game;

/// <summary>The points of a walk, in order. There is always at least one.</summary>
public readonly record struct NavPath(Vector3[] corners);

/// <summary>Finds the way across the current map's floor.</summary>
public sealed class NavMeshMgr : GameManager
{
    /// <summary>How far from the floor an anchor may lie.</summary>
    public const float SnapDistance = 1;

    private const float FlatRise = 0.1f;
    private const float ShortRun = 1;
    private const float SlopePointsPerUnit = 2;

    private readonly List<Vector3> _corners = [];
    private readonly List<Vector3> _points = [];
    private AssetBlock? _assetBlock;
    private NavMesh? _mesh;

    public static string AddressOf(string sceneName) => $"Assets/Game/NavMesh/Nav_{sceneName}.asset";

    public override async Task Load()
    {
        _assetBlock = AssetBlock.CreateAssetBlock();
        _mesh = await _assetBlock.LoadAssetAsync<NavMesh>(AddressOf(KelFrameworkEntry.CurrentScene));
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    /// <summary>Where the floor offers no way, the path is the straight line, so that every walk comes to an end.</summary>
    public NavPath RequestPath(Vector3 start, Vector3 end)
    {
        _CalculatePath(start, end);
        return new NavPath(_points.Count > 0 ? [.. _points] : [start, end]);
    }

    private void _CalculatePath(Vector3 start, Vector3 end)
    {
        _points.Clear();
        _corners.Clear();
        _mesh?.FindPath(OnFloor(start), OnFloor(end), _corners);
        for (var i = 0; i < _corners.Count; i++)
        {
            if (i > 0)
                HugSlope(_corners[i - 1], _corners[i]);
            _points.Add(_corners[i]);
        }
    }

    // Bodies walk in straight lines, which would cut through stairs and ramps.
    private void HugSlope(Vector3 from, Vector3 to)
    {
        var stretch = to - from;
        if (MathF.Abs(stretch.Y) <= FlatRise || (stretch with { Y = 0 }).Length() <= ShortRun)
            return;

        var parts = (int)MathF.Ceiling(SlopePointsPerUnit * stretch.Length());
        for (var k = 1; k <= parts - 2; k++)
            _points.Add(OnFloor(from + stretch * k / parts));
    }

    private Vector3 OnFloor(Vector3 point) =>
        _mesh is not null && _mesh.TryNearest(point, SnapDistance, out var nearest) ? nearest : point;
}
