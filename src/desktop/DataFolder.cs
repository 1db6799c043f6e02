namespace Lunor.Desktop;

/// <summary>The folder of saves, preferences and logs, held against other instances for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string OverrideVariable = "LUNOR_DATA_DIR";

    private readonly FileStream _lock;

    /// <exception cref="StartupException">It cannot be written to, or the game is running on it already.</exception>
    public DataFolder()
        : this(Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen ? chosen : UsualLocation)
    { }

    /// <inheritdoc cref="DataFolder()"/>
    internal DataFolder(string location)
    {
        Location = Path.GetFullPath(location);
        try
        {
            Directory.CreateDirectory(Location);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Lock();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Lunor cannot write to {Location}. Set {OverrideVariable} to a folder for its saves. ({fault.Message})"
            );
        }
    }

    public string Location { get; }

    private static string UsualLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Lunor"
        );

    public void Dispose() => _lock.Dispose();

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private FileStream Lock()
    {
        var path = Path.Combine(Location, "instance.lock");
        try
        {
            var held = Hold(path);
            if (held.CanSeek)
                return held;
            // A pipe of the lock's name, which no running game makes, goes: the lock is a plain file.
            held.Dispose();
            File.Delete(path);
            return Hold(path);
        }
        catch (IOException)
        {
            throw new StartupException($"Lunor is already running on {Location}.");
        }
    }

    /// <summary>Opened to read as well, so that a pipe answers at once instead of waiting for something to read it.</summary>
    private static FileStream Hold(string path) =>
        File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
}
