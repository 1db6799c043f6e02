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
    public static byte[] Read(string path) =>
        App.IsRunning && App.State<Writer>().Held.TryGetValue(path, out var held) ? [.. held.Bytes] : Files.Read(path);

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
        private long _due;

        public StepPhase Phase => StepPhase.Layout;

        public void Step()
        {
            if (Held.Count > 0 && Clock.StepCount >= _due)
                Flush();
        }

        public bool Write(AtomicFile file, ReadOnlySpan<byte> bytes)
        {
            // A file that failed waits for its turn with the newest of what it is asked to hold.
            if (Held.TryGetValue(file.FilePath, out var held))
            {
                held.Keep(bytes);
                return false;
            }
            if (TryWrite(file, bytes) is not { } fault)
                return true;

            if (Held.Count == 0)
                _due = Clock.StepCount + RetrySteps;
            Held[file.FilePath] = new HeldFile(file, bytes);
            Fail(file.FilePath, fault);
            return false;
        }

        public bool Flush()
        {
            if (Held.Count == 0)
                return true;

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
                    Held.RemoveAt(i);
            }
            _due = Clock.StepCount + RetrySteps;
            if (last is var (failed, reason))
                Fail(failed, reason);
            else
                Recover();
            return Held.Count == 0;
        }

        public void Forget(string path)
        {
            if (Held.Remove(path) && Held.Count == 0)
                Recover();
        }

        private static Exception? TryWrite(AtomicFile file, ReadOnlySpan<byte> bytes)
        {
            try
            {
                try
                {
                    file.Write(bytes);
                }
                catch (DirectoryNotFoundException) when (MayMakeFolderOf(file.FilePath))
                {
                    App.Host.Files.CreateFolder(Path.GetDirectoryName(file.FilePath)!);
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

        private void Fail(string path, Exception fault)
        {
            var trouble = TroubleOf(fault);
            if (Trouble == SavingTrouble.None)
                Log.Error($"{Path.GetFileName(path)} could not be saved, and waits until it can be: {fault.Message}");
            Tell(trouble);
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
        public AtomicFile File { get; } = file;
        public byte[] Bytes { get; private set; } = bytes.ToArray();

        public void Keep(ReadOnlySpan<byte> bytes)
        {
            if (Bytes.Length == bytes.Length)
                bytes.CopyTo(Bytes);
            else
                Bytes = bytes.ToArray();
        }
    }
}
