namespace Lunor.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves a whole version under its name.</summary>
/// <param name="backupPath">Where the version before is kept, if anywhere.</param>
/// <param name="files">The file system; by default the launch's, or the disk's outside a launch.</param>
public sealed class AtomicFile(string path, string? backupPath = null, FileLayer? files = null)
{
    /// <summary>Ends the name of a version that has dropped out and waits to be removed. Nothing reads it.</summary>
    public const string RetiredSuffix = ".old";

    private readonly string _draft = path + ".tmp";
    private readonly string _retired = path + RetiredSuffix;

    public string FilePath => path;

    public string? BackupPath => backupPath;

    private FileLayer Files => files ?? Saving.Files;

    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null) =>
        new AtomicFile(path, backupPath).Write(bytes);

    /// <summary>
    /// Replaces the file. When that fails, the file and the version before it are as they were, and the draft is removed
    /// if it can be.
    /// </summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        var files = Files;
        try
        {
            files.Write(_draft, bytes);
            if (!files.FileExists(path))
                files.Move(_draft, path);
            else if (!TryReplaceAndRetire(files))
                Replace(files);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty draft behind; its name can still be freed.
            RemoveDraft(files);
            throw;
        }
    }

    /// <summary>Waits until every version that has dropped out is removed, so that an orderly end leaves none.</summary>
    public static void Settle() => Sweeper.Settle();

    private void Replace(FileLayer files)
    {
        if (backupPath is not null)
            files.Replace(_draft, path, backupPath);
        else
            files.Move(_draft, path);
    }

    private void RemoveDraft(FileLayer files)
    {
        try
        {
            if (files.FileExists(_draft))
                files.Delete(_draft);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The next write of the file fills the same draft, and takes it along.
        }
    }

    /// <summary>
    /// Freeing the blocks of a file costs the disk several times what writing a small one does, so the version that
    /// drops out is not deleted here: it first goes to a name of its own, and a thread of its own removes it. The names
    /// of the file and its backup go through the same states as when it is deleted at once.
    /// </summary>
    /// <returns>False when nothing has changed yet, and the file is to be replaced as usual.</returns>
    private bool TryReplaceAndRetire(FileLayer files)
    {
        var retiring = backupPath is not null && files.FileExists(backupPath);
        if (retiring)
        {
            // The version before waits under the retired name until the file is replaced; nothing else may remove it.
            Sweeper.Spare(files, _retired);
            try
            {
                files.Move(backupPath!, _retired);
            }
            catch (IOException) when (files.FileExists(_draft))
            {
                // The retired name was busy, as it can be on Windows while the version before it is being removed.
                return false;
            }
        }
        try
        {
            files.Replace(_draft, path, backupPath ?? _retired);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be replaced (one marked unchangeable, say) may still have been copied to the backup.
            PutBackVersionBefore(files, retiring);
            // With no backup the busy name may have been the retired one: the file is then replaced without it.
            if (backupPath is null && fault is IOException && files.FileExists(_draft))
                return false;
            throw;
        }
        Sweeper.Remove(files, _retired);
        return true;
    }

    /// <summary>After a replacement that failed, the backup is again what it was before, or nothing if it was nothing.</summary>
    private void PutBackVersionBefore(FileLayer files, bool retiring)
    {
        var made = backupPath ?? _retired;
        try
        {
            if (retiring)
                files.Move(_retired, made);
            else if (files.FileExists(made))
                files.Delete(made);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The disk has turned against it as well; the version before stays under the retired name.
        }
    }

    /// <summary>Removes retired versions, one after another, off the thread that saves.</summary>
    private static class Sweeper
    {
        private static readonly Queue<(FileLayer Layer, string File)> Files = [];
        private static Thread? _thread;
        private static bool _busy;
        private static (FileLayer Layer, string File) _current;

        /// <summary>Forgets a removal of the file that has not begun, and waits for one that has.</summary>
        public static void Spare(FileLayer layer, string file)
        {
            lock (Files)
            {
                for (var left = Files.Count; left > 0; left--)
                {
                    var next = Files.Dequeue();
                    if (next != (layer, file))
                        Files.Enqueue(next);
                }
                while (_busy && _current == (layer, file))
                    Monitor.Wait(Files);
            }
        }

        public static void Remove(FileLayer layer, string file)
        {
            lock (Files)
            {
                Files.Enqueue((layer, file));
                Monitor.PulseAll(Files);
                if (_thread is not null)
                    return;
                _thread = new Thread(Run) { IsBackground = true, Name = "Sweeper" };
                _thread.Start();
            }
        }

        public static void Settle()
        {
            lock (Files)
            {
                while (Files.Count > 0 || _busy)
                    Monitor.Wait(Files);
            }
        }

        private static void Run()
        {
            while (true)
            {
                (FileLayer Layer, string File) retired;
                lock (Files)
                {
                    _busy = false;
                    Monitor.PulseAll(Files);
                    while (Files.Count == 0)
                        Monitor.Wait(Files);
                    retired = _current = Files.Dequeue();
                    _busy = true;
                }
                try
                {
                    retired.Layer.Delete(retired.File);
                }
                catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
                {
                    // The next save of the same file takes the name over, and the version with it.
                }
            }
        }
    }
}
