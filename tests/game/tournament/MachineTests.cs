/*
 * Plays the tournament's two machines, the slots of the first map and the wheel of the second,
 * through their windows and services. Open builds a run that stands before an open machine with
 * coins to spend, and the caller disposes of it. SetPrizes then rewrites the reward rows so that a
 * balance tells what was won, and Layout finds the window's current layout. The tests click, let
 * time pass and compare balances, also when a spin is interrupted.
 */
namespace Lunor.Game.Tests;

public sealed class MachineTests
{
    /// <summary>
    /// Enough for the longest series here, four triple plays at 15 coins, which take 60.
    /// </summary>
    private const int Coins = 100;

    [Theory]
    [InlineData(DungeonType.Dungeon1, DungeonSlotsMachine.CellCount)]
    [InlineData(DungeonType.Dungeon2, LuckWheelMachineView.SegmentCount)]
    public void Every_look_fills_its_layout_and_draws_as_often_as_its_odds_say(DungeonType type, int cells)
    {
        const int Draws = 20_000;
        using var game = Open(type);
        var machine = game.Service<MachineService>();
        // The two services draw differently: the wheel returns one cell, while the slots return a
        // list for a number of spins, of which a single spin fills the first place.
        Func<int> draw = machine is LuckWheelService wheel
            ? wheel.RandomRewardsByProbability
            : () => ((DungeonSlotsService)machine).RandomRewardsByProbability(1)[0];

        // Walks up the levels and tests the odds only when machineLevel changes, since several
        // levels can share one look.
        for (var look = 0; !machine.IsMaxLevel(); machine.Upgrade())
        {
            if (look == machine.GetCurLevelInfo()!.machineLevel)
                continue;

            look = machine.GetCurLevelInfo()!.machineLevel;
            var odds = machine.Cells.Select(cell => cell.Probability).ToList();
            Assert.Equal((cells, 1000), (odds.Count, odds.Sum()));
            // A cell that is never drawn has no entry, so the lookup below throws and the test
            // fails.
            var hits = Enumerable.Range(0, Draws).Select(_ => draw()).CountBy(cell => cell).ToDictionary();
            NonEmpty.All(
                odds.Index(),
                cell => Assert.Equal(cell.Item, hits[cell.Index] * 1000.0 / Draws, tolerance: 10)
            );
        }
    }

    [Theory]
    [InlineData(DungeonType.Dungeon1, MachineLayout.Spin1Button, 5)]
    [InlineData(DungeonType.Dungeon1, MachineLayout.Spin3Button, 15)]
    [InlineData(DungeonType.Dungeon2, MachineLayout.Spin1Button, 5)]
    [InlineData(DungeonType.Dungeon2, MachineLayout.Spin3Button, 15)]
    public void The_machine_stops_on_what_it_grants(DungeonType type, string count, int price)
    {
        using var game = Open(type);
        var layout = Layout();
        var cells = layout.Node.GetAllInChildren<DungeonSlotsItemView>();

        // Cell n pays 4 to the n gems, so the sum of up to three prizes tells which they were.
        SetPrizes(cell => 1 << 2 * cell);
        game.Click(count);
        for (var spin = 0; spin < 4; spin++)
        {
            var (coins, gems) = (game.Balance(ResourceItemType.DungeonGameCoin), game.Balance(ResourceItemType.Gem));
            game.Click(MachineLayout.TurnButton);
            game.Window<RewardStandardView>();

            var won = game.Balance(ResourceItemType.Gem) - gems;
            // Shifts the cell's two bits to the bottom and masks them. Cells are listed once and
            // in order, however often they were hit, to match the way the lit cells are listed.
            var granted = Enumerable.Range(0, DungeonSlotsMachine.CellCount).Where(cell => (won >> 2 * cell & 3) != 0);
            // The wheel has just one segment at the top, so a triple play on it must also have
            // granted a single cell.
            var shown = layout is LuckWheelMachineView wheel
                ? [wheel.TopSegment]
                : cells.Index().Where(cell => cell.Item.IsSelected).Select(cell => cell.Index);
            Assert.Equal(granted, shown);
            Assert.Equal(coins - price, game.Balance(ResourceItemType.DungeonGameCoin));
            // The next round clicks the machine again, so the reward window has to be gone first.
            game.WaitUntil(() => !game.IsOpen<RewardStandardView>());
        }
    }

    [Theory]
    [InlineData(DungeonType.Dungeon1, "close")]
    [InlineData(DungeonType.Dungeon1, "quit")]
    [InlineData(DungeonType.Dungeon1, "kill")]
    [InlineData(DungeonType.Dungeon2, "leave")]
    [InlineData(DungeonType.Dungeon2, "minimise")]
    [InlineData(DungeonType.Dungeon2, "away")]
    [InlineData(DungeonType.Dungeon2, "kill")]
    public void A_spin_that_is_cut_short_pays_and_scores_once(DungeonType type, string how)
    {
        // Far more than the rooms earn meanwhile, so a prize paid twice or not at all shows.
        const long Prize = 1_000_000_000;
        using var game = Open(type);
        SetPrizes(_ => Prize, RewardItemType.DungeonCash);
        var (cash, score) = (game.Balance(ResourceItemType.DungeonCash), Score(game));
        game.Click(MachineLayout.TurnButton);
        game.Wait(0.5);
        // Confirms that the cut falls inside the spin. If the prize were already paid, the rest
        // would prove nothing about interruption.
        Assert.True(game.Balance(ResourceItemType.DungeonCash) < cash + Prize, "Paid before the machine stopped.");

        // Only picks the interruption; it runs at the call below. The last arm serves "kill",
        // which stops the game, lets 20 minutes pass and starts it again.
        Action cut = how switch
        {
            "close" => Layout().Node.GetInParents<MachineWindow>()!.Close,
            "leave" => game.Manager<DungeonMgr>().ExitDungeonScene,
            "minimise" => () => game.Minimise(TimeSpan.FromMinutes(1)),
            "away" => () => game.Minimise(TimeSpan.FromHours(1)),
            "quit" => () => game.Relaunch(),
            _ => () =>
            {
                game.Kill();
                game.Time.Advance(TimeSpan.FromMinutes(20));
                game.Launch();
            },
        };
        cut();
        // These end on the main map, and the prize waits for the next visit and its dialogs.
        if (how is "away" or "quit" or "kill")
        {
            game.EnterTournament(type);
            game.ClosePopUps();
        }
        game.Wait(10);

        // A prize paid once plus the rooms' earnings falls in this range. No prize stays below the
        // lower bound, and two prizes go beyond the upper one.
        Assert.InRange(game.Balance(ResourceItemType.DungeonCash) - cash, Prize, 2 * Prize - 1);
        Assert.InRange(Score(game) - score, Prize, 2 * Prize - 1);
    }

    [Theory]
    [InlineData(DungeonType.Dungeon1)]
    [InlineData(DungeonType.Dungeon2)]
    public void A_sure_bonus_doubles_a_triple_play_and_cash_does_not_wake_the_upgrade_button(DungeonType type)
    {
        using var game = Open(type);
        SetPrizes(_ => 7);
        // A ratio of 100 makes the extra chance certain, which takes luck out of the expected sum.
        game.Service<BuffService>().UpdateBuff("test", BuffType.SlotExtraChanceRatio, 100);
        var (gems, upgrade) = (
            game.Balance(ResourceItemType.Gem),
            Scenes.Find(MachineUpgradeView.UpgradeButton)!.Get<ButtonObject>()!
        );

        game.Click(MachineLayout.Spin3Button);
        game.Click(MachineLayout.TurnButton);
        // The cash arrives while the machine is turning. It would be enough for an upgrade, so the
        // button can only be held back by the spin.
        game.Give(ResourceItemType.DungeonCash, 1_000_000);
        game.Step(3);
        Assert.False(upgrade.interactable);
        game.Wait(20);

        // Three spins, each doubled by the bonus, give six prizes of 7, which is 42 gems. Once the
        // machine rests, the button must have woken.
        Assert.Equal((gems + 6 * 7, true), (game.Balance(ResourceItemType.Gem), upgrade.interactable));
    }

    [Theory]
    [InlineData(DungeonType.Dungeon1)]
    [InlineData(DungeonType.Dungeon2)]
    public void A_click_in_the_very_step_that_the_machine_stops_costs_no_prize(DungeonType type)
    {
        using var game = Open(type);
        SetPrizes(_ => 7);
        var (coins, gems) = (game.Balance(ResourceItemType.DungeonGameCoin), game.Balance(ResourceItemType.Gem));
        var spin = Scenes.Find("Turn_Btn")!.Get<ButtonObject>()!;

        game.Click(MachineLayout.TurnButton);
        // Steps one at a time and leaves at the first step in which the button accepts a click, so
        // that the next spin starts in that same step.
        while (!spin.interactable)
            game.Step();
        game.Manager<MachineMgr>().Spin(1);
        game.Wait(10);

        // The number of spins is taken from the coins spent, so the test holds whether or not the
        // second was accepted. With 10 coins gone at 5 a spin, two prizes make 14 gems.
        var spins = (coins - game.Balance(ResourceItemType.DungeonGameCoin)) / MachineService.SPIN_CONSUME_NUMBER;
        Assert.Equal(gems + 7 * spins, game.Balance(ResourceItemType.Gem));
    }

    [Theory]
    [InlineData(DungeonType.Dungeon1)]
    [InlineData(DungeonType.Dungeon2)]
    public void A_bonus_that_is_cut_short_is_paid_too(DungeonType type)
    {
        using var game = Open(type);
        SetPrizes(_ => 7);
        game.Service<BuffService>().UpdateBuff("test", BuffType.SlotExtraChanceRatio, 100);
        var gems = game.Balance(ResourceItemType.Gem);
        game.Click(MachineLayout.TurnButton);
        // Waits for the first prize to be paid, so the window closes with only the bonus still to
        // come.
        game.WaitUntil(() => game.Balance(ResourceItemType.Gem) > gems);

        Layout().Node.GetInParents<MachineWindow>()!.Close();
        game.Wait(10);

        Assert.Equal(gems + 2 * 7, game.Balance(ResourceItemType.Gem));
    }

    [Fact]
    public void The_window_shows_the_odds_outlasts_the_back_key_and_sends_a_short_purse_to_the_shop()
    {
        using var game = Open(DungeonType.Dungeon2);
        game.Click(MachineLayout.DetailButton);
        var odds = game.Window<DungeonRewardPublicView>().Node.GetAllInChildren<Label>().Select(label => label.Text);
        // Decimal keeps percentages with fractions exact, so the sum can be compared with 100
        // without a tolerance.
        Assert.Equal(100, odds.Where(text => text.EndsWith('%')).Sum(text => decimal.Parse(text[..^1])));
        // Pressed twice, once more than the odds window alone would need. The machine must still
        // be there for the click on its turn button below.
        game.Escape();
        game.Escape();

        var coins = game.Balance(ResourceItemType.DungeonGameCoin);
        // Leaves 4 coins, one fewer than a single spin costs. The same 4 must remain at the end,
        // as a refused spin takes nothing.
        game.Wallet.ConsumeResource(ResourceItemType.DungeonGameCoin, coins - 4, ResourceTrackData.None);
        game.Click(MachineLayout.TurnButton);
        Assert.Contains("Not Enough Coins", game.TextsOf<MessageDialog>());
        game.Click<MessageDialog>(MessageDialog.ConfirmButton);

        game.Window<ShopView>();
        Assert.Equal(4, game.Balance(ResourceItemType.DungeonGameCoin));
    }

    [Fact]
    public void The_machine_pays_a_twelfth_of_its_income_every_five_seconds()
    {
        using var game = Open(DungeonType.Dungeon1);
        var before = game.Balance(ResourceItemType.DungeonReputation);
        // Lines the test up with the payments by waiting for the first, which is counted because
        // the balance was read before it.
        game.WaitUntil(() => game.Balance(ResourceItemType.DungeonReputation) > before);

        // Payments follow at 5, 10 and so on up to 55 seconds, eleven in all. With the first that
        // makes twelve, and 57 lies clear of the next one at 60.
        game.Wait(57);

        var share = game.Service<DungeonExpService>().GetRevenuePerMin() / 12;
        Assert.Equal(before + 12 * share, game.Balance(ResourceItemType.DungeonReputation));
    }

    [Fact]
    public void Upgrades_raise_the_income_and_in_time_swap_the_machine()
    {
        using var game = Open(DungeonType.Dungeon1);
        game.Give(ResourceItemType.DungeonCash, 100_000_000);
        var (income, first) = (game.Service<DungeonExpService>().GetRevenuePerMin(), Scenes.Find("/Machine")!);

        // The swap of the machine closes its window, which ends the loop. The cash given above has
        // to last until then.
        while (game.IsOpen<DungeonSlotsView>())
            game.Click(MachineUpgradeView.UpgradeButton);
        game.Wait(1);

        Assert.True(first.IsDestroyed);
        Assert.True(game.Service<DungeonExpService>().GetRevenuePerMin() > income);
        // The node is looked up again, since the one held in first has been destroyed.
        game.Click(Scenes.Find("/Machine")!);
        game.Window<DungeonSlotsView>();
    }

    [Fact]
    public void A_wheel_at_a_level_that_its_table_lacks_offers_no_upgrade_and_opens_again()
    {
        using var game = Open(DungeonType.Dungeon2);
        var wheel = game.Service<LuckWheelService>();
        // Writes the level straight into the saved model, as no upgrade leads to a level without a
        // table row.
        wheel.GetLocalModel<LuckWheelModel>().level = 999;
        Assert.Null(wheel.GetCurLevelInfo());

        // With cash at hand, a missing button cannot be put down to a lack of money.
        game.Give(ResourceItemType.DungeonCash, 1_000_000);
        Layout().UpdateUpgrade();
        Assert.Null(Scenes.Find(MachineUpgradeView.UpgradeButton));
        Layout().Node.GetInParents<MachineWindow>()!.Close();
        game.Wait(1);
        game.Click<DungeonMainMenuView>(DungeonMainMenuView.GameButton);
        game.Wait(1);

        Assert.True(game.IsOpen<LuckWheelView>());
        Assert.Null(Scenes.Find(MachineUpgradeView.UpgradeButton));
    }

    /// <summary>
    /// The order matters: the map must be entered before its menu can be clicked, and the second of
    /// waiting lets the window open before a test looks for its layout.
    /// </summary>
    private static GameRun Open(DungeonType type)
    {
        var game = GameRun.From(Saves.TournamentOpen);
        game.EnterTournament(type);
        game.Give(ResourceItemType.DungeonGameCoin, Coins);
        game.Click<DungeonMainMenuView>(DungeonMainMenuView.GameButton);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Searches the current canvas at each call, because a window that is closed and opened again
    /// need not have the same layout. It must be called with the machine's window open.
    /// </summary>
    private static MachineLayout Layout() => KelFrameworkEntry.UI.CurrentCanvas.GetInChildren<MachineLayout>()!;

    private static long Score(GameRun game) => game.Tournament.GetTourMilestoneDto(0).curScore;

    /// <summary>Makes every cell pay an amount of one kind, gems unless said otherwise.</summary>
    private static void SetPrizes(Func<int, long> amountOfCell, RewardItemType kind = RewardItemType.Gem)
    {
        // Needs a machine service, so Open has to come first. The change is made in the table rows
        // and covers the cells that the machine has at that moment.
        var machine = KelFrameworkEntry.RequireService<MachineService>();
        foreach (var (index, cell) in machine.Cells.Index())
        {
            var reward = $"{(int)kind},{amountOfCell(index)}";
            (machine as DungeonSlotsService)?.GetRewardInfo(cell.RewardId)!.rewards = reward;
            (machine as LuckWheelService)?.GetRewardInfo(cell.RewardId)!.reward = reward;
        }
    }
}
