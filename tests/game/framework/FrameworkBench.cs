/*
 * Runs an App with an empty catalogue, a fake clock and a scratch data folder, so a test can add
 * one component and drive it by hand. Nothing advances until Step is called, and log lines gather
 * in Logged for the test to read.
 */
using Microsoft.Extensions.Time.Testing;

namespace Lunor.Game.Tests;

/// <summary>A launch with no game in it, for trying one module on assets of the test's own.</summary>
internal sealed class FrameworkBench : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly App _app;

    public FrameworkBench()
    {
        var host = new Host
        {
            Time = new FakeTimeProvider(),
            DataFolder = _folder.Path,
            Settings = SettingsFile.Read(),
        };
        _app = new App(host, new Catalogue());
        Viewport.Shape = LunorGame.Screen;
        LocalPlatform.Provide();
        Log.Received += (text, _, _) => Logged.Add(text);
    }

    public List<string> Logged { get; } = [];

    public T Add<T>()
        where T : Component, new() => Scenes.Spawn(new Node()).Add<T>();

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            _app.Step();
    }

    public void Dispose()
    {
        // The app goes before the folder that holds its data.
        _app.Dispose();
        _folder.Dispose();
    }
}
