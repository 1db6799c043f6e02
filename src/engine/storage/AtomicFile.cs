namespace Lunor.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves a whole version under its name.</summary>
/// <param name="backupPath">Where the version before is kept, if anywhere.</param>
public sealed class AtomicFile(string path, string? backupPath = null)
{
    /// <summary>Ends the name of a version that has dropped out and waits to be removed. Nothing reads it.</summary>
    public const string RetiredSuffix = ".old";

    private readonly string _draft = path + ".tmp";
    private readonly string _retired = path + RetiredSuffix;

    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null) =>
        new AtomicFile(path, backupPath).Write(bytes);

    public void Write(ReadOnlySpan<byte> bytes)
    {
        File.WriteAllBytes(_draft, bytes);
        if (!File.Exists(path))
            File.Move(_draft, path, overwrite: true);
        else if (!TryReplaceAndRetire())
            Replace();
    }

    /// <summary>Waits until every version that has dropped out is removed, so that an orderly end leaves none.</summary>
    public static void Settle() => Sweeper.Settle();

    private void Replace()
    {
        if (backupPath is not null)
            File.Replace(_draft, path, backupPath);
        else
            File.Move(_draft, path, overwrite: true);
    }

    /// <summary>
    /// Freeing the blocks of a file costs the disk several times what writing a small one does, so the version that
    /// drops out is not deleted here: it first goes to a name of its own, and a thread of its own removes it. The names
    /// of the file and its backup go through the same states as when it is deleted at once.
    /// </summary>
    /// <returns>False when nothing has changed yet, and the file is to be replaced as usual.</returns>
    private bool TryReplaceAndRetire()
    {
        try
        {
            if (backupPath is null)
                File.Replace(_draft, path, _retired);
            else
            {
                if (File.Exists(backupPath))
                    File.Move(backupPath, _retired, overwrite: true);
                File.Replace(_draft, path, backupPath);
            }
        }
        catch (IOException) when (File.Exists(_draft))
        {
            // The retired name was busy, as it can be on Windows while the version before it is being removed.
            return false;
        }
        Sweeper.Remove(_retired);
        return true;
    }

    /// <summary>Removes retired versions, one after another, off the thread that saves.</summary>
    private static class Sweeper
    {
        private static readonly Queue<string> Files = [];
        private static Thread? _thread;
        private static bool _busy;

        public static void Remove(string file)
        {
            lock (Files)
            {
                Files.Enqueue(file);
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
                string file;
                lock (Files)
                {
                    _busy = false;
                    Monitor.PulseAll(Files);
                    while (Files.Count == 0)
                        Monitor.Wait(Files);
                    file = Files.Dequeue();
                    _busy = true;
                }
                try
                {
                    File.Delete(file);
                }
                catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
                {
                    // The next save of the same file takes the name over, and the version with it.
                }
            }
        }
    }
}
