namespace KelFramework;

/// <summary>The map camera: the player pans and zooms it within a boundary, and the game takes it for shots.</summary>
public sealed class CameraController : Component
{
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>How much closer each look comes while a resized view is fitted back into the boundary.</summary>
    private const float FitStep = 0.98f;

    private Camera _camera = null!;
    private ICameraInput? _cameraInput;
    private Vector2 _viewport;
    private CameraAnimationData? _animationData;

    // While set, a running shot or lock keeps the player's input unread.
    private bool _forceAnimation;

    private Func<Vector3>? _subject;
    private Vector3? _restsAt;

    /// <summary>The largest orthographic size that the player may reach.</summary>
    public required float MaxDistance { get; init; }
    public required float MinDistance { get; init; }
    public required float DefaultDistance { get; init; }

    /// <summary>The view stays within this box's x and z size, centred on its node, on the plane through its node.</summary>
    public required BoxCollider Boundary { get; init; }

    /// <summary>The mouse, unless another input is given.</summary>
    public ICameraPlayerInput PlayerInput { get; set; } = null!;

    public float OrthSize => _camera.OrthographicSize;

    /// <summary>
    /// What the latest shot was taken of, or the node that the camera follows, while the camera still rests where that
    /// left it: the player has not moved it since.
    /// </summary>
    public Vector3? Subject => _subject?.Invoke();

    /// <summary>Whether the player may pan and zoom. Any write ends the drag that is under way.</summary>
    public bool CanCtrl
    {
        get;
        set
        {
            field = value;
            PlayerInput.HandleInterruption();
        }
    } = true;

    protected override void OnCreate()
    {
        _camera = Node.Get<Camera>()!;
        _camera.OrthographicSize = DefaultDistance;
        PlayerInput ??= new CameraEditPlayerInput(_camera);
        _viewport = Viewport.Size;
    }

    protected override void OnStep()
    {
        if (Viewport.Size != _viewport)
        {
            _viewport = Viewport.Size;
            FitResizedView();
        }
        if (CanCtrl && !(_forceAnimation && _cameraInput != null))
            HandlePlayerInput();
        if (_cameraInput != null)
            HandleCameraInput(_cameraInput);
        ForgetMovedSubject();
    }

    /// <summary>Moves the camera itself to a position while it zooms to a size.</summary>
    /// <param name="subject">What the shot is of, where it is not the ground that ends up in the middle of the view.</param>
    public void SwitchShots(int inputPriority, Vector3 position, float size, float duration, Vector3? subject = null)
    {
        if (!Shoot(inputPriority, new CameraAnimationData().AppendMoveAndZoom(position, size, duration)))
            return;
        var point = subject ?? ProjectPoint(position);
        Frame(() => point);
    }

    public void SwitchSize(int inputPriority, float size, float duration) =>
        Shoot(inputPriority, new CameraAnimationData().AppendZoom(size, duration));

    /// <summary>Follows a node. Without one it only ends what is running.</summary>
    public void LookAtTarget(int inputPriority, Node? target)
    {
        if (!TakeOver(inputPriority) || target == null)
            return;
        var follower = new CameraLockTransform(_camera, inputPriority);
        follower.DoAction(target);
        _cameraInput = follower;
        Frame(() => target.Position);
    }

    public void AppendMove(Vector3 position, float duration) =>
        (_animationData ??= new()).AppendMove(position, duration);

    public void AppendZoom(float size, float duration) => (_animationData ??= new()).AppendZoom(size, duration);

    public void AppendMoveAndZoom(Vector3 position, float size, float duration) =>
        (_animationData ??= new()).AppendMoveAndZoom(position, size, duration);

    public void AppendInterval(float duration) => (_animationData ??= new()).AppendInterval(duration);

    /// <summary>Plays the appended steps as one shot.</summary>
    public void Play(int inputPriority) => Shoot(inputPriority, _animationData);

    /// <summary>A routine that keeps the pointer off the world for one step.</summary>
    public IEnumerator<Wait> DisableInput()
    {
        var picker = Node.Get<WorldPicker>();
        picker?.Enabled = false;
        yield return Wait.NextStep;
        picker?.Enabled = true;
    }

    /// <summary>The debug panel's screen-capture hook, which does nothing.</summary>
    public void Capature(int width, int height) { }

    /// <summary>How far a span must move to lie within ±<paramref name="half"/>; one that cannot is centred.</summary>
    private static float Overhang(float min, float max, float half) =>
        max - min > 2 * half ? -(min + max) / 2 : MathF.Max(0, -half - min) - MathF.Max(0, max - half);

    private bool Shoot(int inputPriority, CameraAnimationData? steps)
    {
        if (!TakeOver(inputPriority) || steps == null)
            return false;
        var shot = new CameraAnimationHandler(_camera, inputPriority);
        shot.DoAction(steps);
        (_cameraInput, _animationData) = (shot, null);
        return true;
    }

    private void Frame(Func<Vector3>? subject) => (_subject, _restsAt) = (subject, null);

    // Once the camera rests after a shot, any move of it that is not the game's own leaves the subject behind.
    private void ForgetMovedSubject()
    {
        if (_subject is null || _cameraInput != null)
            return;
        if (_restsAt is not { } rest)
            _restsAt = Node.Position;
        else if (Vector3.DistanceSquared(rest, Node.Position) > 1e-6f)
            _subject = null;
    }

    private bool TakeOver(int inputPriority)
    {
        if (inputPriority < _cameraInput?.InputPriority)
            return false;
        _subject = null;
        DropCameraInput();
        PlayerInput.HandleInterruption();
        _forceAnimation = inputPriority > CameraDefine.None;
        return true;
    }

    private void DropCameraInput()
    {
        _cameraInput?.HandleInterruption();
        _cameraInput = null;
    }

    /// <summary>
    /// A resized window keeps what lay in its middle there. Where the new shape shows ground beyond the boundary, the
    /// view closes in on that middle until it fits, rather than jumping aside at the next touch.
    /// </summary>
    private void FitResizedView()
    {
        if (_cameraInput != null)
            return;
        while (_camera.OrthographicSize > MinDistance && BoundaryCorrection(Node.Position) != Vector3.Zero)
            _camera.OrthographicSize = MathF.Max(MinDistance, _camera.OrthographicSize * FitStep);
    }

    private void HandlePlayerInput()
    {
        PlayerInput.HandleInput();
        if (PlayerInput.HasMove || PlayerInput.HasZoom)
        {
            DropCameraInput();
            _subject = null;
        }
        if (PlayerInput.HasMove)
            SetPosition(PlayerInput.GetTargetPosition(), boundaryCheck: true);
        if (PlayerInput.HasZoom)
            SetOrthoSize(PlayerInput.GetZoomValue(), boundaryCheck: true);
    }

    private void HandleCameraInput(ICameraInput input)
    {
        input.HandleInput();
        SetPosition(input.GetTargetPosition(), input.CheckBoundary);
        SetOrthoSize(input.GetZoomValue(), input.CheckBoundary);
        if (input.InputEnded)
            _cameraInput = null;
    }

    private void SetPosition(Vector3 position, bool boundaryCheck) =>
        Node.Position = boundaryCheck ? position + BoundaryCorrection(position) : position;

    private void SetOrthoSize(float size, bool boundaryCheck)
    {
        _camera.OrthographicSize = boundaryCheck ? MathF.Min(MathF.Max(size, MinDistance), MaxDistance) : size;
        if (boundaryCheck)
            SetPosition(Node.Position, boundaryCheck);
    }

    /// <summary>The move that brings the ground seen from a position inside the boundary.</summary>
    private Vector3 BoundaryCorrection(Vector3 position)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var corner in Corners)
        {
            var seen = Boundary.Node.ToLocal(ProjectPoint(position + NearCorner(corner)));
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        var half = Boundary.Size / 2;
        var offset = new Vector3(Overhang(min.X, max.X, half.X), 0, Overhang(min.Z, max.Z, half.Z));
        return Vector3.TransformNormal(offset, Boundary.Node.WorldMatrix);
    }

    private Vector3 NearCorner(Vector2 corner) =>
        Vector3.Transform(
            new Vector3(corner * new Vector2(_camera.Aspect, 1) * OrthSize, _camera.NearClip),
            Node.Rotation
        );

    private Vector3 ProjectPoint(Vector3 point)
    {
        var sight = new Ray(point, Node.Forward);
        return sight.Meets(Boundary.Node.Position, Vector3.UnitY, out var distance) ? sight.At(distance) : point;
    }
}
