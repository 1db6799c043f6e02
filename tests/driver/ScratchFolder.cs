namespace Lunor.Driver;

/// <summary>An empty folder for one run's saves, which goes when the run does.</summary>
/// <param name="inMemory">
/// In memory where the system offers a folder for that: the game writes, replaces and reads its files as on a disk,
/// with no wait for one.
/// </param>
public sealed class ScratchFolder(bool inMemory = false) : IDisposable
{
    private const string MemoryFolder = "/dev/shm";

    public string Path { get; } =
        inMemory && Directory.Exists(MemoryFolder)
            ? Directory.CreateDirectory(System.IO.Path.Combine(MemoryFolder, $"lunor-{Guid.NewGuid():N}")).FullName
            : Directory.CreateTempSubdirectory("lunor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
