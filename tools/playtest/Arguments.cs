namespace Lunor.Playtest;

/// <summary>The command line makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after a command: plain ones, and options of the form "--name value".</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _options = [];

    public Arguments(string[] words)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (!words[i].StartsWith("--", StringComparison.Ordinal))
                Words.Add(words[i]);
            else if (i + 1 < words.Length)
                _options[words[i][2..]] = words[++i];
            else
                throw new UsageException($"{words[i]} needs a value.");
        }
    }

    public List<string> Words { get; } = [];

    public string? Text(string name) => _options.GetValueOrDefault(name);

    public int Option(string name, int otherwise) =>
        Text(name) is not { } text ? otherwise
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"--{name} needs a number.");
}
