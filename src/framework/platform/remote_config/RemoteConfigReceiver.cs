/*
 * Answers tier queries from a threshold table and a region that arrive separately through
 * OnMessage, in either order. Init first restores the table stored by an earlier run; the region
 * is not stored, so queries give -1 until it has arrived again. A table that parses replaces the
 * current one and is stored, while one that does not leaves both as they were.
 */
using System.Text.Json;

namespace KelFramework;

/// <summary>Takes the configuration and the region as they arrive, and keeps the configuration for the next launch.</summary>
public abstract class RemoteConfigReceiver(string storageKey) : Component, IRemoteDataQuery, IMessageReceiver
{
    private RemoteDataTable? _remoteDataTable;
    private string _region = "";

    public virtual void Init()
    {
        if (Preferences.GetText(storageKey) is { Length: > 0 } stored)
            TryRead(stored);
    }

    public int QueryAdIndex(float value) => Query(info => info.ad, value);

    public int QueryAdIapIndex(float value) => Query(info => info.adiap, value);

    public void OnMessage(string message, string payload)
    {
        // The accepted message name is the method's own, so renaming OnUpdateConfig would change
        // it.
        if (message == nameof(OnUpdateConfig))
            OnUpdateConfig(payload);
        else if (message == "OnUpdateRegion")
            _region = payload;
    }

    private void OnUpdateConfig(string config)
    {
        // The payload is a bare array: [..] becomes {"remoteInfos":[..]}. The wrapped text is what
        // gets stored, so Init reads it back without wrapping it again.
        var text = $$"""{"remoteInfos":{{config}}}""";
        if (!TryRead(text))
            return;
        Preferences.SetText(storageKey, text);
        Preferences.Flush();
    }

    private bool TryRead(string text)
    {
        try
        {
            _remoteDataTable = RecordJson.Read<RemoteDataTable>(text);
            return true;
        }
        catch (JsonException exception)
        {
            GameLog.Warning("The remote configuration could not be read : {0}", exception.Message);
            return false;
        }
    }

    private int Query(Func<RemoteInfo, float[]?> thresholds, float value)
    {
        // Rows whose reg kept its empty default would otherwise match a region that is not yet
        // known.
        if (_region.Length == 0)
            return -1;
        // The comparison is strict and the first hit wins, hence the descending order: with
        // thresholds 10, 5, 1 a value of 6 gives 1, 5 gives 2, and 1 gives -1.
        return (_remoteDataTable?.remoteInfos ?? [])
            .Where(info => info.reg == _region)
            .Select(info => Array.FindIndex(thresholds(info) ?? [], threshold => threshold < value))
            .FirstOrDefault(tier => tier >= 0, -1);
    }
}

/// <summary>The configuration that the library's helper class fetches.</summary>
public sealed class AndroidRemoteConfig() : RemoteConfigReceiver("AndroidRemoteConfig_Data")
{
    private const string JAVA_ADS_NAME = NativeBridge.Helper;

    public override void Init()
    {
        // Reading the stored table before asking for a new one keeps the old copy from replacing
        // the answer.
        base.Init();
        NativeBridge.Instance(JAVA_ADS_NAME).Call("RemoteConfigCheck");
    }
}

/// <summary>The configuration on iOS, where it arrives unasked.</summary>
public sealed class IOSRemoteConfig() : RemoteConfigReceiver("IOSRemoteConfig_Data");
