/*
 * Checks the wallet and what feeds it: balances, capacities and change events, rewards, buffs,
 * shop entries and items, and the counters that show the numbers. Each test works on its own run
 * of the BareResort save. Limits are a common thread: cash stops at the vault's capacity, and the
 * counts in a save stop at the largest value of their type instead of wrapping round to a negative
 * one.
 */
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Game.Tests;

public sealed class WalletTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Listeners_hear_what_was_asked_for_and_nothing_of_what_was_refused()
    {
        List<string> heard = [];
        _game.Wallet.ResetResource(1000);
        // Lets the events of the reset go out before the listener is added, so that they are not
        // counted.
        _game.Step();
        this.Listen<GameResourceChangeEventArgs>(change => heard.Add($"{change.Operation} {change.ResourceNumber}"));

        _game.Wallet.UpdateResourceCapacity(Cash, 600);
        // Setting the same capacity again changes nothing and must not be heard.
        _game.Wallet.UpdateResourceCapacity(Cash, 600);
        // 1001 is more than the 1000 held and -1 is no price, so both are refused. A price of 0 is
        // accepted but raises no event.
        Assert.Equal(
            [false, false, true, true],
            new long[] { 1001, -1, 0, 100 }.Select(price => _game.Wallet.ConsumeResource(Cash, price, default))
        );
        // Lowering the capacity to 600 does not cut a balance that is already above it.
        Assert.Equal(900, _game.Balance(Cash));

        _game.Give(Cash, -5);
        _game.Give(Cash, 7);
        // The next gift does bring the balance down to the capacity, yet the event still names the
        // 7 that was asked for.
        Assert.Equal(600, _game.Balance(Cash));
        Assert.Equal(["UpdateCapacity 600", "ConsumeResource 100", "EarnResource 7"], heard);
    }

    [Fact]
    public void A_full_vault_says_what_a_claim_lost_at_most_every_few_seconds_and_the_counter_says_it_is_full()
    {
        var mission = _game.Missions.ActiveMissionData![0]!;
        _game.Build(RoomType.Slot);
        _game.ClosePopUps();
        var vault = _game.Wallet.GetResourceCapacity(Cash);
        // One below the capacity is not full, so the mark must be missing here and appear after
        // the gift.
        _game.Wallet.ConsumeResource(Cash, 1, ResourceTrackData.None);
        _game.Step();
        Assert.Null(_game.Find<ResourceBarView>("VaultFull"));
        _game.Give(Cash, vault);
        Assert.NotNull(_game.Find<ResourceBarView>("VaultFull"));

        _game.Click<MainMenuView>(MainMenuView.MissionButton);
        _game.Click<MissionView>($"Slot0//{MissionItemView.CompleteButton}");
        // The vault is full when the mission is claimed, so the whole reward is lost and named in
        // the message.
        var lost = UnitConversion.ConvertToUnitString(mission.RewardNumber);
        Assert.Contains(Loc.Text(RewardMgr.VaultFullText, lost), _game.TextsOf<ToastMessageView>());
        Assert.Equal(vault, _game.Balance(Cash));

        List<bool> told = [];
        // Cash is lost again about 3 and 6 seconds after the first message. The first loss comes
        // too soon to be told, the second is told.
        foreach (var seconds in new[] { 3, 3 })
        {
            _game.Wait(seconds);
            _game.Resort.EarnRevenue(500);
            _game.Resort.GainRevenue();
            _game.Step(4);
            told.Add(_game.IsOpen<ToastMessageView>());
        }
        Assert.Equal([false, true], told);
    }

    [Fact]
    public void A_new_tournament_empties_only_its_own_currencies_and_the_wallet_survives_a_kill()
    {
        ResourceItemType[] kinds = [DungeonCash, DungeonGameCoin, BuildBlueprint, GoldChips];
        // Five billion does not fit into 32 bits, so the balances must be stored as 64-bit numbers
        // to come back whole.
        Array.ForEach(kinds, kind => _game.Give(kind, 5_000_000_000));

        // Sets the first two kinds to 150 and 0 and clears the blueprints, while the gold chips
        // are left alone.
        _game.Wallet.ResetDungeonResource(150, 0);
        _game.Kill();
        _game.Launch();

        Assert.Equal([150, 0, 0, 5_000_000_000], kinds.Select(_game.Balance));
    }

    [Fact]
    public void A_locked_counter_keeps_its_number_and_counts_up_as_rewards_land()
    {
        _game.Give(GoldChips, 1000);
        var text = Kit.Value();
        var counter = Scenes.Spawn(text.Node).Add(new ResourceItemNonProgressView(GoldChips, text, format: "x{0}"));

        // While locked, the counter ignores the change of the balance and waits for PlayAnimation
        // to move it.
        counter.LockRefresh();
        _game.Give(GoldChips, 1000);
        Assert.Equal("x1,000", text.Text);

        counter.PlayAnimation(0.5f);
        // The argument is the share of the reward that has landed: half of the way from 1,000 to
        // 2,000 is 1,500. A share above 1 counts as 1, so 3 ends at 2,000 and not at 4,000.
        counter.PlayAnimation(3);
        Assert.Equal("x1,500", text.Text);

        _game.Wait(0.2);
        Assert.Equal("x2,000", text.Text);
    }

    [Fact]
    public void A_reward_string_pays_each_kind_into_its_own_balance_and_skips_empty_items()
    {
        // Items are split by semicolons and their fields by commas: kind, number, then user data,
        // where a missing field reads as -1.
        var reward = RewardData.Parse("100,5,7,9,11;113,2;;1005,2,30;2000,4;");
        Assert.Equal(
            (7, 9, -1),
            (reward.rewards[0].userData1, reward.rewards[0].userData2, reward.rewards[1].userData1)
        );
        // The empty item keeps its place in the list, so index 3 is the item 1005,2,30, worth 2
        // times 30 minutes.
        Assert.Equal(["x5", "60 min"], new[] { 0, 3 }.Select(index => reward.rewards[index].GetRewardNumberDesc()));
        // One unreadable item rejects the whole string, even when the item before it is valid.
        Assert.Throws<FormatException>(() => RewardData.Parse("1,5;gems,5"));

        _game.Manager<RewardMgr>().RewardItems(reward, RewardTrackData.None);

        Assert.Equal(
            [5, 2, 60L * _game.Rooms.ExpectRevenue, 4],
            new[] { Gem, EpicBoxKey, DungeonCash, GoldChips }.Select(_game.Balance)
        );
        Assert.True(_game.IsOpen<RewardStandardView>());
    }

    [Fact]
    public void A_source_holds_one_buff_and_none_outlasts_the_launch()
    {
        var buffs = _game.Service<BuffService>();
        buffs.UpdateBuff("a", BuffType.SlotExpAddRatio, 50);
        buffs.UpdateBuff("b", BuffType.SlotExpAddRatio, 100);
        // Buffs of different sources add up: 50 and 100 percent on top of 1 make 2.5.
        Assert.Equal(2.5f, buffs.GetBuffAddRatio(BuffType.SlotExpAddRatio));

        // Giving source b another kind of buff takes its old one away, which leaves 50 from a. A
        // reduction of 25 percent is returned as the factor 0.75.
        buffs.UpdateBuff("b", BuffType.UpgradeCostReduceRatio, 25);
        Assert.Equal(
            (50, 0.75f),
            (buffs.GetBuffValue(BuffType.SlotExpAddRatio), buffs.GetBuffReduceRatio(BuffType.UpgradeCostReduceRatio))
        );

        _game.Relaunch();
        Assert.Equal(0, _game.Service<BuffService>().GetBuffValue(BuffType.SlotExpAddRatio));
    }

    [Fact]
    public void A_shop_page_lists_each_view_once_with_the_highest_priority_first()
    {
        var shop = _game.Service<ShopService>();
        // Adding a again raises its priority from 1 to 50 and makes no second entry, so it moves
        // to the front.
        foreach (var (view, priority) in new[] { ("a", 1), ("b", 9), ("c", 5), ("d", 7), ("a", 50) })
            shop.AddShopItem(view, ShopProductCategory.None, priority);
        shop.RemoveShopItem("d");

        Assert.Equal(
            ["a", "b", "c"],
            shop.GetShopItemsByCategory(ShopProductCategory.None).Select(item => item.prefab)
        );
    }

    [Fact]
    public void An_instant_item_pays_at_once_and_a_timed_one_stacks_until_it_runs_out()
    {
        var (items, buffs) = (KelFrameworkEntry.AddService<GameItemService>(), _game.Service<BuffService>());
        foreach (var item in new[] { GameItems.GemPouch, GameItems.LuckyCharm, GameItems.LuckyCharm })
            items.EarnItem(item);
        KelFrameworkEntry.AddManager<GameItemMgr>().Run();

        _game.Time.Advance(TimeSpan.FromMinutes(19));
        _game.Step(4);
        // Two charms lengthen the time and not the effect: the value stays 1 after 19 minutes, and
        // both have run out after 21.
        Assert.Equal((20, 1), (_game.Balance(Gem), buffs.GetBuffValue(BuffType.RevenueAddRatioExtra)));

        _game.Time.Advance(TimeSpan.FromMinutes(2));
        _game.Step(4);
        Assert.Equal((0, 0), (items.Items.Count, buffs.GetBuffValue(BuffType.RevenueAddRatioExtra)));
    }

    [Fact]
    public void A_gift_to_a_balance_at_the_limit_stops_there_and_its_counter_holds_it()
    {
        // A save edited to a gift short of the largest number, with the calendar on its day of 30 gems.
        _game.Give(Gem, long.MaxValue - 7);
        var calendar = KelFrameworkEntry.DataModel.GetData<DailyRewardModel>();
        calendar.claimIndex = 2;
        KelFrameworkEntry.DataModel.SaveData(calendar);
        _game.Relaunch(after: TimeSpan.FromDays(1));

        _game.ClosePopUps();
        _game.Click<MainMenuView>(MainMenuView.DailyRewardButton);
        _game.Click<DailyRewardView>(DailyRewardView.ClaimButton);
        _game.Wait(3);
        _game.ClosePopUps();

        // Only 7 of the 30 gems fit; a plain sum would wrap round to a negative balance.
        Assert.Equal(long.MaxValue, _game.Balance(Gem));
        var counter = _game.Find<ResourceBarView>($"{Gem}")!.GetInChildren<Label>()!;
        // The counter shortens the number to whole millions, and the text must fit its label.
        Assert.Equal(("9,223,372,036,854M", false), (counter.Text, counter.Overflows));
    }

    /// <summary>
    /// Each way in which a count that a save holds grows from one short of its largest value: what it comes to, and
    /// that value.
    /// </summary>
    private static readonly Dictionary<string, Func<GameRun, (long Count, long Limit)>> Counts = new()
    {
        ["gems"] = game =>
        {
            // Takes the gems already held into account, so the balance ends exactly one short of
            // the limit.
            game.Give(Gem, long.MaxValue - game.Balance(Gem) - 1);
            Payout.Blast(RewardItemType.Gem, 5, Payout.Unreported);
            return (game.Balance(Gem), long.MaxValue);
        },
        ["reputation"] = game =>
        {
            game.Give(Reputation, long.MaxValue - 1);
            game.Give(Reputation, 5);
            return (game.Balance(Reputation), long.MaxValue);
        },
        ["copies of a customer"] = game =>
        {
            // The count lives in modelInfo, so a customer without one has nothing to fill.
            var customer = game.Customers.AllNpc.First(customer => customer.modelInfo is not null);
            customer.modelInfo!.count = int.MaxValue - 1;
            customer.AddCount(5);
            return (customer.Count, int.MaxValue);
        },
        ["members"] = game =>
        {
            var ranks = game.Service<RankService>();
            // Subtracts the members already there, so that this step itself does not pass the
            // limit.
            ranks.RegisterMember(int.MaxValue - 1 - ranks.NumberOfMember);
            ranks.RegisterMember(5);
            return (ranks.NumberOfMember, int.MaxValue);
        },
    };

    /// <summary>
    /// The theory is fed with names and not with the functions, as xUnit can show and list plain
    /// strings as separate cases.
    /// </summary>
    public static TheoryData<string> CountNames => [.. Counts.Keys];

    [Theory]
    [MemberData(nameof(CountNames))]
    public void A_count_at_its_limit_stays_there(string count)
    {
        var (reached, limit) = Counts[count](_game);
        Assert.Equal(limit, reached);
    }
}
