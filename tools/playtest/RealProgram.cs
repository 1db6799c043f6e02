using System.Diagnostics;

namespace Lunor.Playtest;

/// <summary>The desktop program, as a process of its own.</summary>
public static class RealProgram
{
    public static Process Start(string dataFolder) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
            {
                Environment = { ["LUNOR_DATA_DIR"] = dataFolder },
                RedirectStandardError = true,
            }
        )!;
}
