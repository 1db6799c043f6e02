using Microsoft.Extensions.Time.Testing;

namespace Lunor.Driver;

/// <summary>What a run found wrong with the game.</summary>
public sealed class GameRunException(string message) : Exception(message);

/// <summary>
/// The real game on real content, with no window, on a clock of its own. The game reports most faults by logging and
/// going on, so any logged error that was not expected fails the run.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    private const double LoadingSeconds = 30;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private readonly ScratchFolder _folder;
    private readonly RunOptions _options;
    private readonly List<string> _expected = [];
    private readonly List<string> _errors = [];
    private (int Width, int Height) _window;
    private App? _app;

    private GameRun(Saves saves, RunOptions options)
    {
        var snapshot = saves.Snapshot;
        (_options, _window, _folder) = (options, options.Window, new(options.SavesInMemory));
        snapshot.CopyTo(DataFolder);
        Time = new(options.Now ?? snapshot.Time);
        Time.SetLocalTimeZone(options.Zone);
    }

    /// <summary>The wall clock. Steps advance it; it can also be set, forwards or back.</summary>
    public FakeTimeProvider Time { get; }

    public string DataFolder => _folder.Path;

    /// <summary>Every warning and error of every launch so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Steps played, over all launches.</summary>
    public long Steps { get; private set; }

    /// <summary>Time at the game, over all launches.</summary>
    public TimeSpan Played => Steps * StepLength;

    public string Scene => KelFrameworkEntry.CurrentScene;

    /// <summary>A map is loaded and uncovered.</summary>
    public bool IsOnMap => !KelFrameworkEntry.IsChangingScene && Scene is not ("" or LaunchScene.Name or "Restart");

    /// <summary>Launches on a copy of some saves, and plays until the map is uncovered.</summary>
    public static GameRun From(Saves saves, RunOptions? options = null) => Start(saves, options, run => run.Launch());

    /// <summary>Launches and stops before the first step, for looking at the launch itself.</summary>
    public static GameRun AtLaunch(Saves saves, RunOptions? options = null) => Start(saves, options, run => run.Boot());

    public T Service<T>()
        where T : GameService => KelFrameworkEntry.RequireService<T>();

    public T Manager<T>()
        where T : GameManager => KelFrameworkEntry.GetManager<T>();

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Advance(StepLength);
            Steps++;
            _app!.Step();
            ThrowOnErrors();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * Clock.StepsPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        double atMostSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var step = 0; !condition(); step++)
        {
            if (step > atMostSeconds * Clock.StepsPerSecond)
                throw new GameRunException($"Waited {atMostSeconds} s in vain for {what}. Open: {OnScreen}.");
            Step();
        }
    }

    /// <summary>Waits out a scene change, agreeing to the terms if a first launch asks.</summary>
    public void WaitForMap()
    {
        WaitUntil(() => IsOnMap || Scenes.Find(PrivacyPolicyView.AgreeButton) is not null, LoadingSeconds);
        if (!IsOnMap)
            Click(PrivacyPolicyView.AgreeButton);
        WaitUntil(() => IsOnMap, LoadingSeconds);
        Step(2);
    }

    /// <summary>Minimises the window for a time. A long absence restarts the map, which this waits for.</summary>
    public void Minimise(TimeSpan away)
    {
        _app!.Paused = true;
        Time.Advance(away);
        _app.Paused = false;
        Step(2);
        WaitForMap();
    }

    public void Resize(int width, int height)
    {
        _window = (width, height);
        Viewport.Resize(width, height);
    }

    /// <summary>Closes the game and starts it again on the same saves.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        Time.Advance(after);
        Launch();
    }

    /// <summary>Ends the game as the close box does.</summary>
    public void Quit()
    {
        _app?.Close();
        _app = null;
    }

    /// <summary>Ends the game with no warning to it.</summary>
    public void Kill()
    {
        _app?.Dispose();
        _app = null;
    }

    /// <summary>Starts the game after <see cref="Quit"/> or <see cref="Kill"/>, and plays until the map is uncovered.</summary>
    public void Launch()
    {
        Boot();
        WaitForMap();
    }

    /// <summary>Starts the game and stops before its first step.</summary>
    /// <param name="beforeLaunch">Runs when the app exists and nothing is loaded.</param>
    public void Boot(Action? beforeLaunch = null)
    {
        var settings = SettingsFile.Read();
        foreach (var (name, value) in _options.Settings)
            settings[name] = value;

        var host = new Host
        {
            Time = Time,
            Seed = _options.Seed,
            DataFolder = DataFolder,
            Settings = settings,
            Files = _options.Files,
            Window = _options.Desktop,
        };
        _app = LunorGame.Boot(
            host,
            () =>
            {
                Log.Received += Hear;
                beforeLaunch?.Invoke();
                Viewport.Resize(_window.Width, _window.Height);
            }
        );
    }

    /// <summary>Lets errors that hold this text pass.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    public void Dispose()
    {
        Kill();
        _folder.Dispose();
        ThrowOnErrors();
    }

    private static GameRun Start(Saves saves, RunOptions? options, Action<GameRun> start)
    {
        var run = new GameRun(saves, options ?? new());
        try
        {
            start(run);
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    private void Hear(string text, string trace, LogLevel level)
    {
        if (level != LogLevel.Log)
            Logged.Add(text);
        if (level is not (LogLevel.Log or LogLevel.Warning) && !_expected.Exists(text.Contains))
            _errors.Add($"{text}\n{trace}");
    }

    private void ThrowOnErrors()
    {
        if (_errors.Count == 0)
            return;

        var message = $"The game logged {_errors.Count} unexpected error(s). The first: {_errors[0]}";
        _errors.Clear();
        throw new GameRunException(message);
    }
}

/// <summary>The machine that a run takes place on.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>When it starts; by default the moment at which its saves were left.</summary>
    public DateTimeOffset? Now { get; init; }

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public (int Width, int Height) Window { get; init; } = (540, 960);

    /// <summary>The window on its desktop, for a run that follows where the game puts it; none by default.</summary>
    public IDesktopWindow? Desktop { get; init; }

    /// <summary>Keeps the data folder in memory, for runs whose saves are too many to wait for a disk.</summary>
    public bool SavesInMemory { get; init; }

    /// <summary>Settings that differ from the shipped ones.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>The file system under the data folder.</summary>
    public FileLayer Files { get; init; } = FileLayer.Disk;
}
