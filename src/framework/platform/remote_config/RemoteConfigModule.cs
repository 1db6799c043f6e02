namespace KelFramework;

/// <summary>Tells which revenue tier of the player's region an amount has reached.</summary>
public sealed class RemoteConfigModule : FrameworkModule
{
    private IRemoteDataQuery? _remoteDataQuery;

    protected override void OnCreate()
    {
        _remoteDataQuery = Node.AddChild(new Node(nameof(AndroidRemoteConfig))).Add<AndroidRemoteConfig>();
        _remoteDataQuery.Init();
    }

    public int QueryAdIndex(float value) => _remoteDataQuery?.QueryAdIndex(value) ?? 0;

    public int QueryAdIapIndex(float value) => _remoteDataQuery?.QueryAdIapIndex(value) ?? 0;
}
