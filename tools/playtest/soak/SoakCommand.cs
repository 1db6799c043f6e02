namespace Lunor.Playtest;

/// <summary>Plays at random with no window, for so many simulated minutes.</summary>
public sealed class SoakCommand : IPlaytestCommand
{
    public string Usage => "soak [--minutes 60] [--seed 1]";

    public int Run(Arguments arguments)
    {
        var soak = new Soak(arguments.Option("seed", 1), Console.WriteLine);
        soak.Run(arguments.Option("minutes", 60));
        Console.WriteLine($"Windows seen: {string.Join(", ", soak.WindowsSeen)}");
        Console.WriteLine($"{soak.Actions} actions, {soak.Errors} errors");
        return soak.Errors == 0 ? 0 : 1;
    }
}
