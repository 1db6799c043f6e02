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

    /// <summary>The most bytes that a file of the game's may hold: hundreds of times its largest save.</summary>
    public const long MostBytes = 16 << 20;

    /// <summary>The whole of a plain file that holds something, and no more than <see cref="MostBytes"/>.</summary>
    /// <exception cref="IOException">
    /// It cannot be read, or it is no such file: opening a pipe waits until something writes into it, and a device
    /// may never end, so what the system reports as empty is not opened.
    /// </exception>
    public virtual byte[] Read(string path)
    {
        var (file, name) = (new FileInfo(path), Path.GetFileName(path));
        // A link is judged by what it leads to.
        if (file.ResolveLinkTarget(returnFinalTarget: true) is { } target)
            file = target as FileInfo ?? throw new IOException($"{name} leads to a folder.");
        if (!file.Exists)
            throw new FileNotFoundException($"{name} is not there.", path);
        if (file.Length == 0)
            throw new IOException($"{name} holds nothing: it is empty, or no plain file (a pipe or a device).");
        if (file.Length > MostBytes)
            throw new IOException($"{name} holds {file.Length:N0} bytes, more than any file of the game does.");
        return File.ReadAllBytes(path);
    }

    public virtual void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);

    /// <summary>Adds text in UTF-8, without a mark, to the end of a file.</summary>
    public virtual void Append(string path, string text) => File.AppendAllText(path, text);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="destination"/>, whose version goes to the backup.</summary>
    public virtual void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup);

    public virtual void Delete(string path) => File.Delete(path);
}
