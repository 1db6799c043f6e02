namespace Lunor.Offers;

/// <summary>Whether the no-ads privilege is owned.</summary>
public sealed class NoAdModel : DataModelBase
{
    public bool forever;

    /// <summary>Part of the saved record only: the privilege never ends.</summary>
    public ulong endTime;
}

/// <summary>The privilege of having every video's reward without the video.</summary>
public sealed class NoAdService : GameService, INoAds
{
    private NoAdModel _noAdModel = null!;

    public bool IsNoAd => _noAdModel.forever;

    public override void Init() => _noAdModel = GetGlobalModel<NoAdModel>();

    public void UpdateStatus(bool status)
    {
        _noAdModel.forever = status;
        SaveModel(_noAdModel);
        FireEvent(NoAdEventArgs.Create());
    }
}
