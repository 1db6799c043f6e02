using System.Security.Cryptography;

namespace Lunor.Content;

/// <summary>The files that the bake has left in the content folder.</summary>
public static class BakedFiles
{
    public const string ListName = DataTableConfig.ResourceName + ".json";

    /// <summary>A known text, baked with the tables, that shows whether the settings' cipher pair is theirs.</summary>
    internal const string Proof = "The house always wins, and tonight you are the house.";
    internal const string ProofAddress = "cipher.proof";

    public static byte[] Read(string address) => File.ReadAllBytes(Path.Combine(App.Host.ContentFolder, address));

    internal static void Register(Catalogue catalogue, string folder)
    {
        catalogue.Add(
            DataTableConfig.ResourceName,
            () => RecordJson.Read<DataTableConfig>(File.ReadAllText(Path.Combine(folder, ListName)))
        );
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
            catalogue.Add(
                Path.GetRelativePath(folder, file).Replace('\\', '/'),
                () => new TextAsset(File.ReadAllText(file))
            );
    }

    /// <summary>With a wrong pair every save would look damaged, so the game must not get as far as reading one.</summary>
    internal static void Verify(Host host)
    {
        var proofFile = Path.Combine(host.ContentFolder, ProofAddress);
        if (!File.Exists(proofFile))
            throw new StartupException($"The game's data is missing from {host.ContentFolder}.");
        if (!Deciphers(File.ReadAllText(proofFile), host))
            throw new StartupException(
                $"{FrameworkConst.KeySetting} and {FrameworkConst.IvSetting} in {SettingsFile.Name} do not decipher the game's data. Your saves have not been touched."
            );
    }

    private static bool Deciphers(string proof, Host host)
    {
        try
        {
            return CryptUtil.Decrypt(
                    proof,
                    host.Setting(FrameworkConst.KeySetting),
                    host.Setting(FrameworkConst.IvSetting)
                ) == Proof;
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException or ArgumentException)
        {
            return false;
        }
    }
}
