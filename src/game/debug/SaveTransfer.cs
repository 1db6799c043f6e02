using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lunor.Game;

/// <summary>Copies the saves out to a folder of readable JSON beside them, and back in.</summary>
public static class SaveTransfer
{
    private const string SaveFolderName = "model";
    private const string PlainExtension = ".json";

    private static string SaveFolder => FolderOf(SaveFolderName);

    /// <summary>Replaces the named folder with the saves as JSON.</summary>
    public static bool Export(string name) =>
        IsSafe(name)
        && Attempt(() =>
        {
            var target = Recreate(FolderOf(name));
            if (!Directory.Exists(SaveFolder))
                return false;

            foreach (var file in Directory.GetFiles(SaveFolder, "*" + SaveFile.Extension))
            {
                var json = CryptUtil.Decrypt(
                    File.ReadAllText(file),
                    FrameworkConst.ENCRYPT_KEY,
                    FrameworkConst.ENCRYPT_IV
                );
                File.WriteAllText(Renamed(file, target, PlainExtension), json);
            }

            return true;
        });

    /// <summary>Replaces the saves with the named folder's. Unless that holds good ones, nothing is touched.</summary>
    public static bool Import(string name) =>
        IsSafe(name)
        && Attempt(() =>
        {
            var saves = Directory
                .GetFiles(FolderOf(name), "*" + PlainExtension)
                .ToDictionary(file => file, File.ReadAllText);
            if (saves.Count == 0 || saves.Values.Any(json => JsonNode.Parse(json) is not JsonObject))
                return false;

            var draft = Recreate(SaveFolder + ".new");
            foreach (var (file, json) in saves)
            {
                var text = CryptUtil.Encrypt(json, FrameworkConst.ENCRYPT_KEY, FrameworkConst.ENCRYPT_IV);
                File.WriteAllText(Renamed(file, draft, SaveFile.Extension), text, Encoding.UTF8);
            }

            // The models in memory are the old game's, and would be saved over the new one.
            KelFrameworkEntry.DataModel.SetDisableWrite(true);
            Delete(SaveFolder);
            Directory.Move(draft, SaveFolder);
            return true;
        });

    /// <summary>The name steers a recursive delete, so it is one plain word that is not the save folder's.</summary>
    private static bool IsSafe(string name) =>
        name.Length > 0
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_')
        && !name.Equals(SaveFolderName, StringComparison.OrdinalIgnoreCase);

    private static bool Attempt(Func<bool> transfer)
    {
        try
        {
            return transfer();
        }
        catch (Exception fault)
            when (fault
                    is IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or FormatException
                        or CryptographicException
            )
        {
            GameLog.Warning("The saves could not be copied : {0}", fault.Message);
            return false;
        }
    }

    private static string FolderOf(string name) => Path.Combine(App.Host.DataFolder, name);

    private static string Renamed(string file, string folder, string extension) =>
        Path.Combine(folder, Path.GetFileNameWithoutExtension(file) + extension);

    private static string Recreate(string folder)
    {
        Delete(folder);
        return Directory.CreateDirectory(folder).FullName;
    }

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
