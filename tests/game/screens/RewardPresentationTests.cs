/*
 * Checks how granted rewards are shown: icons that fly to a resource counter, the standard reward
 * window, and the bubble at an anchor. Each test starts its own game from the bare resort save,
 * grants through RewardMgr by way of Grant or shows a bubble directly, lets game time pass and
 * then reads the windows. The waits are part of the checks, since the same window is expected open
 * at one moment and gone or changed at a later one.
 */
namespace Lunor.Game.Tests;

public sealed class RewardPresentationTests
{
    [Fact]
    public void The_counter_holds_its_number_until_the_icons_land_and_ends_on_the_balance()
    {
        using var game = GameRun.From(Saves.BareResort);
        var counter = game.Find<ResourceBarView>("Gem")!.GetInChildren<Label>()!;
        var before = counter.Text;

        // Three gems make three icons, and half a second in the counter must still read as before.
        Grant(game, RewardData.BlastReward(RewardItemType.Gem, 3, Vector3.Zero));
        game.Wait(0.5);
        Assert.Equal(3, game.Window<RewardBlastView>().Node.Children.Count);
        Assert.Equal(before, counter.Text);

        Grant(game, RewardData.BlastReward(RewardItemType.Gem, 500, Vector3.Zero));
        Grant(game, RewardData.Parse("100,20"));
        game.Wait(1.4);
        Assert.True(game.IsOpen<RewardBlastView>());

        game.Wait(1);
        Assert.False(game.IsOpen<RewardBlastView>() || game.IsOpen<RewardStandardView>());
        // Compared with the service's balance and not a fixed sum, so the counter must have caught
        // up with both blasts, 3 and 500.
        Assert.Equal($"{game.Service<GameResourceService>().GetResourceNumber(ResourceItemType.Gem)}", counter.Text);
    }

    [Fact]
    public void A_blast_with_no_counter_fades_where_it_is()
    {
        using var game = GameRun.From(Saves.BareResort);
        // With the resource bar closed the icons have no counter to fly to.
        KelFrameworkEntry.UI.CloseWindow<ResourceBarView>();
        game.Step();

        Grant(game, RewardData.BlastReward(RewardItemType.Gem, 1, Vector3.Zero));
        game.Wait(0.9);
        var icon = game.Window<RewardBlastView>().Node.GetInChildren<Image>()!;
        var place = icon.Node.Position;
        game.Wait(0.33);

        // Same position at 0.9 and at about 1.23 seconds, with alpha down to 0: the icon faded
        // without moving.
        Assert.Equal((place, 0), (icon.Node.Position, icon.Alpha));
        game.WaitUntil(() => !game.IsOpen<RewardBlastView>(), 1);
    }

    [Fact]
    public void Like_items_merge_and_a_newer_grant_takes_over_the_window()
    {
        using var game = GameRun.From(Saves.BareResort);
        // Item 100 comes twice, 2 and 3, and is listed once as x5 in its first place, ahead of
        // 101.
        Grant(game, RewardData.Parse("100,2;101,1;100,3"));
        Assert.Equal(["x5", "x1"], game.TextsOf<RewardStandardView>());

        game.Wait(1);
        Grant(game, RewardData.Parse("102,9"));
        game.Wait(1.3);

        Assert.Equal(["x9"], game.TextsOf<RewardStandardView>());
        game.WaitUntil(() => !game.IsOpen<RewardStandardView>(), 1);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.85f, true)]
    [InlineData(0.01f, false)]
    [InlineData(0.99f, false)]
    public void A_bubble_stays_on_screen_above_its_anchor_or_else_beside_it(float across, bool above)
    {
        using var game = GameRun.From(Saves.BareResort);
        var screen = game.Window<MainMenuView>().RectNode;
        var bubble = RewardBubble.Create();
        var anchor = screen.WorldPointAt(new Vector2(across, 0.5f));
        screen.AddChild(bubble.Node);

        bubble.ShowBubble(anchor, RewardItemData.Create(RewardItemType.Gem, 1));
        game.Wait(0.3);

        var box = bubble.Node.GetInChildren<ColumnLayout>()!.RectNode.WorldRect;
        Assert.True(screen.WorldRect.Contains(box.Min) && screen.WorldRect.Contains(box.Max));
        // World y grows upwards, so a box whose lower edge is over the anchor's y stands above it.
        // At 0.01 and 0.99 across it must not.
        Assert.Equal(above, box.Min.Y > anchor.Y);
    }

    private static void Grant(GameRun game, RewardData reward) =>
        game.Manager<RewardMgr>().RewardItems(reward, RewardTrackData.None);
}
