/*
 * Stages the lounge on the map, its room view with two orders under way, and the dialog that sends
 * guests to an order. The stagings set up upgrades, guests and orders first and open the view
 * last, so that it shows them.
 */
namespace Lunor.Playtest;

public sealed class LoungeShots : IShotSource
{
    /// <summary>
    /// An order's number is the room type times ten plus a last digit, so a type of value 4 would
    /// give 43.
    /// </summary>
    private const int RouletteParty = (int)RoomType.Roulette * 10 + 3;

    public void AddTo(Gallery gallery)
    {
        gallery.Game("VipLounge-Map2", game => game.LookAt(game.LoungePanel), Saves.LoungeResort);
        gallery.Game(
            "VipLounge-Map3",
            game =>
            {
                // The camera has to be on the panel before the click can reach it.
                game.Wait(3);
                game.ClosePopUps();
                game.LookAt(game.LoungePanel);
                game.Click(game.LoungePanel);
            },
            Saves.LastResort,
            seconds: 0.4
        );
        gallery.Window<VipLoungeRoomView>(
            game =>
            {
                game.UpgradeLounge(13);
                game.Lounge.DispatchSlot(0, [game.Collect(1)]);
                game.Lounge.UpdateOrderSlot(1, (int)RoomType.Blackjack * 10 + 1);
                game.Lounge.DispatchSlot(1, [game.Collect(2)]);
                // Both orders are dispatched before the game is minimised, so the two minutes
                // count towards them.
                game.Minimise(TimeSpan.FromMinutes(2));
                game.ClosePopUps();
                VipLoungeRoomView.ShowView();
            },
            Saves.LoungeResort
        );
        gallery.Window<VipLoungeDispatchOrderView>(
            game =>
            {
                Array.ForEach([1, 2, 3, 4, 6, 9], id => game.Collect(id, level: 10));
                game.Lounge.UpdateOrderSlot(0, RouletteParty);
                VipLoungeDispatchOrderView.Show(0);
                game.Click<VipLoungeDispatchOrderView>("NpcItemView_0");
            },
            Saves.LoungeResort
        );
    }
}
