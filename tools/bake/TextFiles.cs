/*
 * Builds the localization table from the .txt files directly in one folder. Lines yields each line
 * that counts with its file and number, and Read stops at the first that is malformed or repeats
 * an id.
 */
using System.Text.RegularExpressions;

namespace Lunor.Bake;

/// <summary>Reads the text files: on each line an id and its text, with "\n" for a break and "#" for a comment.</summary>
public static partial class TextFiles
{
    /// <summary>
    /// Nine digits at most keep the id within an int, so parsing it cannot overflow.
    /// </summary>
    [GeneratedRegex(@"^(\d{1,9})[ \t]+(\S.*)$")]
    private static partial Regex Entry { get; }

    public static LocalizationDataTable Read(string folder)
    {
        var table = new LocalizationDataTable();
        var places = new Dictionary<int, string>();
        foreach (var (place, line) in Lines(folder))
        {
            if (Entry.Match(line) is not { Success: true, Groups: [_, var digits, var text] })
                throw new InvalidDataException($"{place} is not an id followed by a text.");

            var id = int.Parse(digits.ValueSpan);
            if (!places.TryAdd(id, place))
                throw new InvalidDataException($"Text {id} stands in both {places[id]} and {place}.");
            table.textMap[id] = new LocalizationInfo { id = id, text = text.Value.Replace(@"\n", "\n") };
        }
        return table;
    }

    /// <summary>
    /// Files come in ordinal order, so a fault is reported alike on each machine.
    /// </summary>
    private static IEnumerable<(string Place, string Line)> Lines(string folder) =>
        from file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
        from line in File.ReadLines(file).Index()
        where !string.IsNullOrWhiteSpace(line.Item) && !line.Item.StartsWith('#')
        select ($"{Path.GetFileName(file)}({line.Index + 1})", line.Item);
}
