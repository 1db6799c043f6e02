using System.Diagnostics;

namespace Lunor.Playtest;

/// <summary>The desktop program, as a process of its own.</summary>
public static class RealProgram
{
    /// <summary>Starts the program's own executable where it lies beside its code, as a published game has it.</summary>
    public static Process Start(string dataFolder)
    {
        var code = typeof(GameWindow).Assembly.Location;
        var executable = Path.ChangeExtension(code, OperatingSystem.IsWindows() ? ".exe" : null);
        var start = File.Exists(executable) ? new ProcessStartInfo(executable) : new ProcessStartInfo("dotnet", [code]);
        start.Environment["LUNOR_DATA_DIR"] = dataFolder;
        start.RedirectStandardError = true;
        return Process.Start(start)!;
    }
}
