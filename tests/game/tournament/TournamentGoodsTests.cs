/*
 * Checks what a player can gain or buy on the first tournament map: skill cards, coin packs and
 * training for the players seated there. The constructor enters the map before each test, and
 * Dispose ends the run. Tests mostly click through the real windows and then compare wallet
 * balances, while Grant, Take and SetGems bring about rewards, pack purchases and an exact number
 * of gems. Several relaunch the game or move its clock to see what lasts.
 */
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Game.Tests;

/// <summary>The skills, packs and players of a tournament map.</summary>
public sealed class TournamentGoodsTests : IDisposable
{
    private const int Player = 100;

    private readonly GameRun _game = GameRun.From(Saves.TournamentOpen);

    public TournamentGoodsTests() => _game.EnterTournament(DungeonType.Dungeon1);

    private float CashRatio => _game.Service<BuffService>().GetBuffAddRatio(BuffType.RevenueAddRatio);
    /// <summary>
    /// The pattern also covers a button that is not found, which counts as not advertised.
    /// </summary>
    private bool AdvertisesCoins =>
        _game.Find<DungeonMainMenuView>(DungeonResourceAdNoticeView.CoinNoticeButton) is { ActiveInScene: true };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cards_raise_a_skill_whose_buff_lasts_for_the_campaign_and_no_longer()
    {
        Grant($"1300,4,{Skills.HighStakes}");
        Assert.True(_game.Find<DungeonMainMenuView>("skill_btn/Face/Badge")!.Active);
        _game.Click(DungeonSkillMenu.SkillButton);
        _game.Click<DungeonSkillView>(DungeonSkillItemView.UnlockButton);
        _game.Click<DungeonSkillView>(DungeonSkillItemView.UpgradeButton);
        _game.Step(2);
        // Of the 4 cards granted one is left, and the next level asks for 3, so the count is shown
        // in red.
        Assert.Contains("<color=#ff0000>1</color>/3", _game.TextsOf<DungeonSkillView>());
        // Called past the window with too few cards, to show that the service itself keeps the
        // ratio at 1.2.
        _game.TournamentSkills.UpgradeSkill(Skills.HighStakes);
        Assert.Equal(1.2f, CashRatio, 0.001f);

        _game.Relaunch();
        // A relaunch does not return to the tournament by itself, so the map is entered again
        // before its buffs are read.
        _game.EnterTournament(DungeonType.Dungeon1);
        Assert.Equal(1.2f, CashRatio, 0.001f);

        _game.Relaunch();
        // The expiry is read again for the second call, so each start gets the time that holds at
        // that moment. Afterwards the ratio is back to 1 and the cards are gone.
        _game.Tournament.StartCampaign(_game.Tournament.ExpirationTimestamp);
        _game.Tournament.StartCampaign(_game.Tournament.ExpirationTimestamp);
        _game.EnterTournament(DungeonType.Dungeon1);
        Assert.Equal((1, 0), (CashRatio, _game.TournamentSkills.GetSkillData(Skills.HighStakes)!.ModelInfo.count));
    }

    [Fact]
    public void Random_cards_reach_every_skill_and_a_spin_is_never_free()
    {
        Grant("1300,5,99");
        _game.TournamentSkills.RandomSkillCostCount(995);
        Grant("1301,5");
        var skills = _game.TournamentSkills.TourSkillDatas.Values;
        Assert.Equal(1000, skills.Sum(skill => skill.ModelInfo.count));

        // Spends cards on each skill until it can rise no further, so the checks below see the
        // strongest discount that skills can give.
        foreach (var skill in skills)
            while (skill.CanUpgrade)
                _game.TournamentSkills.UpgradeSkill(skill.Info.id);
        // The trophy is added to the finished skills, so the spin cost is tested with both at
        // once. It must fall below the usual 5 yet stay at 1 or more.
        _game.Manager<DungeonGoldTrophyMgr>().Grant();
        _game.Step(2);
        NonEmpty.All(skills, skill => Assert.True(skill.IsMax && skill.GetCurValue() > 0));
        Assert.InRange(_game.Service<MachineService>().GetSpinCost(), 1, 3);
    }

    [Fact]
    public void The_first_pack_is_free_then_three_videos_then_gems_until_it_is_restocked()
    {
        var coins = _game.Balance(DungeonGameCoin);
        Assert.False(AdvertisesCoins);
        _game.Click(Kit.ShopDockButtonName);
        Take(ShopDungeonResourcePackItemView.FreeButton);
        Assert.True(AdvertisesCoins);

        _game.Click<ShopView>(ShopDungeonResourcePackItemView.VideoButton);
        // A skipped video must not use up a turn, so the loop still begins at 3/3.
        _game.SkipVideo();
        foreach (var left in (string[])["3/3", "2/3", "1/3"])
        {
            Assert.Contains(left, _game.TextsOf<ShopView>());
            Take(ShopDungeonResourcePackItemView.VideoButton, _game.WatchVideo);
        }
        Assert.False(AdvertisesCoins);
        // One free pack and three videos at 20 coins each make 80.
        Assert.Equal(coins + 80, _game.Balance(DungeonGameCoin));

        SetGems(25);
        Take(ShopDungeonResourcePackItemView.GemButton);
        Take(ShopDungeonResourcePackItemView.GemButton);
        // Together the two taps cost 20 of the 25 gems and bring 20 coins, one pack's worth. The 5
        // left cannot pay for another, so the next tap must change nothing.
        Assert.Equal((coins + 100, 5), (_game.Balance(DungeonGameCoin), _game.Balance(Gem)));
        Take(ShopDungeonResourcePackItemView.GemButton);
        Assert.Equal((coins + 100, 5), (_game.Balance(DungeonGameCoin), _game.Balance(Gem)));
        Assert.Equal((true, false), (_game.IsOpen<ShopView>(), _game.IsOpen<GemLackView>()));

        var packs = _game.Service<DungeonResourcePackService>();
        Assert.False(packs.HasFreeResourcePack());
        // Moves the clock to the restock time itself, and the wait below carries it just past.
        _game.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds((long)packs.ResetTime));
        _game.Wait(1.1);
        Assert.True(packs.HasFreeResourcePack());
    }

    [Fact]
    public void Coins_come_from_the_notice_and_from_the_store()
    {
        // Uses up the free pack first, since the notice is not shown while one is waiting. The
        // balance is read afterwards, so these coins stay out of the sum.
        _game.Service<DungeonResourcePackService>().BuyResource(1, OpenMode.Free);
        var coins = _game.Balance(DungeonGameCoin);
        _game.Wait(1);
        _game.Click(DungeonResourceAdNoticeView.CoinNoticeButton);
        _game.Click<DungeonResourceAdView>(DungeonResourceAdView.VideoButton);
        _game.WatchVideo();
        _game.WaitOutReward();

        _game.Click(Kit.ShopDockButtonName);
        _game.Wait(1);
        _game.Click<ShopView>($"DungeonPack3/ShopButton/{ShopDungeonResourcePackItemView.BuyButton}");
        _game.ConfirmPurchase();
        Assert.Equal(coins + 20 + 400, _game.Balance(DungeonGameCoin));
    }

    [Fact]
    public void A_player_is_trained_with_the_tournaments_currencies_and_a_shortage_leads_to_the_shop()
    {
        var player = _game.Customers.GetData(Player)!;
        // The resort's own reputation and material, kept to show at the end that training on this
        // map spent neither.
        var resort = (_game.Balance(Reputation), _game.Balance(CustomerMaterial));
        _game.Click(DungeonMainMenuView.EmployeeButton);
        _game.Click<DungeonNpcView>($"NpcItemView{Player}");
        _game.Click<DungeonNpcDetailView>(CustomerPage.ImproveButton);
        // Closing the shop also proves that the shortage opened it; the level must still be 1.
        _game.Click<ShopView>(UIWindow.CloseButton);
        Assert.Equal(1, player.Level);

        _game.Give(DungeonReputation, 1_000_000);
        // Buys levels up to the cap of the current star. The next click on the same button then
        // opens the star dialog instead.
        while (!player.IsCurMaxLevel())
            _game.Click<DungeonNpcDetailView>(CustomerPage.ImproveButton);
        _game.Click<DungeonNpcDetailView>(CustomerPage.ImproveButton);
        _game.Click<DungeonNpcUpgradeStarView>(CustomerStarDialog.ImproveButton);
        _game.Click<ShopView>(UIWindow.CloseButton);

        // Gives exactly what the star costs, so a balance of 0 afterwards shows that the full
        // price was taken, and once only.
        _game.Give(DungeonCustomerMaterial, player.GetStarUpgradeMaterial());
        _game.Click<DungeonNpcUpgradeStarView>(CustomerStarDialog.ImproveButton);
        Assert.False(player.IsCurMaxLevel());
        Assert.Equal(0, _game.Balance(DungeonCustomerMaterial));
        Assert.Equal(resort, (_game.Balance(Reputation), _game.Balance(CustomerMaterial)));
    }

    [Fact]
    public void Gems_make_up_for_what_a_star_or_a_level_lacks()
    {
        var player = _game.Customers.GetData(Player)!;
        var (star, material) = (player.Star, player.GetStarUpgradeMaterial());
        SetGems(1000);
        DungeonNpcCardLackView.ShowView(Player);
        _game.Click<DungeonNpcCardLackView>(GemTopUpDialog.GemButton);
        // The material is missing altogether, and each unit of it costs one gem.
        Assert.Equal((star + 1, 1000L - material), (player.Star, _game.Balance(Gem)));

        // Plenty of the resort's reputation is at hand, yet the level must be paid for in gems and
        // leave this untouched.
        _game.Give(Reputation, 1_000_000);
        DungeonReputationLackGemView.ShowView(Player);
        _game.Click<DungeonReputationLackGemView>(GemTopUpDialog.GemButton);
        Assert.Equal(2, player.Level);
        Assert.True(_game.Balance(Reputation) >= 1_000_000);
    }

    [Fact]
    public void The_roster_opens_with_no_rooms_listed_and_closes_with_the_campaign()
    {
        TourRoomNpcView.ShowView();
        Assert.Contains(Loc.Text(TournamentTexts.RosterNoRooms), _game.TextsOf<TourRoomNpcView>());

        _game.Tournament.EndCampaign(_game.Tournament.ExpirationTimestamp);
        _game.WaitUntil(() => !_game.IsOpen<TourRoomNpcView>());
    }

    private void Grant(string reward)
    {
        // Takes the same text form as the reward tables: kind, amount and, where needed, an id.
        // The reward is waited out so that its window does not cover the next click.
        _game.Manager<RewardMgr>().RewardItems(RewardData.Parse(reward), RewardTrackData.None);
        _game.WaitOutReward();
    }

    /// <summary>
    /// Presses a button of the first coin pack. The answer runs between the click and the wait, as
    /// a video has to be watched before its reward can appear.
    /// </summary>
    private void Take(string button, Action? answer = null)
    {
        _game.Click<ShopView>($"DungeonPack1/{button}");
        answer?.Invoke();
        _game.WaitOutReward();
    }

    private void SetGems(int gems)
    {
        // Empties the balance first, so the result is exact whatever the save or earlier steps
        // left.
        _game.Wallet.ConsumeResource(Gem, _game.Balance(Gem), ResourceTrackData.None);
        _game.Give(Gem, gems);
    }
}
