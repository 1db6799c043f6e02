/*
 * Checks the tiles that offers put on the main menu: their order, how they leave, that they
 * outlast a hidden menu and that their countdowns run. Notices are registered or withdrawn through
 * the slider service, and the tests then look at the nodes in the menu's columns. Changes show
 * only as the run is stepped or waited on, so each check follows some game time.
 */
using static Lunor.Offers.NotificationDefine.Type;

namespace Lunor.Game.Tests;

/// <summary>The menu's columns of notices.</summary>
public sealed class NoticeTests
{
    [Fact]
    public void Notices_stand_by_priority_and_a_second_registration_only_moves_one()
    {
        using var game = GameRun.From(Saves.BareResort);
        var column = game.Find<MainMenuView>("PromotionNotices")!;
        Assert.Equal(
            ["GemBankBtn", WelcomePackNotice.WelcomeButton, nameof(PromotionPackNotice)],
            column.Children.Select(node => node.Name)
        );
        var before = column.Children.ToList();

        // Registers the first tile again with priority 300, which sends it to the end of the
        // column.
        game.Service<NotificationSliderService>().AddNotification(GemBankMgr.NoticePrefab, Promotion, 300);
        game.Step(2);

        // Compares the nodes themselves, not their names, so a tile that was destroyed and built
        // anew would fail.
        Assert.Equal([before[1], before[2], before[0]], column.Children);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(60)]
    public void A_notice_slides_out_and_is_gone_however_soon_it_is_withdrawn(int steps)
    {
        using var game = GameRun.From(Saves.BareResort);
        var notices = game.Service<NotificationSliderService>();
        notices.AddNotification(AdExtraCashMgr._NOTICE_PREFAB, AdReward, 0);
        // With 0 steps the notice is withdrawn before a single frame has passed; the other cases
        // give it 10 and 60 frames first.
        game.Step(steps);
        notices.RemoveNotification(AdExtraCashMgr._NOTICE_PREFAB);
        game.Step(16);

        var tile = game.Find<MainMenuView>(AdExtraCashNoticeView.ExtraCashButton)!;
        // After 16 steps the tile still exists but is over 20 pixels right of its column, so it
        // slides out before it is destroyed.
        Assert.True(game.PointOf(tile).X > game.PointOf(game.Find<MainMenuView>("AdNotices")!).X + 20);
        game.Wait(0.5);
        Assert.True(tile.IsDestroyed);
    }

    [Fact]
    public void A_notice_stays_when_the_menu_is_hidden_for_a_while()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        var menu = game.Window<MainMenuView>().Node;
        menu.Active = false;
        game.Wait(1);
        menu.Active = true;
        game.Wait(2);

        Assert.True(game.CanReach(game.Find<MainMenuView>(PromotionPackNotice.PromotionButton)!));
    }

    [Theory]
    [InlineData(PromotionPackNotice.PromotionButton)]
    [InlineData(DoubleMemberNotice.DoubleMemberButton)]
    [InlineData(AdBoostButton.AdBoostButtonName)]
    public void What_runs_out_counts_down_on_the_menu(string tile)
    {
        using var game = GameRun.From(Saves.BareResort);
        // The boost and the member offer have to be running, or two of the three tiles would have
        // nothing to count.
        game.Service<AdBoostService>().IncreaseAdBonus(600);
        game.OfferDoubleMembers();
        var label = game.Find<MainMenuView>(tile)!.GetAllInChildren<ShrinkText>().First();
        var before = label.Text;

        game.Wait(2);

        // A leading digit shows that the label read is the countdown and not a caption.
        Assert.Matches(@"^\d", before);
        Assert.NotEqual(before, label.Text);
    }
}
