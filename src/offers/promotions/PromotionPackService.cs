/*
 * Keeps the state of the promotion rotation in a saved model and answers questions about it.
 * SellPromotionPack and ClosePromotionPack both go through Enter, which sets the status and its
 * end time, saves, and then tells listeners. Nothing here moves the rotation on by itself: a
 * caller checks IsStateExpired, asks GetNextStatus and GetNextIndex what follows, and makes the
 * change. Init must run first, since the other members read the table or the model.
 */
namespace Lunor.Offers;

/// <summary>Where the rotation of promotions stands.</summary>
public sealed class PromotionPackModel : DataModelBase
{
    /// <summary>The pack that was last put on sale.</summary>
    public string promotionKey = "";
    /// <summary>
    /// Holds a PromotionStatus as its number, so reordering that enum would change the meaning of
    /// saved models.
    /// </summary>
    public int status;
    public ulong statusEndTime;
}

/// <summary>The rotation of promotions: one pack on sale for a while, a pause, the next pack.</summary>
public sealed class PromotionPackService : GameService
{
    /// <summary>Seconds between two sales.</summary>
    private const int _PROMOTION_INTERVAL = 180;

    private PromotionPackModel _promotionPackModel = null!;
    private PromotionPackDataTable _promotionPackDataTable = null!;

    public enum PromotionStatus
    {
        UnActive,
        Sale,
        Cooldown,
    }

    public PromotionStatus Status => (PromotionStatus)_promotionPackModel.status;
    public bool IsOnSale => Status == PromotionStatus.Sale;
    public string LastPromotion => _promotionPackModel.promotionKey;
    public IReadOnlyList<PromotionPackInfo> AllPackInfos => _promotionPackDataTable.Values;
    public int RemainingTime => TimeUtil.GetRemainingTime(_promotionPackModel.statusEndTime);

    public string Countdown => TimeUtil.CountDownTimeFormat(RemainingTime, reservedBit: 3);

    /// <summary>
    /// UnActive has no end time to wait for, so it never counts as expired; the other states expire
    /// at the very second they end.
    /// </summary>
    public bool IsStateExpired =>
        Status != PromotionStatus.UnActive && TimeUtil.GetTimeStamp() >= _promotionPackModel.statusEndTime;

    public override void Init()
    {
        _promotionPackDataTable = GetDataTable<PromotionPackDataTable>();
        _promotionPackModel = GetGlobalModel<PromotionPackModel>();
    }

    public void SellPromotionPack(string promotionKey)
    {
        // The key must be in the table. The duration is read before the model is touched, so an
        // unknown key throws and leaves the state as it was.
        var duration = GetPromotionPackInfoByKey(promotionKey)!.promotionDuration;
        _promotionPackModel.promotionKey = promotionKey;
        Enter(PromotionStatus.Sale, duration);
    }

    public void ClosePromotionPack() => Enter(PromotionStatus.Cooldown, _PROMOTION_INTERVAL);

    /// <summary>
    /// Only names the status that would follow; the model stays unchanged.
    /// </summary>
    public PromotionStatus GetNextStatus() =>
        Status switch
        {
            PromotionStatus.UnActive or PromotionStatus.Cooldown => PromotionStatus.Sale,
            PromotionStatus.Sale => PromotionStatus.Cooldown,
            _ => PromotionStatus.UnActive,
        };

    public PromotionPackInfo? GetPromotionPackInfoByKey(string key) =>
        AllPackInfos.FirstOrDefault(pack => pack.promotionKey == key);

    public PromotionPackInfo? GetPromotionPackInfoByIndex(int index) => AllPackInfos.ElementAtOrDefault(index);

    /// <summary>
    /// Wraps at the end: with 4 packs, 0 gives 1 and 3 gives 0. An index of -1 gives 0, and so does
    /// an empty table, for which GetPromotionPackInfoByIndex returns null.
    /// </summary>
    public int GetNextIndex(int index) => index + 1 < AllPackInfos.Count ? index + 1 : 0;

    private void Enter(PromotionStatus status, int seconds)
    {
        _promotionPackModel.status = (int)status;
        _promotionPackModel.statusEndTime = TimeUtil.GetTimeStamp() + (ulong)seconds;
        SaveModel(_promotionPackModel);
        // Fired last, so that listeners read the new status and end time.
        FireEvent(PromotionPackChangeEventArgs.Create());
    }
}
