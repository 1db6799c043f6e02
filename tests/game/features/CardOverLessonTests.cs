namespace Lunor.Game.Tests;

/// <summary>The cards of the device, which stand over every window, against the lessons under them.</summary>
public sealed class CardOverLessonTests
{
    /// <summary>The first line of the calendar's lesson.</summary>
    private const int CalendarLine = 1_111_001;

    /// <summary>
    /// How each card comes up over the shop's lesson's last window, which then closes, and how the player answers it.
    /// </summary>
    private static readonly Dictionary<string, (Action<GameRun> Open, Action<GameRun> Answer)> Cards = new()
    {
        // As a purchase brings it: the prompt closes and the notice opens in one frame, which bares the map at once.
        ["the feedback's notice"] = (
            game =>
            {
                RatingPromptView.ShowView(null);
                game.Window<RatingPromptView>();
                CloseShop(game);
                game.Click<RatingPromptView>(RatingPromptView.FeedbackButton);
            },
            game => game.Click(NoticeCard.OkButton)
        ),
        ["the store's card, cancelled"] = (OpenStore, game => game.CancelPurchase()),
        ["the store's card, bought"] = (OpenStore, game => game.ConfirmPurchase()),
    };

    public static TheoryData<string> CardCases => [.. Cards.Keys];

    /// <summary>
    /// The calendar's lesson is due as soon as the shop, which the shop's lesson leaves open, is closed. A card that
    /// stands then holds it back until the card is answered; then it begins, and her first line is seen from its start.
    /// </summary>
    [Theory]
    [MemberData(nameof(CardCases))]
    public void A_lesson_due_under_a_card_waits_for_its_answer_and_then_begins_from_its_start(string card)
    {
        using var game = GameRun.From(Saves.AfterOpening);
        game.ReachRank(2);
        game.FollowGuideThrough(Tutorial.Shop);

        Cards[card].Open(game);
        game.Wait(3);
        Assert.Null(game.Guide.WorkingUnit);
        Assert.False(game.IsOpen<GuideView>());

        Cards[card].Answer(game);
        game.WaitUntil(() => game.Guide.WorkingUnit?.guideInfo.id == Tutorial.Calendar);
        var line = Loc.Text(CalendarLine);
        game.WaitUntil(() => game.TextsOf<GuideView>().Any(text => text.Length > 0 && line.StartsWith(text)));
        Assert.DoesNotContain(line, game.TextsOf<GuideView>());
        game.WaitUntil(() => game.TextsOf<GuideView>().Contains(line));
        game.FollowGuideThrough(Tutorial.Calendar);
    }

    /// <summary>A purchase holds the map back with a window of its own, but the card outlives a new start of the map.</summary>
    private static void OpenStore(GameRun game)
    {
        game.Manager<PurchaseMgr>().Purchase(ProductIds.Gems500);
        game.WaitUntil(game.ShowsCard<StoreCard>);
        KelFrameworkEntry.ChangeScene(
            game.Service<MainLevelService>().GetCurLevelInfo()!.sceneName,
            GameConst.TRANSITION_PREFAB["ChangeMap"]
        );
        game.WaitForMap();
    }

    private static void CloseShop(GameRun game)
    {
        game.Window<ShopView>().Close();
        game.WaitUntil(() => !game.IsOpen<ShopView>());
    }
}
