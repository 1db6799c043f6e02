namespace KelFramework;

/// <summary>The revenue tiers of every region.</summary>
public sealed class RemoteDataTable
{
    public RemoteInfo[]? remoteInfos;
}

/// <summary>One region's thresholds in dollars, highest first: for adverts alone, and with purchases.</summary>
public sealed class RemoteInfo
{
    public string reg = "";
    public float[]? ad;
    public float[]? adiap;
}

/// <summary>Tells the highest revenue tier that an amount has beaten, 0 being the top, or -1 for none.</summary>
public interface IRemoteDataQuery
{
    void Init();
    int QueryAdIndex(float value);
    int QueryAdIapIndex(float value);
}
