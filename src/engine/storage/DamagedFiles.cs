namespace Lunor.Engine;

/// <summary>
/// Moves a file that cannot be read out of the way, so that a new one can take its name while its bytes can still be
/// looked at. Only the newest few are kept beside each file, and none that is too large to be one of the game's.
/// </summary>
public static class DamagedFiles
{
    /// <summary>Ends the name of a file set aside, before its number.</summary>
    public const string Suffix = ".damaged";

    /// <summary>How many set-aside versions of one file are kept, the newest.</summary>
    public const int Kept = 3;

    /// <summary>
    /// Sets the file aside, and puts <paramref name="replacement"/>, if there is one, in its place. Renames do it,
    /// which work on a full disk too.
    /// </summary>
    /// <returns>The name that it is kept under, or null when it is too large to keep and was removed.</returns>
    /// <exception cref="IOException">It could not be moved, and is where it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string? SetAside(string path, string? replacement = null)
    {
        var numbers = NumbersBeside(path);
        var next = numbers.Count == 0 ? 1 : numbers.Max() + 1;
        var aside = path + Suffix + next;
        var files = Saving.Files;
        if (replacement is not null && files.FileExists(replacement))
            files.Replace(replacement, path, aside);
        else
            files.Move(path, aside);

        foreach (var old in numbers.Where(number => number <= next - Kept))
            TryDelete(path + Suffix + old);
        if (!IsTooLarge(aside))
            return Path.GetFileName(aside);
        TryDelete(aside);
        return null;
    }

    /// <summary>
    /// Sets aside a file whose content starts again, and says for the log what became of its bytes, as the end of
    /// "The preferences could not be read and …": a file that cannot be set aside stays where it is.
    /// </summary>
    public static string SetAsideToTell(string path)
    {
        try
        {
            return SetAside(path) is { } aside
                ? $"were set aside as {aside}"
                : "were removed, as they were too large to keep";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return $"could not be set aside ({fault.Message})";
        }
    }

    /// <summary>The numbers of the files set aside beside this one.</summary>
    private static List<int> NumbersBeside(string path)
    {
        var folder = Path.GetDirectoryName(path) is { Length: > 0 } parent ? parent : ".";
        var prefix = Path.GetFileName(path) + Suffix;
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory
                .EnumerateFileSystemEntries(folder, prefix + "*")
                .Select(name => Path.GetFileName(name)[prefix.Length..])
                .Select(tail => int.TryParse(tail, out var number) && number > 0 ? number : 0)
                .Where(number => number > 0),
        ];
    }

    /// <summary>A plain file above the most that the game reads; a link costs nothing to keep.</summary>
    private static bool IsTooLarge(string path)
    {
        var file = new FileInfo(path);
        return file.Exists && file.LinkTarget is null && file.Length > FileLayer.MostBytes;
    }

    private static void TryDelete(string path)
    {
        try
        {
            Saving.Files.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // It stays, and goes with the next file set aside beside it.
        }
    }
}
