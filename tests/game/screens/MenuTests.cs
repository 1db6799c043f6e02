namespace Lunor.Game.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_pot_counts_up_and_a_click_turns_it_into_cash()
    {
        using var game = GameRun.From(Saves.BareResort);
        var wallet = EmptyWallet(game);

        game.Resort.EarnRevenue(1200);
        game.Wait(0.6);
        Assert.Contains("1,200", game.TextsOf<MainMenuView>());

        game.Resort.EarnRevenue(300);
        game.Click<MainMenuView>("chip_btn");
        game.Wait(2.5);

        Assert.Contains("0", game.TextsOf<MainMenuView>());
        Assert.Equal(1500, wallet.GetResourceNumber(ResourceItemType.Cash));
        Assert.Contains("1,500", game.TextsOf<ResourceBarView>());
    }

    [Fact]
    public void The_hand_points_a_poor_player_at_a_full_pot_twice_and_never_again()
    {
        using var game = GameRun.From(Saves.BareResort);
        List<bool> shown = [];
        for (var launch = 0; launch < 3; launch++)
        {
            EmptyWallet(game);
            game.Resort.EarnRevenue(300_000);
            game.Step(502);
            shown.Add(game.Find<MainMenuView>("Hand") is not null);
            game.Relaunch();
        }

        Assert.Equal([true, true, false], shown);
    }

    [Fact]
    public void The_bar_follows_a_build_and_announces_its_end()
    {
        using var game = GameRun.From(Saves.BareResort);
        var room = game.Room(RoomType.Slot);
        var builders = game.Find<ResourceBarView>("Builders")!;

        game.Rooms.UpgradeRoom(room.ID);
        game.Wait(room.GetUpgradeTime() / 2.0);
        Assert.Equal("0 / 1", builders.GetInChildren<Label>()!.Text);
        Assert.InRange(builders.GetInChildren<SliceHasFillImage>()!.FillAmount, 0.3, 0.8);

        game.WaitUntil(() => room.IsBuilt);
        game.Wait(0.5);
        Assert.Equal("1 / 1", builders.GetInChildren<Label>()!.Text);
        Assert.Null(builders.GetInChildren<SliceHasFillImage>());
        Assert.Contains(Loc.Text(DialogTexts.BuildComplete), game.TextsOf<ToastView>());
    }

    [Fact]
    public void The_resort_name_is_shown_as_it_was_typed()
    {
        using var game = GameRun.From(Saves.BareResort);

        game.Rooms.SetCasinoName("<size=900>Big");
        game.Step(2);

        Assert.False(
            game.Window<MainMenuView>()
                .Node.GetAllInChildren<Label>()
                .Single(label => label.Text == "<size=900>Big")
                .RichText
        );
    }

    private static GameResourceService EmptyWallet(GameRun game)
    {
        var wallet = game.Service<GameResourceService>();
        wallet.ConsumeResource(
            ResourceItemType.Cash,
            wallet.GetResourceNumber(ResourceItemType.Cash),
            ResourceTrackData.None
        );
        return wallet;
    }
}
