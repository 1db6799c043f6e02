namespace Lunor.Driver;

// The wallet, and the player's answers to the cards of the store and of videos.
public sealed partial class GameRun
{
    public GameResourceService Wallet => Service<GameResourceService>();

    public long Balance(ResourceItemType type) => Wallet.GetResourceNumber(type);

    /// <summary>Puts something into the wallet, as far as it fits.</summary>
    public void Give(ResourceItemType type, long number)
    {
        Wallet.EarnResource(type, number, ResourceTrackData.None);
        Step(StepsAfterClick);
    }

    /// <summary>Buys a product without looking for its button.</summary>
    public void Buy(string productId)
    {
        WaitUntil(Manager<PurchaseMgr>().IsReady);
        Manager<PurchaseMgr>().Purchase(productId);
        ConfirmPurchase();
    }

    /// <summary>Says yes on the store's card, and waits for the grant.</summary>
    public void ConfirmPurchase() => AnswerCard<StoreCard>(StoreCard.BuyButton, Manager<PurchaseMgr>().IsIdle);

    public void CancelPurchase() => AnswerCard<StoreCard>(StoreCard.CancelButton, Manager<PurchaseMgr>().IsIdle);

    /// <summary>Sits through the video that a click has started. A free one has no card, and is over already.</summary>
    public void WatchVideo() => WaitOutCard<VideoCard>(Manager<AdMgr>().IsIdle);

    public void SkipVideo() => AnswerCard<VideoCard>(VideoCard.SkipButton, Manager<AdMgr>().IsIdle);

    public bool ShowsCard<T>()
        where T : SystemCard => Scenes.Roots().Any(root => root.Get<T>() is not null);

    private void AnswerCard<T>(string button, Func<bool> isSettled)
        where T : SystemCard
    {
        WaitUntil(ShowsCard<T>, ReachSeconds, typeof(T).Name);
        Click(Scenes.Find(typeof(T).Name)!.Subtree().First(node => node.Name == button));
        WaitOutCard<T>(isSettled);
    }

    private void WaitOutCard<T>(Func<bool> isSettled)
        where T : SystemCard
    {
        WaitUntil(() => isSettled() && !ShowsCard<T>(), ReachSeconds, $"the end of {typeof(T).Name}");
        Step(StepsAfterClick);
    }
}
