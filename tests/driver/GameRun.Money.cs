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

    /// <summary>The cards on screen, answered ones that are still fading out among them.</summary>
    public IEnumerable<string> OpenCards =>
        Scenes.Roots().Select(root => root.Get<SystemCard>()).OfType<SystemCard>().Select(card => card.GetType().Name);

    /// <summary>What stands on screen, for a message: the windows, the frontmost first, then the cards.</summary>
    public string OnScreen =>
        string.Join(", ", OpenWindows) + (OpenCards.Any() ? $"; cards: {string.Join(", ", OpenCards)}" : "");

    /// <summary>
    /// Answers the front card as a player who did not open it on purpose: a notice is read and put away, a purchase is
    /// cancelled, a video is sat through. Tells whether a card was there, answered or fading.
    /// </summary>
    public bool AnswerFrontCard()
    {
        var cards = Scenes.Roots().Select(root => root.Get<SystemCard>()).OfType<SystemCard>().ToList();
        if (cards.Count == 0)
            return false;
        var front = cards.Where(card => !card.IsDismissed).MaxBy(card => card.Node.Get<Canvas>()!.SortingOrder);
        var button = front switch
        {
            NoticeCard => NoticeCard.OkButton,
            StoreCard => StoreCard.CancelButton,
            _ => null,
        };
        if (button is not null && front!.Node.Subtree().FirstOrDefault(node => node.Name == button) is { } answer)
            Click(answer);
        else
            Step();
        return true;
    }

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
