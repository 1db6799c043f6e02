using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace KelFramework;

/// <summary>One model's file. It is replaced in one step, and the version before it stays as a fallback.</summary>
public sealed class SaveFile(string path)
{
    public const string Extension = ".nv";

    // The text of a model, and the file made of it: saving reuses them, on the one thread that saves.
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? _json;

    [ThreadStatic]
    private static byte[]? _file;

    private readonly string _previous = path + ".bak";
    private readonly AtomicFile _store = new(path, path + ".bak");

    /// <summary>The text of the model as last written, the first <see cref="_writtenLength"/> bytes; none at first.</summary>
    private byte[] _written = [];
    private int _writtenLength = -1;

    /// <summary>What follows the model's class in the file name.</summary>
    public string Group => Path.GetFileNameWithoutExtension(path).Split('_', 2)[^1];

    private string Name => Path.GetFileName(path);

    public static IEnumerable<SaveFile> AllIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension).Select(file => new SaveFile(file)) : [];

    /// <summary>
    /// The saved model, or the one that waits to be written; else the version before one that is damaged, that the
    /// disk will not read or whose name a folder has taken; else nothing.
    /// </summary>
    public T? Read<T>()
        where T : class
    {
        var setAside = false;
        if (Saving.Exists(path))
        {
            if (ReadOrSetAside<T>(path, out setAside) is { } current)
                return current;
        }
        else if (!Saving.Files.FolderExists(path))
            return null;

        // The version before has taken its place, or is read where it lies if the file would not move.
        var before = setAside ? path : _previous;
        var previous = Saving.Exists(before) ? ReadOrSetAside<T>(before, out _) : null;
        GameLog.Warning("{0} starts from {1}.", Name, previous != null ? "the version before" : "its defaults");
        return previous;
    }

    public void Write(object model)
    {
        // Taken out while in use, so that a model whose hooks save another gets a buffer of its own.
        var json = _json ?? new();
        _json = null;
        try
        {
            RecordJson.Write(model, json);
            WriteIfChanged(json.WrittenSpan);
        }
        finally
        {
            json.ResetWrittenCount();
            _json = json;
        }
    }

    public void Delete()
    {
        _writtenLength = -1;
        Saving.Forget(path);
        Saving.Forget(_previous);
        if (!File.Exists(path))
            return;
        File.Delete(path + AtomicFile.RetiredSuffix);
        File.Delete(_previous);
        File.Delete(path);
    }

    private void WriteIfChanged(ReadOnlySpan<byte> json)
    {
        // Services save several times a second, often with nothing new.
        if (_writtenLength >= 0 && json.SequenceEqual(_written.AsSpan(0, _writtenLength)))
            return;

        // What cannot be written now is held and written later, so it counts as written here.
        Replace(json);
        Remember(json);
    }

    /// <summary>The file: the UTF-8 mark, then the enciphered text.</summary>
    private void Replace(ReadOnlySpan<byte> json)
    {
        var preamble = Encoding.UTF8.Preamble;
        var length = preamble.Length + CryptUtil.EncryptedLength(json.Length);
        if (_file is null || _file.Length < length)
            _file = new byte[Math.Max(length, 2 * (_file?.Length ?? 0))];
        var file = _file.AsSpan();
        preamble.CopyTo(file);
        var text = CryptUtil.Encrypt(
            json,
            FrameworkConst.ENCRYPT_KEY,
            FrameworkConst.ENCRYPT_IV,
            file[preamble.Length..]
        );
        Saving.Write(_store, file[..(preamble.Length + text)]);
    }

    private void Remember(ReadOnlySpan<byte> json)
    {
        if (_written.Length < json.Length)
            _written = new byte[json.Length];
        json.CopyTo(_written);
        _writtenLength = json.Length;
    }

    /// <param name="setAside">Whether the file was unreadable and has been moved out of the way.</param>
    private T? ReadOrSetAside<T>(string file, out bool setAside)
        where T : class
    {
        setAside = false;
        try
        {
            var json = CryptUtil.Decrypt(
                TextOf(Saving.Read(file)),
                FrameworkConst.ENCRYPT_KEY,
                FrameworkConst.ENCRYPT_IV
            );
            return RecordJson.Read<T>(json);
        }
        catch (Exception fault) when (IsUnreadable(fault))
        {
            var aside = file == path ? SetAside() : null;
            setAside = aside != null;
            GameLog.Warning(
                "{0} cannot be read and {1}: {2}",
                Path.GetFileName(file),
                aside != null ? $"was set aside as {aside}" : "stays where it is",
                fault.Message
            );
            return null;
        }
    }

    /// <summary>The file's text, with or without the UTF-8 mark.</summary>
    private static string TextOf(byte[] bytes) =>
        Encoding.UTF8.GetString(
            bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes
        );

    private static bool IsUnreadable(Exception fault) =>
        fault
            is FormatException
                or CryptographicException
                or JsonException
                or IOException
                or UnauthorizedAccessException;

    /// <summary>The version before takes the file's place by a rename, which works on a full disk too. Null if it fails.</summary>
    private string? SetAside()
    {
        var aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(n => $"{path}.damaged{n}")
            .First(name => !Path.Exists(name));
        try
        {
            if (File.Exists(_previous))
                File.Replace(_previous, path, aside);
            else
                File.Move(path, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("{0} could not be set aside: {1}", Name, fault.Message);
            return null;
        }
    }
}
