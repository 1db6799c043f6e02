using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace KelFramework;

/// <summary>The cipher of everything at rest: AES in CBC mode with zero padding, written as Base64.</summary>
public static class CryptUtil
{
    private const int BlockBytes = 16;

    // Services save several times a second; making the cipher anew for each would be most of a save's garbage. A
    // cipher serves one thread at a time, so each thread keeps its own.
    [ThreadStatic]
    private static Prepared? _prepared;

    public static string Encrypt(string rawString, string key, string iv)
    {
        var (aes, vector) = Prepare(key, iv);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(rawString), vector, PaddingMode.Zeros));
    }

    /// <summary>
    /// The same text as <see cref="Encrypt(string, string, string)"/> of the UTF-8 text <paramref name="raw"/>, as
    /// UTF-8 bytes into <paramref name="destination"/>, which must hold <see cref="EncryptedLength"/> of them.
    /// </summary>
    /// <returns>How many bytes were written.</returns>
    public static int Encrypt(ReadOnlySpan<byte> raw, string key, string iv, Span<byte> destination)
    {
        var (aes, vector) = Prepare(key, iv);
        var enciphered = aes.EncryptCbc(raw, vector, destination, PaddingMode.Zeros);
        Base64.EncodeToUtf8InPlace(destination, enciphered, out var written);
        return written;
    }

    /// <summary>The length of the text that <paramref name="rawLength"/> bytes encipher to.</summary>
    public static int EncryptedLength(int rawLength) =>
        Base64.GetMaxEncodedToUtf8Length((rawLength + BlockBytes - 1) / BlockBytes * BlockBytes);

    public static string Decrypt(string encString, string key, string iv)
    {
        var (aes, vector) = Prepare(key, iv);
        var plain = aes.DecryptCbc(Convert.FromBase64String(encString), vector, PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    private static (Aes Cipher, byte[] Vector) Prepare(string key, string iv)
    {
        if (_prepared is not { } prepared || prepared.Key != key || prepared.Iv != iv)
        {
            var vector = Vector(iv);
            var aes = Aes.Create();
            try
            {
                aes.Key = Encoding.UTF8.GetBytes(key);
            }
            catch
            {
                aes.Dispose();
                throw;
            }
            _prepared?.Cipher.Dispose();
            _prepared = prepared = new(key, iv, aes, vector);
        }
        return (prepared.Cipher, prepared.Vector);
    }

    // The text may decode to more than a block; the rest is ignored.
    private static byte[] Vector(string iv) => Convert.FromBase64String(iv)[..BlockBytes];

    private sealed record Prepared(string Key, string Iv, Aes Cipher, byte[] Vector);
}
