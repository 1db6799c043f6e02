namespace Lunor.Engine;

/// <summary>Why the files that the game keeps cannot be written just now.</summary>
public enum SavingTrouble
{
    None,

    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The folder or a file in it will not be written: it is read-only, another program holds it, or a folder has taken a file's name.</summary>
    CannotWrite,

    /// <summary>The data folder is not there, as when its drive is taken out.</summary>
    FolderGone,
}

/// <summary>
/// Writes the files that the game keeps. One that cannot be written is held, with whatever is asked of it since, and
/// tried again every few seconds, at a pause and at an orderly end, until it lands. Meanwhile reading it gives what was
/// asked, so that a scene that starts in the meantime finds what the player last saw.
/// </summary>
/// <remarks>
/// It keeps a copy of every file that it has written or read, which is the whole of what the game keeps. A folder that
/// has gone takes files with it that nothing would write again while they do not change: each of them is held again,
/// and written with the others once the folder can be, so that none is missing when the trouble is over.
/// </remarks>
public static class Saving
{
    /// <summary>How long held files wait between two tries, so that a failing disk is not hammered.</summary>
    public const int RetrySeconds = 3;

    /// <summary>The file system of the launch, or the disk outside one.</summary>
    public static FileLayer Files => App.IsRunning ? App.Host.Files : FileLayer.Disk;

    public static SavingTrouble Trouble => App.IsRunning ? App.State<Writer>().Trouble : SavingTrouble.None;

    /// <summary>Hears each change of <see cref="Trouble"/>.</summary>
    public static event Action<SavingTrouble> TroubleChanged
    {
        add => App.State<Writer>().Changed += value;
        remove => App.State<Writer>().Changed -= value;
    }

    /// <summary>Replaces a file, or holds it until it can be.</summary>
    /// <returns>Whether it is written.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> bytes) => Write(new AtomicFile(path), bytes);

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static bool Write(AtomicFile file, ReadOnlySpan<byte> bytes) => App.State<Writer>().Write(file, bytes);

    /// <summary>The file as it was last asked to be, written or held.</summary>
    public static byte[] Read(string path) => App.IsRunning ? App.State<Writer>().Read(path) : Files.Read(path);

    /// <summary>Whether the file is there, or held.</summary>
    public static bool Exists(string path) =>
        (App.IsRunning && App.State<Writer>().Held.ContainsKey(path)) || Files.FileExists(path);

    /// <summary>Lets go of a file that is held, as when it is deleted.</summary>
    public static void Forget(string path)
    {
        if (App.IsRunning)
            App.State<Writer>().Forget(path);
    }

    /// <summary>Tries every held file now.</summary>
    /// <returns>Whether nothing is left to write.</returns>
    public static bool Flush() => !App.IsRunning || App.State<Writer>().Flush();

    private sealed class Writer : IStepSystem
    {
        private const int RetrySteps = RetrySeconds * Clock.StepsPerSecond;

        public readonly OrderedDictionary<string, HeldFile> Held = [];
        public SavingTrouble Trouble;
        public Action<SavingTrouble>? Changed;

        /// <summary>The last of each file that landed or was read, and the folders that they lie in.</summary>
        private readonly Dictionary<string, HeldFile> _kept = [];
        private readonly HashSet<string> _folders = [];

        /// <summary>What is to be logged once the files are tried: a listener of the log may save, too.</summary>
        private readonly List<string> _news = [];
        private bool _flushing;

        /// <summary>Whether files that went with a folder wait to be tried.</summary>
        private bool _heldAgain;

        /// <summary>When the held files are tried again, or, with none held, when the folders are looked at.</summary>
        private long _due;

        public StepPhase Phase => StepPhase.Layout;

        public void Step()
        {
            if (Clock.StepCount >= _due)
                Flush();
        }

        public byte[] Read(string path)
        {
            if (Held.TryGetValue(path, out var held))
                return [.. held.Bytes];
            var bytes = Files.Read(path);
            if (_kept.TryGetValue(path, out var kept))
                kept.Keep(bytes);
            else
                Keep(path, new HeldFile(new AtomicFile(path), bytes));
            return bytes;
        }

        public bool Write(AtomicFile file, ReadOnlySpan<byte> bytes)
        {
            // A file that failed waits for its turn with the newest of what it is asked to hold.
            if (Held.TryGetValue(file.FilePath, out var held))
            {
                held.Take(file, bytes);
                return false;
            }
            var wasHolding = Held.Count > 0;
            if (TryWrite(file, bytes) is not { } fault)
            {
                Landed(file, bytes);
                // The folder that had gone is there again, and so are the files that went with it.
                if (_heldAgain)
                    Flush();
                return true;
            }

            if (!wasHolding)
                _due = Clock.StepCount + RetrySteps;
            Held[file.FilePath] = new HeldFile(file, bytes);
            TellNews();
            Fail(file.FilePath, fault);
            return false;
        }

        public bool Flush()
        {
            // A listener of the log that saves, while the files are being tried, finds them tried already.
            if (_flushing)
                return Held.Count == 0;
            _flushing = true;
            try
            {
                return TryAll();
            }
            finally
            {
                _flushing = false;
            }
        }

        private bool TryAll()
        {
            if (Held.Count == 0)
            {
                _due = Clock.StepCount + RetrySteps;
                LookAtFolders();
                if (Held.Count == 0)
                    return true;
            }

            (string Path, Exception Fault)? last = null;
            for (var i = 0; i < Held.Count; )
            {
                var (path, held) = Held.GetAt(i);
                if (TryWrite(held.File, held.Bytes) is { } fault)
                {
                    last = (path, fault);
                    i++;
                }
                else
                {
                    Held.RemoveAt(i);
                    Landed(held);
                }
            }
            _due = Clock.StepCount + RetrySteps;
            _heldAgain = false;
            TellNews();
            if (last is var (failed, reason))
                Fail(failed, reason);
            else
                Recover();
            return Held.Count == 0;
        }

        private void TellNews()
        {
            if (_news.Count == 0)
                return;
            string[] news = [.. _news];
            _news.Clear();
            foreach (var text in news)
                Log.Warning(text);
        }

        public void Forget(string path)
        {
            _kept.Remove(path);
            if (Held.Remove(path) && Held.Count == 0)
                Recover();
        }

        private void Landed(AtomicFile file, ReadOnlySpan<byte> bytes)
        {
            if (_kept.TryGetValue(file.FilePath, out var kept))
                kept.Take(file, bytes);
            else
                Keep(file.FilePath, new HeldFile(file, bytes));
            ForgetBackupOf(file);
        }

        private void Landed(HeldFile held)
        {
            Keep(held.File.FilePath, held);
            ForgetBackupOf(held.File);
        }

        /// <summary>The backup now holds the version that the file replaced, which is not kept here.</summary>
        private void ForgetBackupOf(AtomicFile file)
        {
            if (file.BackupPath is { } backup)
                _kept.Remove(backup);
        }

        private void Keep(string path, HeldFile file)
        {
            _kept[path] = file;
            _folders.Add(Path.GetDirectoryName(path)!);
        }

        /// <summary>Holds again whatever has gone with a folder, as when the folder is removed with no write due.</summary>
        private void LookAtFolders()
        {
            foreach (var folder in _folders)
            {
                if (!App.Host.Files.FolderExists(folder))
                    HoldAgain(GoneFolderOf(folder), except: null);
            }
        }

        private Exception? TryWrite(AtomicFile file, ReadOnlySpan<byte> bytes)
        {
            try
            {
                try
                {
                    file.Write(bytes);
                }
                catch (DirectoryNotFoundException)
                {
                    var folder = Path.GetDirectoryName(file.FilePath)!;
                    HoldAgain(GoneFolderOf(folder), except: file.FilePath);
                    if (!MayMakeFolderOf(file.FilePath))
                        throw;
                    App.Host.Files.CreateFolder(folder);
                    file.Write(bytes);
                }
                return null;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return fault;
            }
        }

        /// <summary>
        /// A folder inside the data folder is made when it is missing; the data folder itself is not, since one that
        /// has gone with its drive would come back to find a stranger in its place.
        /// </summary>
        private static bool MayMakeFolderOf(string path)
        {
            var data = Path.GetFullPath(App.Host.DataFolder);
            return Path.GetFullPath(path).StartsWith(data + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                && App.Host.Files.FolderExists(data);
        }

        /// <summary>The outermost folder that is missing on the way to this one, which is missing itself.</summary>
        private static string GoneFolderOf(string folder)
        {
            var files = App.Host.Files;
            while (Path.GetDirectoryName(folder) is { } parent && !files.FolderExists(parent))
                folder = parent;
            return folder;
        }

        /// <summary>
        /// Every file kept in a folder that has gone is held again, to be written with the next try; the game still
        /// has them all, while the disk has none. One that is held already waits with something newer.
        /// </summary>
        private void HoldAgain(string folder, string? except)
        {
            if (App.Host.Files.FolderExists(folder))
                return;
            var inside = folder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
            var count = 0;
            foreach (var (path, kept) in _kept)
            {
                if (path == except || !path.StartsWith(inside, StringComparison.Ordinal) || Held.ContainsKey(path))
                    continue;
                Held[path] = kept;
                count++;
            }
            if (count == 0)
                return;
            _news.Add($"{Path.GetFileName(folder)} has gone, and the {count} files that were in it are written again.");
            _due = Clock.StepCount;
            _heldAgain = true;
        }

        private void Fail(string path, Exception fault)
        {
            // Told before the log hears of it, since a listener of the log may save and fail too.
            var first = Trouble == SavingTrouble.None;
            Tell(TroubleOf(fault));
            if (first)
                Log.Error($"{Path.GetFileName(path)} could not be saved, and waits until it can be: {fault.Message}");
        }

        private void Recover()
        {
            if (Trouble == SavingTrouble.None)
                return;
            Log.Info("Everything is saved again.");
            Tell(SavingTrouble.None);
        }

        private void Tell(SavingTrouble trouble)
        {
            if (Trouble == trouble)
                return;
            Trouble = trouble;
            Changed?.Invoke(trouble);
        }

        private static SavingTrouble TroubleOf(Exception fault)
        {
            if (!App.Host.Files.FolderExists(App.Host.DataFolder))
                return SavingTrouble.FolderGone;
            return fault is IOException { HResult: var code } && IsDiskFull(code)
                ? SavingTrouble.DiskFull
                : SavingTrouble.CannotWrite;
        }

        /// <summary>No room, or no more of the user's quota: the system's code for either.</summary>
        private static bool IsDiskFull(int code) =>
            OperatingSystem.IsWindows() ? (code & 0xFFFF) is DiskFullWindows or HandleDiskFullWindows
            : OperatingSystem.IsMacOS() ? code is NoSpace or QuotaMacOS
            : code is NoSpace or QuotaLinux;

        private const int DiskFullWindows = 112;
        private const int HandleDiskFullWindows = 39;
        private const int NoSpace = 28;
        private const int QuotaLinux = 122;
        private const int QuotaMacOS = 69;
    }

    private sealed class HeldFile(AtomicFile file, ReadOnlySpan<byte> bytes)
    {
        public AtomicFile File { get; private set; } = file;
        public byte[] Bytes { get; private set; } = bytes.ToArray();

        /// <summary>Keeps these bytes, to be written as this file says.</summary>
        public void Take(AtomicFile file, ReadOnlySpan<byte> bytes)
        {
            File = file;
            Keep(bytes);
        }

        public void Keep(ReadOnlySpan<byte> bytes)
        {
            if (Bytes.Length == bytes.Length)
                bytes.CopyTo(Bytes);
            else
                Bytes = bytes.ToArray();
        }
    }
}
