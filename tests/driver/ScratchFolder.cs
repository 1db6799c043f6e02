namespace Lunor.Driver;

/// <summary>An empty folder for one run's saves, which goes when the run does.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lunor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
