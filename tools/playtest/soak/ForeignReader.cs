using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Lunor.Playtest;

/// <summary>
/// Reads saves with the system's openssl command rather than the game's own cipher, so that a fault which the game's
/// writer and reader share cannot hide.
/// </summary>
public sealed class ForeignReader
{
    private const int BlockBytes = 16;

    private readonly string _key;
    private readonly string _iv;

    public ForeignReader(IReadOnlyDictionary<string, string> settings)
    {
        var key = Encoding.UTF8.GetBytes(settings[FrameworkConst.KeySetting]);
        (_key, _iv) = (
            Convert.ToHexString(key),
            Convert.ToHexString(Convert.FromBase64String(settings[FrameworkConst.IvSetting])[..BlockBytes])
        );
        Cipher = $"aes-{key.Length * 8}-cbc";
    }

    /// <summary>The cipher's name as openssl knows it.</summary>
    public string Cipher { get; }

    /// <summary>Every save file in a folder, its version before included.</summary>
    public static IEnumerable<string> SavesIn(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file =>
                file.EndsWith(SaveFile.Extension, StringComparison.Ordinal)
                || file.EndsWith(".bak", StringComparison.Ordinal)
            )
            .Order(StringComparer.Ordinal);

    /// <summary>The model in a save file.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read as a model.</exception>
    public JsonElement Read(string path)
    {
        var text = Encoding.UTF8.GetString(File.ReadAllBytes(path)).TrimStart('\uFEFF');
        byte[] sealedBytes;
        try
        {
            sealedBytes = Convert.FromBase64String(text);
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} is not Base64: {fault.Message}");
        }

        var plain = Decrypt(sealedBytes, Path.GetFileName(path));
        var json = Encoding.UTF8.GetString(plain).TrimEnd('\0');
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.Clone();
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} holds no model: {fault.Message}");
        }
    }

    private byte[] Decrypt(byte[] sealedBytes, string name)
    {
        // The game pads with zeros, which openssl must leave as they are.
        var start = new ProcessStartInfo("openssl", ["enc", "-d", $"-{Cipher}", "-K", _key, "-iv", _iv, "-nopad"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var openssl =
            Process.Start(start) ?? throw new InvalidOperationException("The openssl command cannot be started.");
        var complaint = openssl.StandardError.ReadToEndAsync();
        var writing = Task.Run(() =>
        {
            openssl.StandardInput.BaseStream.Write(sealedBytes);
            openssl.StandardInput.Close();
        });
        using var plain = new MemoryStream();
        openssl.StandardOutput.BaseStream.CopyTo(plain);
        writing.Wait();
        openssl.WaitForExit();
        return openssl.ExitCode == 0
            ? plain.ToArray()
            : throw new InvalidDataException($"{name} does not decrypt: {complaint.Result.Trim()}");
    }
}
