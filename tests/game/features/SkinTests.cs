/*
 * Plays the skin shop by clicking through its windows. One test follows a purchase from one coin
 * too few to the skin being worn after a relaunch; the other grants skins directly and checks
 * which room view a click on them opens. Pop-ups are closed before each test because the clicks
 * start from the main menu.
 */
namespace Lunor.Game.Tests;

public sealed class SkinTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BusyResort);

    public SkinTests() => _game.ClosePopUps();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_skin_is_bought_once_it_can_be_paid_and_is_then_worn_in_its_room()
    {
        var skin = _game.Rooms.GetRoomUnitSkinInfo(1)!;
        _game.Give(skin.costType, skin.cost - 1);
        _game.Click<MainMenuView>(MainMenuView.SkinButton);
        _game.Click<ExchangeRoomUnitView>("Skin1");
        Assert.False(
            _game
                .Find<ExchangeRoomUnitConfirmView>(ExchangeRoomUnitConfirmView.CostButton)!
                .Get<ButtonObject>()!
                .interactable
        );
        _game.Click<ExchangeRoomUnitConfirmView>(UIWindow.CloseButton);

        _game.Give(skin.costType, 3);
        _game.Click<ExchangeRoomUnitView>("Skin1");
        _game.Click<ExchangeRoomUnitConfirmView>(ExchangeRoomUnitConfirmView.CostButton);
        _game.Step(2);
        // The two gifts come to cost + 2, so paying the cost leaves 2, given that the save holds
        // none of this currency.
        Assert.Equal(2, _game.Balance(skin.costType));
        Assert.Contains("Owned", _game.TextsOf<ExchangeRoomUnitView>());

        // Once the skin is owned, the same click leads to its room instead of the purchase
        // confirmation.
        _game.Click<ExchangeRoomUnitView>("Skin1");
        _game.Click<RoomUpgradeView>(RoomUpgradeView.SkinButton);
        _game.Click<SwitchSkinDialog>(SwitchSkinDialog.ConfirmButton);
        _game.Relaunch();

        Assert.True(_game.Rooms.GetRoomData(skin.roomId)!.GetUnitData(skin.unitId[0])!.UnitModelInfo.ActiveSkin);
    }

    [Fact]
    public void An_owned_skin_leads_to_its_room_if_the_map_has_one()
    {
        foreach (var skin in _game.Rooms.GetRoomUnitSkinInfos())
        {
            _game.Rooms.AddRoomUnitSkin(skin.id);
            _game.Click<MainMenuView>(MainMenuView.SkinButton);
            _game.Click<ExchangeRoomUnitView>($"Skin{skin.id}");
            _game.Wait(0.5);

            var room = _game.Rooms.GetRoomData(skin.roomId);
            // A null room matches neither this pattern nor the next, so both views must then stay
            // closed.
            Assert.Equal(room is { IsBuilt: true }, _game.IsOpen<RoomUpgradeView>());
            Assert.Equal(room is { IsBuilt: false }, _game.IsOpen<RoomBuildingView>());
            if (room is not null)
                _game.Escape();
        }
    }
}
