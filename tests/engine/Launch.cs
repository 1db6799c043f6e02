/*
 * Starts an App on a fake clock and a temporary folder, and collects its log lines for a test to
 * read. Relaunch replaces the app but keeps the folder, the seed and the log, so a test can see
 * what outlives a launch.
 */
using Microsoft.Extensions.Time.Testing;

namespace Lunor.Engine.Tests;

/// <summary>A bare launch of the engine, which keeps what was logged.</summary>
public sealed class Launch : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lunor-");
    private readonly int _seed;
    private App _app = null!;

    public Launch(int seed = 1)
    {
        _seed = seed;
        Start();
    }

    public List<string> Logged { get; } = [];

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            _app.Step();
    }

    public void Relaunch()
    {
        _app.Dispose();
        Start();
    }

    public void Dispose()
    {
        // The app goes first, since its data folder is the one deleted next.
        _app.Dispose();
        _folder.Delete(recursive: true);
    }

    private void Start()
    {
        _app = new(
            new()
            {
                Time = new FakeTimeProvider(),
                DataFolder = _folder.FullName,
                Seed = _seed,
            },
            new()
        );
        Log.Received += (text, _, _) => Logged.Add(text);
    }
}
