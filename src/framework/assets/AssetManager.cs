namespace KelFramework;

/// <summary>Where the settings say that assets come from. Both modes load by address.</summary>
public enum AssetLoadMode
{
    EditMode,
    AddressableMode,
}

/// <summary>Loads assets by address and counts who holds them.</summary>
public interface IAssetLoader
{
    Task<T?> LoadAssetAsync<T>(string? assetPath)
        where T : class;

    T? LoadAsset<T>(string? assetPath)
        where T : class;

    void SetLocked(AssetKey key, bool locked);

    void UnloadAsset(AssetKey key);

    void UnloadAllUnused();
}

/// <summary>What identifies a pooled asset: the same address asked for as two classes is two assets.</summary>
public readonly record struct AssetKey(Type Type, string Address)
{
    public static AssetKey Of<T>(string address) => new(typeof(T), address);

    public override string ToString() => Type.Name + Address;
}

/// <summary>Gives access to the one loader, which outlives every scene.</summary>
public static class AssetManager
{
    public static IAssetLoader Loader =>
        App.State<Shared>().Loader ??= Scenes.KeepAlive(new Node("AssetLoader")).Add<AddressableLoader>();

    public static AssetLoadMode AssetLoadMode
    {
        get => App.State<Shared>().Mode;
        set => App.State<Shared>().Mode = value;
    }

    private sealed class Shared
    {
        public IAssetLoader? Loader;
        public AssetLoadMode Mode;
    }
}
