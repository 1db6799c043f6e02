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

    /// <summary>A damaged version was too large to keep beside the file, and is gone.</summary>
    private bool _removed;

    /// <summary>The text of the model as last written, the first <see cref="_writtenLength"/> bytes; none at first.</summary>
    private byte[] _written = [];
    private int _writtenLength = -1;

    /// <summary>What follows the model's class in the file name.</summary>
    public string Group => Path.GetFileNameWithoutExtension(path).Split('_', 2)[^1];

    private string Name => Path.GetFileName(path);

    /// <summary>The model's class, which the file name starts with.</summary>
    private string Model => Path.GetFileNameWithoutExtension(path).Split('_', 2)[0];

    public static IEnumerable<SaveFile> AllIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension).Select(file => new SaveFile(file)) : [];

    /// <summary>
    /// The saved model, or the one that waits to be written; else the version before one that is damaged, that the
    /// disk will not read, that holds another model or whose name a folder has taken; else nothing. Each time that the
    /// version before or the defaults take over, it is noted for the player in <see cref="DamagedSaves"/>.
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
        var savedAt = WrittenAt(before);
        var previous = Saving.Exists(before) ? ReadOrSetAside<T>(before, out _) : null;
        GameLog.Warning("{0} starts from {1}.", Name, previous != null ? "the version before" : "its defaults");
        DamagedSaves.Add(new(Model, previous != null ? savedAt : null, Kept: !_removed));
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
            HoldsModel(json, typeof(T));
            return RecordJson.Read<T>(json);
        }
        catch (Exception fault) when (IsUnreadable(fault))
        {
            var what = "stays where it is";
            if (file == path)
                setAside = TrySetAside(out what);
            GameLog.Warning("{0} cannot be read and {1}: {2}", Path.GetFileName(file), what, fault.Message);
            return null;
        }
    }

    /// <summary>
    /// A valid save of another model under this one's name would read as this model at its defaults: a save holds its
    /// model when each of its members is one of the model's, and when it has any of them, if the model has some. So a
    /// field that a model no longer uses stays in it, or the saves that hold it would be set aside.
    /// </summary>
    /// <exception cref="JsonException">It does not.</exception>
    private static void HoldsModel(string json, Type model)
    {
        var fields = RecordJson.Options.GetTypeInfo(model).Properties.Select(member => member.Name).ToHashSet();
        using var text = JsonDocument.Parse(json);
        if (text.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"It holds no {model.Name}.");
        var members = text.RootElement.EnumerateObject().Select(member => member.Name).ToList();
        if (members.Find(member => !fields.Contains(member)) is { } stranger)
            throw new JsonException($"It holds no {model.Name}: a {model.Name} has no \"{stranger}\".");
        if (fields.Count > 0 && members.Count == 0)
            throw new JsonException($"It holds no {model.Name}: it is empty.");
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

    /// <summary>When the file was last written, or null if the disk will not say.</summary>
    private static DateTime? WrittenAt(string file)
    {
        try
        {
            return File.Exists(file) ? File.GetLastWriteTimeUtc(file) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Moves the damaged file aside, and the version before into its place.</summary>
    /// <param name="what">What became of it, for the log.</param>
    /// <returns>Whether it moved.</returns>
    private bool TrySetAside(out string what)
    {
        try
        {
            var aside = DamagedFiles.SetAside(path, _previous);
            _removed |= aside is null;
            what = aside is not null ? $"was set aside as {aside}" : "was removed, as it is too large to keep";
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            what = $"stays where it is, as it could not be set aside ({fault.Message})";
            return false;
        }
    }
}
