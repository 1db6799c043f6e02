using System.Diagnostics;

namespace Lunor.Playtest;

/// <summary>The desktop program, as a process of its own.</summary>
public static class RealProgram
{
    /// <summary>
    /// Starts the program's own executable where it lies beside its code, as a published game has it, or the
    /// executable given, such as that of a game published on its own.
    /// </summary>
    public static Process Start(string dataFolder, string? program = null)
    {
        var code = typeof(GameWindow).Assembly.Location;
        var executable = program ?? Path.ChangeExtension(code, OperatingSystem.IsWindows() ? ".exe" : null);
        var start =
            program is not null || File.Exists(executable)
                ? new ProcessStartInfo(executable)
                : new ProcessStartInfo("dotnet", [code]);
        start.Environment["LUNOR_DATA_DIR"] = dataFolder;
        start.RedirectStandardError = true;
        return Process.Start(start)!;
    }
}
