/*
 * Follows gems from purchase, bank, monthly card and fund into the player's balance, mostly by
 * clicking the views a player would use. Each test starts its own run, since the save, the time
 * zone and the clock differ between them, and disposes it at the end. Gems reads the balance that
 * most tests finish on. Several of those totals are absolute and rest on the bare save starting
 * with no gems, while the tournament test compares with a balance taken beforehand.
 */
namespace Lunor.Game.Tests;

/// <summary>The gem packs, the gem bank, the monthly card and the growth fund.</summary>
public sealed class GemOfferTests
{
    [Fact]
    public void Only_the_first_purchase_of_a_pack_has_its_bonus()
    {
        using var game = GameRun.From(Saves.BareResort);
        var packs = game.Service<GemPackService>();
        game.ClosePopUps();
        GemLackView.ShowView();
        Assert.Contains("+500 bonus", game.TextsOf<GemLackView>());
        // With its first bonus the 500 pack brings 1000 gems and so covers a lack of 900. Once the
        // bonus is spent it brings 500, and the advice below moves up to the 1100 pack.
        Assert.Equal(ProductIds.Gems500, packs.GetRecommendGemPackInfo(900)!.productId);

        game.Buy(ProductIds.Gems500);
        game.Buy(ProductIds.Gems500);

        // The first purchase brings 500 + 500 and the second 500, which makes 1500.
        Assert.Equal(1500, Gems(game));
        Assert.Equal(ProductIds.Gems1100, packs.GetRecommendGemPackInfo(900)!.productId);
        // No pack can cover this amount, so the largest one is named instead of none.
        Assert.Equal(ProductIds.Gems12500, packs.GetRecommendGemPackInfo(int.MaxValue)!.productId);
        GemLackView.ShowView();
        Assert.DoesNotContain("+500 bonus", game.TextsOf<GemLackView>());
    }

    [Fact]
    public void The_store_card_names_the_gems_that_a_pack_grants_with_and_after_its_first_bonus()
    {
        using var game = GameRun.From(Saves.BareResort);
        var pack = game.Service<GemPackService>().GetGemPackInfo(ProductIds.Gems80)!;
        List<bool> named = [];
        // The first pass expects the sum with the bonus and the second the plain amount, because
        // the purchase confirmed at the end of the first pass uses the bonus up.
        foreach (var gems in new[] { pack.gems + pack.extraGems, pack.gems })
        {
            game.WaitUntil(game.Manager<PurchaseMgr>().IsReady);
            game.Manager<PurchaseMgr>().Purchase(ProductIds.Gems80);
            game.WaitUntil(game.ShowsCard<StoreCard>);
            var texts = Scenes.Find(nameof(StoreCard))!.GetAllInChildren<Label>().Select(label => label.Text);
            // The label texts are a lazy query that is only read here, so this has to come before
            // the purchase is confirmed, while the card is still up.
            named.Add(texts.Contains($"{gems:N0} Gems"));
            game.ConfirmPurchase();
        }

        Assert.Equal([true, true], named);
        Assert.Equal(2 * pack.gems + pack.extraGems, game.Balance(ResourceItemType.Gem));
    }

    [Fact]
    public void Missions_fill_the_bank_up_to_its_limit_and_only_its_first_emptying_is_free()
    {
        using var game = GameRun.From(Saves.BareResort);
        var bank = game.Service<GemBankService>();
        var mission = game.Missions.ActiveMissionData![0]!;
        game.Build(RoomType.Slot);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        var reward = game.Find<MissionView>("Slot0")!
            .GetAllInChildren<Label>()
            .First(label => label.Text.StartsWith('x'));
        var (amount, gems) = (mission.RewardNumber, mission.GainGem);
        Assert.Equal($"x{Grouped(amount)} (+{Grouped(gems)}<sprite=0>)", reward.Text);
        Assert.Same(Kit.Sprite("gem_bank"), reward.InlineSprites.Single());
        game.Click<MissionView>($"Slot0//{MissionItemView.CompleteButton}");
        Assert.Equal([$"+{mission.GainGem}"], game.TextsOf<GemBankToastView>());
        Assert.Equal(mission.GainGem, bank.CurGem);
        game.Wait(0.8);
        // Shows a second toast 0.8 seconds after the first. Shortly after, the view must hold the
        // new text alone, not the old one beside it.
        GemBankToastView.ShowToast(KelFrameworkEntry.UI.CurrentCanvas.Position, 7, 0);
        game.Wait(0.6);
        Assert.Equal(["+7"], game.TextsOf<GemBankToastView>());
        var toast = game.Window<GemBankToastView>().Node;
        // The toast must let clicks through to what lies below it.
        Assert.False(game.CanReach(toast.GetInChildren<Image>()!.Node));
        game.WaitUntil(() => !game.IsOpen<GemBankToastView>());
        game.ClosePopUps();

        GemBankView.ShowView();
        Assert.Null(game.Find<GemBankView>(GemBankView.ClaimButton));
        // Offers more than the bank has room for. Only the 25 gems of its first limit arrive in
        // the balance below, and the claim button, absent until now, appears because the bank is
        // full.
        bank.GainGem(100);
        game.Wait(0.5);
        game.DoubleClickAt(game.PointOf(game.Find<GemBankView>(GemBankView.ClaimButton)!));

        // The double click pays the 25 gems once, leaves the bank empty and raises the next target
        // to 160. A claim count of 1 confirms that the second half did nothing.
        Assert.Equal((25, 0, 160), (Gems(game), bank.CurGem, bank.GemTarget));
        Assert.Equal(1, bank.GetGlobalModel<GemBankModel>().claim);
        Assert.Null(game.Find<GemBankView>(GemBankView.ClaimButton));
        Assert.Null(game.Find<GemBankView>(GemBankView.BuyButton));
    }

    [Fact]
    public void The_bank_counting_up_on_the_menu_lets_go_when_the_map_changes_under_it()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        // The leads catch the count-up at different moments, from its very start to 0.8 seconds
        // in. A callback that still held the old menu would show as an error in one of these
        // rounds.
        foreach (var lead in new[] { 0.0, 0.2, 0.4, 0.6, 0.8 })
        {
            Assert.NotNull(Scenes.Find("GemBankBtn"));
            game.Service<GemBankService>().GainGem(1);
            game.Wait(lead);
            // Loads the scene that is already current, which replaces the menu while it is still
            // counting.
            KelFrameworkEntry.ChangeScene(KelFrameworkEntry.CurrentScene, GameConst.TRANSITION_PREFAB["ChangeMap"]);
            game.WaitForMap();
            game.ClosePopUps();
        }
    }

    [Fact]
    public void The_monthly_card_pays_on_thirty_days_however_far_apart_and_never_again()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        game.Buy(ProductIds.MonthlyGems);

        for (var day = 1; day <= 30; day++)
        {
            DailyGemPackView.ShowView();
            game.Click<DailyGemPackView>(DailyGemPackView.ClaimButton);
            Assert.Null(game.Find<DailyGemPackView>(DailyGemPackView.ClaimButton));
            // Four days pass after the first claim and one after each later one. The skipped days
            // neither use up a payment nor add one, so thirty claims are still to be had.
            game.Time.Advance(TimeSpan.FromDays(day == 1 ? 4 : 1));
            game.ClosePopUps();
        }
        game.Buy(ProductIds.MonthlyGems);

        // 500 gems on purchase and 30 claims of 100 make 3500. The second purchase above therefore
        // added nothing.
        Assert.Equal(3500, Gems(game));
        Assert.False(game.Service<DailyGemPackService>().CanClaim);
    }

    [Fact]
    public void A_tournaments_shop_sells_gems_and_the_monthly_card_too()
    {
        using var game = GameRun.From(Saves.TournamentOpen);
        game.EnterTournament(DungeonType.Dungeon1);
        game.ClosePopUps();
        var before = Gems(game);

        game.Click(Kit.ShopDockButtonName);
        game.Wait(1);
        game.Click(DailyGemPackShopItemView.MonthlyButton);
        game.Click<DailyGemPackView>(DailyGemPackView.BuyButton);
        game.ConfirmPurchase();
        game.Click<DailyGemPackView>(DailyGemPackView.ClaimButton);
        game.Buy(ProductIds.Gems80);

        // The card pays 500 at once and 100 for its first day, and the 80 pack brings 160 with its
        // first bonus.
        Assert.Equal(before + 500 + 100 + 160, Gems(game));
    }

    [Fact]
    public void The_last_hour_of_a_day_of_25_hours_has_one_claim_and_one_showcase()
    {
        // The clocks in Berlin go back during this day, so 22:30 UTC is 23:30 there and half an
        // hour remains. The day began at 22:00 UTC the evening before, so a reckoning of 24 hours
        // from its start would already have run out.
        var options = new RunOptions
        {
            Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"),
            Now = new DateTimeOffset(2027, 10, 31, 22, 30, 0, TimeSpan.Zero),
        };
        using var game = GameRun.From(Saves.BusyResort, options);
        var card = game.Service<DailyGemPackService>();

        card.ActivePack();
        card.ClaimDailyGem();

        // The range leaves up to a minute for the game time that passes between the start and this
        // reading.
        Assert.InRange(card.RemainingTime, 29 * 60, 30 * 60);
        Assert.InRange(game.Service<GemBuyCustomerService>().RemainingTime, 29 * 60, 30 * 60);
    }

    [Fact]
    public void The_fund_pays_reached_milestones_once_it_is_bought_and_owes_the_rest_on_the_next_map()
    {
        using var game = GameRun.From(Saves.BareResort);
        var steps = game.Service<FundService>().FundRewardInfos;
        // Enough members for the third milestone, so steps 0 to 2 are reached and step 3 is not.
        game.Service<RankService>().RegisterMember(steps[2].memberRequire);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.FundButtonName);
        // While the fund is not owned, this click leads to the offer instead of paying. That is
        // why the balance is still 0 after the purchase, and the same button has to be clicked
        // again to collect.
        game.Click<FundView>($"FundItemView0/{FundItemView.ClaimButton}");
        game.Click<FundDialogView>(FundOfferWindow.BuyButton);
        game.ConfirmPurchase();
        game.Click<FundDialogView>(UIWindow.CloseButton);
        Assert.Equal(0, Gems(game));

        game.Click<FundView>($"FundItemView0/{FundItemView.ClaimButton}");
        Assert.Equal(steps[0].gemBonus, Gems(game));
        Assert.Null(game.Find<FundView>($"FundItemView0/{FundItemView.ClaimButton}"));
        Assert.False(
            game.Find<FundView>($"FundItemView3/{FundItemView.ClaimButton}")!.Get<ButtonObject>()!.interactable
        );

        // Rank and missions are brought to the point where the run can move on to the next map.
        game.ReachRank(int.MaxValue);
        game.Missions.ResetMissionData(eventCreate: false);
        game.SkipMissions();
        game.Manager<MainLevelMgr>().ChangeToNextLevel();
        game.WaitUntil(() => game.Scene == "Map2");
        game.WaitForMap();
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.FundButtonName);
        game.Click<FundClaimDialogView>(FundClaimDialogView.ClaimButton);
        // Step 0 was collected on the first map. The single claim here pays steps 1 and 2, so the
        // balance is the sum of the first three.
        Assert.Equal(steps.Take(3).Sum(step => step.gemBonus), Gems(game));

        game.Click<MainMenuView>(MainMenuView.FundButtonName);
        // The second map has a fund of its own, not yet bought and with no milestone collected.
        Assert.NotNull(game.Find<FundView>(FundOfferWindow.BuyButton));
        NonEmpty.All(game.Service<FundService>().FundStatus, status => Assert.Equal(0, status));
    }

    private static int Gems(GameRun game) => (int)game.Balance(ResourceItemType.Gem);

    private static string Grouped(long number) => UnitConversion.ConvertToUnitString(number);
}
