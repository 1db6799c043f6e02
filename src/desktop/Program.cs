using System.Globalization;
using System.Runtime.InteropServices;

namespace Lunor.Desktop;

/// <summary>The game as a desktop program.</summary>
internal static class Program
{
    private static int Main()
    {
        NativeHeap.KeepLargeBlocksApart();
        try
        {
            Play();
            return 0;
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine(fault.Message);
            ShowFault(fault.Message);
            return 1;
        }
    }

    /// <summary>
    /// A player who starts the game from the desktop has no terminal to read: the fault is also shown in a box of its
    /// own, which needs neither the game's window nor OpenGL. Where there is no display at all, it is only printed.
    /// </summary>
    private static void ShowFault(string text) => FaultBox.Show(text);

    private static void Play()
    {
        // The code that reads the tables and saves is compiled while the window opens and the launch screen shows.
        var records = new Thread(LunorGame.PrepareRecords) { IsBackground = true, Name = "Records" };
        records.Start();
        using var folder = new DataFolder();
        var time = new WakefulTime(TimeProvider.System);
        // The data is checked and the assets are listed while the display and OpenGL start.
        var content = Task.Run(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            var host = new Host
            {
                Time = time,
                Seed = Random.Shared.Next(),
                DataFolder = folder.Location,
                Settings = SettingsFile.Read(),
                OpenLink = GameWindow.OpenLink,
                KeepScreenAwake = GameWindow.KeepScreenAwake,
            };
            return (Host: host, Assets: LunorGame.Gather(host));
        });
        using var window = new GameWindow();
        using var sound = new SoundDevice();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        var (host, assets) = content.GetAwaiter().GetResult();

        var app = LunorGame.Boot(
            host with
            {
                Graphics = window.Renderer.Device,
                Window = window,
            },
            assets,
            beforeLaunch: () =>
            {
                Log.Received += EchoFaults;
                window.FitViewport();
            }
        );
        if (sound.Missing is { Length: > 0 } silence)
            Log.Info(silence);
        new MainLoop(app, time, window, sound).Run();
        app.Close();
    }

    /// <summary>Logging out, or Ctrl+C in the terminal, ends the game as the close box does.</summary>
    private static void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        GameWindow.RequestClose();
    }

    private static void EchoFaults(string text, string trace, LogLevel level)
    {
        if (level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception)
            Console.Error.WriteLine($"error: {text}");
    }
}
