namespace Lunor.Playtest;

/// <summary>One thing that the tool can do. Any class of this project that implements it is offered.</summary>
public interface IPlaytestCommand
{
    /// <summary>The command's name, then its arguments.</summary>
    string Usage { get; }

    /// <returns>The exit code.</returns>
    int Run(Arguments arguments);
}

/// <summary>Runs the real game in ways that a player would not have the patience for.</summary>
internal static class Program
{
    private const int WrongUsage = 2;

    private static int Main(string[] words)
    {
        // The game is measured and played with the memory settings that it ships with.
        Lunor.Desktop.NativeHeap.KeepLargeBlocksApart();
        var commands = TypeUtility.CreateAll<IPlaytestCommand>(typeof(Program).Assembly).ToList();
        try
        {
            var command = commands.Find(command => command.Usage.Split(' ')[0] == words.FirstOrDefault());
            return command?.Run(new Arguments(words[1..])) ?? throw new UsageException("Choose a command.");
        }
        catch (UsageException fault)
        {
            Console.Error.WriteLine(fault.Message);
            commands.ForEach(command => Console.Error.WriteLine($"  playtest {command.Usage}"));
            return WrongUsage;
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
