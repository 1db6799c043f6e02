using System.Security.Cryptography;
using System.Text;

namespace KelFramework;

/// <summary>The cipher of everything at rest: AES in CBC mode with zero padding, written as Base64.</summary>
public static class CryptUtil
{
    private const int BlockBytes = 16;

    public static string Encrypt(string rawString, string key, string iv)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(rawString), Vector(iv), PaddingMode.Zeros));
    }

    public static string Decrypt(string encString, string key, string iv)
    {
        using var aes = Cipher(key);
        var plain = aes.DecryptCbc(Convert.FromBase64String(encString), Vector(iv), PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }

    // The text may decode to more than a block; the rest is ignored.
    private static byte[] Vector(string iv) => Convert.FromBase64String(iv)[..BlockBytes];
}
