/*
 * Plays the shop's chests through their windows: what each opening costs, what it brings, when the
 * free one returns and how the reveal of cards answers taps. Each test gets its own run with the
 * shop already open, since xUnit makes a new instance per test and the constructor opens the shop.
 * Open goes from the shop through the preview to the reveal, and SkipToResults hurries the reveal
 * to its results, where a draw can be received or repeated.
 */
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Game.Tests;

public sealed class ChestTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    public ChestTests() => OpenShop();

    /// <summary>
    /// Each collected customer counts as one card plus its Count of further ones, so a customer
    /// with a Count of 2 makes three cards.
    /// </summary>
    private int Cards => _game.Customers.OrderedCollectedNpcs.Sum(npc => npc.Count + 1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wooden_chest_takes_a_key_then_is_free_then_asks_for_videos_then_gems_until_it_refills()
    {
        _game.Give(CommonBoxKey, 1);
        _game.Give(Gem, 30);
        // The constructor opened the shop before the key and the gems were given, so it is closed
        // and opened again with them in the purse.
        _game.Click<ShopView>(UIWindow.CloseButton);
        OpenShop();

        foreach (
            var button in (string[])
                [
                    ChestButtonStateView.KeyButton,
                    ChestButtonStateView.FreeButton,
                    ChestButtonStateView.AdButton,
                    ChestButtonStateView.AdButton,
                    ChestButtonStateView.GemButton,
                ]
        )
        {
            var before = Cards;
            Open(Chests.Common, button);
            if (button == ChestButtonStateView.AdButton)
                _game.WatchVideo();
            SkipToResults();
            Assert.InRange(Cards - before, 3, 4);
            // Only draws paid for with a key or gems offer another; free and video draws do not.
            Assert.Equal(
                button is ChestButtonStateView.KeyButton or ChestButtonStateView.GemButton,
                _game.Find<GachaView>(GachaView.AgainButtonName) is not null
            );
            _game.Click<GachaView>(CardReveal.ReceiveButton);
        }
        Assert.Equal((0, 0), (_game.Balance(CommonBoxKey), _game.Balance(Gem)));

        // The refill takes 4 hours: after 3.9 the chest still asks for gems, and the last 0.1
        // makes it free while the shop stays open.
        _game.Relaunch(after: TimeSpan.FromHours(3.9));
        OpenShop();
        Assert.NotNull(_game.Find<ShopView>($"Chest1//{ChestButtonStateView.GemButton}"));
        _game.Time.Advance(TimeSpan.FromHours(0.1));
        _game.Wait(0.5);
        Assert.NotNull(_game.Find<ShopView>($"Chest1//{ChestButtonStateView.FreeButton}"));
    }

    [Fact]
    public void A_skipped_video_or_an_empty_purse_opens_nothing()
    {
        var before = Cards;
        // Uses up the free opening, so that the chest asks for a video next. The count of cards
        // was taken before this, so the call itself must leave the collection as it was.
        _game.Service<ChestService>().ChestDraw(Chests.Common, ChestOpenMode.Free);
        Open(Chests.Common, ChestButtonStateView.AdButton);
        _game.SkipVideo();
        Open(Chests.Luxury, ChestButtonStateView.GemButton);
        _game.Window<GemLackView>();

        Assert.Equal((before, 0), (Cards, _game.Service<ChestService>().GetVideoNumber(Chests.Common)));
    }

    [Fact]
    public void Again_pays_anew_and_shows_the_next_draw()
    {
        _game.Give(RareBoxKey, 2);
        _game.Give(Gem, 100);
        _game.Manager<ChestMgr>().DrawChest(Chests.Rare, isRetry: false);

        // The first draw takes one of the two keys. The results then offer the second key as 1/1,
        // and after that 100 gems, which makes three draws in all and empties both balances.
        foreach (var price in (string[])["1/1", "100"])
        {
            SkipToResults();
            Assert.Contains(price, _game.TextsOf<GachaView>());
            _game.Click<GachaView>(GachaView.AgainButtonName);
        }
        SkipToResults();

        Assert.Equal((0, 0, 60), (_game.Balance(RareBoxKey), _game.Balance(Gem), _game.Balance(CustomerMaterial)));
    }

    [Fact]
    public void The_box_waits_for_a_tap_and_each_card_is_seen_before_it_can_be_hurried()
    {
        _game.Service<GachaService>().GetGachaInfo(Chests.Common)!.type = (int)GachaType.Null;
        Open(Chests.Common, ChestButtonStateView.FreeButton);
        var mask = _game.PointOf(_game.Find<GachaView>(CardReveal.MaskButton)!);
        // Neither Escape nor waiting may open the box; only a tap on the mask does.
        _game.Escape();
        _game.Wait(5);
        Assert.Null(_game.Find<GachaView>("GachaAnimItemView"));

        // The second tap of the pair comes too early to count, so the first card is still the one
        // shown.
        _game.DoubleClickAt(mask);
        Assert.Contains("Reputation", _game.TextsOf<GachaView>());
        _game.Wait(0.8);
        _game.ClickAt(mask);
        Assert.Contains("Star Elixir", _game.TextsOf<GachaView>());
        _game.Wait(3.4);

        Assert.NotNull(_game.Find<GachaView>(CardReveal.ReceiveButton));
    }

    private void OpenShop()
    {
        _game.ClosePopUps();
        _game.Click<MainMenuView>(Kit.ShopDockButtonName);
    }

    /// <summary>
    /// Clicks the same button twice over: first on the chest in the shop, then in the preview that
    /// this opens.
    /// </summary>
    private void Open(int chest, string button)
    {
        _game.Step(2);
        _game.Click<ShopView>($"Chest{chest}//{button}");
        _game.Click<ChestPreviewView>(button);
    }

    private void SkipToResults()
    {
        _game.Click<GachaView>(CardReveal.MaskButton);
        _game.Click<GachaView>(CardReveal.SkipButton);
        // The results take taps once they have stood a moment.
        _game.Wait(0.8);
    }
}
