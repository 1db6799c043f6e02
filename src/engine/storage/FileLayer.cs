namespace Lunor.Engine;

/// <summary>
/// The few things that the game asks of the file system. Every file that it keeps goes through here, so that a test can
/// give one that fails as a full disk, a folder that cannot be written or a file that another program holds.
/// </summary>
public class FileLayer
{
    public static FileLayer Disk { get; } = new();

    public virtual bool FileExists(string path) => File.Exists(path);

    public virtual bool FolderExists(string path) => Directory.Exists(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);

    /// <summary>Adds text in UTF-8, without a mark, to the end of a file.</summary>
    public virtual void Append(string path, string text) => File.AppendAllText(path, text);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="destination"/>, whose version goes to the backup.</summary>
    public virtual void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup);

    public virtual void Delete(string path) => File.Delete(path);
}
