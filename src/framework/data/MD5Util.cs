/*
 * Text, a single file and a whole folder each come down to one MD5 digest in the same format, with
 * text hashed as its UTF-8 bytes.
 */
using System.Security.Cryptography;
using System.Text;

namespace KelFramework;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
public static class MD5Util
{
    public static string MD5(string source) => Digest(Encoding.UTF8.GetBytes(source));

    public static string HashToMD5Hex(string sourceStr) => MD5(sourceStr);

    public static string MD5file(string file)
    {
        try
        {
            return Digest(File.ReadAllBytes(file));
        }
        catch (Exception exception)
        {
            throw new KelFrameworkException("md5file() fail, error:" + exception.Message, exception);
        }
    }

    /// <summary>One digest over the lower-cased relative path and the bytes of every file below the folder.</summary>
    public static string MD5Folder(string folderPath)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        // The digest depends on the order of the files, and the file system promises none, so they
        // are sorted by ordinal path. Relative paths let a folder keep its digest when it moves.
        foreach (
            var file in Directory.GetFiles(folderPath, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        )
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(folderPath, file).ToLowerInvariant()));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>
    /// The full name is needed because plain MD5 means the method above inside this class.
    /// </summary>
    private static string Digest(byte[] bytes) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));
}
