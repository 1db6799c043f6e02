namespace KelFramework;

/// <summary>Reads the enciphered records that ship with the game.</summary>
public static class TextAssetExtensions
{
    public static T Decipher<T>(this TextAsset asset) =>
        RecordJson.Read<T>(
            CryptUtil.Decrypt(asset.Text, FrameworkConst.DataTableEncryptKey, FrameworkConst.DataTableEncryptIV)
        );
}
