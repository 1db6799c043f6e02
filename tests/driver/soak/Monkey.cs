namespace Lunor.Driver;

/// <summary>Does to the game whatever a hand, a window manager or a clock can do, with no plan at all.</summary>
public sealed class Monkey
{
    /// <summary>Tries after which a window or a lesson that will not go away counts as stuck.</summary>
    private const int Patience = 400;

    private static readonly (int, int)[] WindowSizes = [(540, 960), (540, 1170), (1280, 720), (800, 800), (300, 900)];

    private readonly GameRun _game;
    private readonly Random _random;
    private readonly List<Action> _deck = [];

    public Monkey(GameRun game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        Add(300, ClickControl);
        Add(30, () => game.ClickAt(AnyPoint()));
        Add(40, () => game.DoubleClickAt(AnyControl()));
        Add(25, () => game.Drag(AnyPoint(), AnyPoint()));
        Add(15, () => game.TurnWheel(AnyPoint(), _random.Next(-3, 4)));
        Add(30, game.Escape);
        Add(60, () => game.Wait(_random.NextDouble() * 2));
        Add(10, () => game.Wait(_random.NextDouble() * 40));
        Add(4, () => game.Type("<b>é🎲"));
        Add(4, Resize);
        Add(3, FindMoney);
        Add(2, () => game.Minimise(AnyAbsence()));
        Add(2, JumpClock);
        Add(1, ChangeMap);
        Add(1, () => Restart(game.Quit));
        Add(1, () => Restart(game.Kill));

        void Add(int weight, Action action) => _deck.AddRange(Enumerable.Repeat(action, weight));
    }

    /// <summary>Leaks show only within one launch, so a run spends its second half without relaunching.</summary>
    public bool MayRelaunch { get; set; } = true;

    private bool IsAtRest =>
        _game.IsOnMap
        && !_game.Guide.GuideWorking
        && !KelFrameworkEntry.UI.HasModal()
        && !KelFrameworkEntry.UI.IsUnderCard
        && Pointer.IsEnabled;

    public void Act()
    {
        // Blind clicks would hardly ever find the one spot that a lesson waits for.
        if (_game.IsOnMap && _game.Guide.GuideWorking && _random.Next(3) == 0)
            _game.TakeGuidedStep();
        else
            _deck[_random.Next(_deck.Count)]();

        if (App.Current.QuitRequested)
            _game.Relaunch();
    }

    /// <summary>Proves that there is a way back to the bare map from wherever the game is now.</summary>
    public void ComeToRest()
    {
        for (var attempt = 0; !IsAtRest; attempt++)
        {
            if (attempt == Patience)
                throw new GameRunException($"Stuck on {_game.Scene} with {_game.OnScreen} open.");

            if (_game.IsOnMap && _game.Guide.WorkingUnit is { } unit)
                _game.FollowGuideUntil(() => unit.removeDirty);
            else if (attempt % 3 == 0)
                _game.Escape();
            else
                ClickControl();
            _game.Wait(0.3);
            if (App.Current.QuitRequested)
                _game.Relaunch();
        }
    }

    private void ClickControl() => _game.ClickAt(AnyControl());

    private Vector2 AnyPoint() => Viewport.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>Any control that nothing covers, in a window or in the world.</summary>
    private Vector2 AnyControl()
    {
        // Only components can be handlers, and looking for them skips the inactive branches that hold most nodes.
        var controls = Scenes
            .Roots()
            .SelectMany(root => root.GetAllInChildren<IPointerHandler>())
            .Select(handler => ((Component)handler).Node)
            .Distinct()
            .Where(IsControl)
            .ToArray();
        _random.Shuffle(controls);
        return Array.Find(controls, _game.CanReach) is { } control ? _game.PointOf(control) : AnyPoint();

        static bool IsControl(Node node) =>
            node.ActiveInScene && (node is RectNode || KelFrameworkEntry.Scene.WorldCamera is not null);
    }

    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, _random.NextDouble() * 5.3));

    private void Resize()
    {
        var (width, height) = WindowSizes[_random.Next(WindowSizes.Length)];
        _game.Resize(width, height);
    }

    /// <summary>Opens doors that a monkey would never earn its way through.</summary>
    private void FindMoney()
    {
        var kinds = Enum.GetValues<ResourceItemType>();
        if (
            _game.IsOnMap
            && kinds[_random.Next(kinds.Length)] is var kind
            && _game.Wallet.GetResourceInfo(kind) is not null
        )
            _game.Give(kind, _random.Next(1, 2000));
    }

    private void JumpClock()
    {
        var now = _game.Time.GetUtcNow();
        var midnight = _game.Time.GetLocalNow() - _game.Time.GetLocalNow().TimeOfDay + TimeSpan.FromDays(1);
        _game.Time.AdjustTime(
            _random.Next(3) switch
            {
                0 => now - AnyAbsence(),
                1 => now + AnyAbsence(),
                _ => midnight.ToUniversalTime() - TimeSpan.FromSeconds(3),
            }
        );
    }

    private void ChangeMap()
    {
        if (_game.IsOnMap)
            KelFrameworkEntry.ChangeScene(
                _game.Service<MainLevelService>().GetCurLevelInfo()!.sceneName,
                GameConst.TRANSITION_PREFAB["ChangeMap"]
            );
    }

    private void Restart(Action end)
    {
        if (!MayRelaunch)
            return;

        end();
        _game.Time.Advance(AnyAbsence());
        _game.Launch();
    }
}
