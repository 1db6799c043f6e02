namespace Lunor.Driver;

/// <summary>What goes wrong with the disk under a run.</summary>
public enum DiskFault
{
    None,

    /// <summary>No room: a new file comes into being empty and takes no byte, while renames and removals still work.</summary>
    Full,

    /// <summary>Nothing can be made, changed, moved or removed; what is there reads as before.</summary>
    ReadOnly,

    /// <summary>Another program holds <see cref="FailingFiles.Held"/> open, as a scanner or a sync tool does on Windows.</summary>
    FileHeld,

    /// <summary>
    /// <see cref="FailingFiles.Held"/> is marked unchangeable, as by <c>chattr +i</c>: it reads, but is not written,
    /// moved, replaced or removed. Replacing it goes as on Linux: the backup is removed and made a copy of it first.
    /// </summary>
    Unchangeable,
}

/// <summary>The disk, but one that fails on purpose, as <see cref="Fault"/> says. It counts the writes of each file.</summary>
public sealed class FailingFiles : FileLayer
{
    private const int NoSpace = 28;
    private const int SharingViolation = unchecked((int)0x80070020);

    public DiskFault Fault { get; set; }

    /// <summary>The file that is held open while the fault is <see cref="DiskFault.FileHeld"/>.</summary>
    public string Held { get; set; } = "";

    private readonly Dictionary<string, int> _writes = [];

    /// <summary>A bare resort whose folder has turned read-only under a change, which it now holds unsaved.</summary>
    public static GameRun HoldingAChange(out FailingFiles files)
    {
        files = new FailingFiles();
        var game = GameRun.From(Saves.BareResort, new() { Files = files });
        game.ExpectError("could not be saved");
        files.Fault = DiskFault.ReadOnly;
        game.Rooms.SetCasinoName("Unsaved");
        return game;
    }

    /// <summary>How often the file has been written, or tried, so far.</summary>
    public int WritesOf(string path) => _writes.GetValueOrDefault(path);

    public override void CreateFolder(string path)
    {
        Refuse();
        base.CreateFolder(path);
    }

    public override byte[] Read(string path)
    {
        HeldOpen([path]);
        return base.Read(path);
    }

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        _writes[path] = WritesOf(path) + 1;
        if (Fault == DiskFault.Full)
        {
            base.Write(path, []);
            throw new IOException("No space left on device", NoSpace);
        }
        Refuse(path);
        base.Write(path, bytes);
    }

    public override void Append(string path, string text)
    {
        if (Fault == DiskFault.Full)
            throw new IOException("No space left on device", NoSpace);
        Refuse(path);
        base.Append(path, text);
    }

    public override void Move(string from, string to)
    {
        Refuse(from, to);
        base.Move(from, to);
    }

    public override void Replace(string source, string destination, string backup)
    {
        if (Fault == DiskFault.Unchangeable && destination == Held)
        {
            base.Delete(backup);
            File.Copy(destination, backup);
        }
        Refuse(source, destination, backup);
        base.Replace(source, destination, backup);
    }

    public override void Delete(string path)
    {
        Refuse(path);
        base.Delete(path);
    }

    /// <summary>Throws what the system would for a change to these files.</summary>
    private void Refuse(params ReadOnlySpan<string> paths)
    {
        if (Fault == DiskFault.ReadOnly)
            throw new UnauthorizedAccessException("Access to the path is denied.");
        if (Fault == DiskFault.Unchangeable && paths.Contains(Held))
            throw new UnauthorizedAccessException($"Access to the path '{Held}' is denied.");
        HeldOpen(paths);
    }

    private void HeldOpen(ReadOnlySpan<string> paths)
    {
        if (Fault == DiskFault.FileHeld && paths.Contains(Held))
            throw new IOException(
                "The process cannot access the file because it is being used by another process.",
                SharingViolation
            );
    }
}
