/*
 * Checks the window in which guests are put into marketing slots: swapping a guest, buying slots
 * and a card whose room is missing. Marketing prepares the save and opens the window by a click on
 * the Boss room, and the tests then compare clicks with the stored guest list and the gems.
 */
namespace Lunor.Game.Tests;

public sealed class MarketingTests
{
    private const string SlotCard = "NpcMarketingRoomItemView_Slot";

    [Fact]
    public void One_guest_is_swapped_for_another()
    {
        using var game = Marketing(game => game.Collect(7));

        game.Click<NpcMarketingView>($"{SlotCard}//{NpcMarketingItemView.AvatarButton}");
        Assert.Empty(game.Customers.MarketingNpcList);

        game.Click<NpcMarketingView>($"{SlotCard}//{NpcMarketingRoomItemView.PlusButton}");
        game.Click<NpcMarketingView>($"{SlotCard}//Bubble//{NpcMarketingItemView.AvatarButton}");
        Assert.Equal([7], game.Customers.MarketingNpcList);
    }

    [Fact]
    public void Slots_are_sold_in_order_and_only_for_gems_that_the_player_has()
    {
        using var game = Marketing(game => game.Give(ResourceItemType.Gem, 250));
        // Read from the game, since the save may hold gems besides the 250 given.
        var gems = game.Balance(ResourceItemType.Gem);
        Assert.Null(game.Find<NpcMarketingView>($"Cell2//{NpcMarketingCellView.UnlockButton}"));

        // Two slots are sold for 100 gems together, and the third click only brings up the window
        // for missing gems. In the list, 1 is the guest in place, 0 an open empty slot and -1 a
        // locked one.
        for (var slot = 1; slot <= 3; slot++)
            game.Click<NpcMarketingView>($"Cell{slot}//{NpcMarketingCellView.UnlockButton}");

        game.Window<GemLackView>();
        Assert.Equal([1, 0, 0, -1], game.Customers.MarketingNpcs[..4]);
        Assert.Equal(gems - 100, game.Balance(ResourceItemType.Gem));
    }

    [Fact]
    public void A_room_that_the_map_lacks_is_left_off_a_card()
    {
        using var game = Marketing(game => game.Customers.GetData(1)!.info.preferredConsume = (int)RoomType.Massage);

        Assert.Contains("Granny Pearl", game.TextsOf<NpcMarketingView>());
    }

    /// <summary>
    /// The stage action runs before the window opens, so the window is built from the prepared
    /// data. The caller owns the returned run and must dispose of it.
    /// </summary>
    private static GameRun Marketing(Action<GameRun> stage)
    {
        var game = GameRun.From(Saves.AfterTutorial);
        stage(game);
        game.ClosePopUps();
        game.ClickRoom(RoomType.Boss);
        return game;
    }
}
