namespace Lunor.Playtest;

/// <summary>The command line makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after a command: plain ones, and options of the form "--name number".</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, int> _options = [];

    public Arguments(string[] words)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (!words[i].StartsWith("--", StringComparison.Ordinal))
                Words.Add(words[i]);
            else if (int.TryParse(words.ElementAtOrDefault(i + 1), out var number))
                _options[words[i++][2..]] = number;
            else
                throw new UsageException($"{words[i]} needs a number.");
        }
    }

    public List<string> Words { get; } = [];

    public int Option(string name, int otherwise) => _options.GetValueOrDefault(name, otherwise);
}
