namespace Lunor.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves a whole version under its name.</summary>
public static class AtomicFile
{
    /// <param name="backupPath">Where the version before is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var draft = path + ".tmp";
        File.WriteAllBytes(draft, bytes);
        if (backupPath is not null && File.Exists(path))
            File.Replace(draft, path, backupPath);
        else
            File.Move(draft, path, overwrite: true);
    }
}
