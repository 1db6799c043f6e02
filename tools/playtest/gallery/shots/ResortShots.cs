namespace Lunor.Playtest;

/// <summary>The first map in play: new, under construction, and each room full of guests.</summary>
public sealed class ResortShots : IShotSource
{
    private const int SecondsToFill = 150;

    private static readonly Saves Finished = Saves.BareResort.Then(game => game.BuildUpResort());

    public void AddTo(Gallery gallery)
    {
        gallery.Game("resort-new", _ => { }, Saves.BareResort);
        gallery.Game("resort-building", StartBuilding, Saves.BareResort);
        gallery.Game("resort-built", game => game.Wait(SecondsToFill), Finished);
        foreach (var plan in RoomPlans.Map1.Select(RoomPlans.Of).Where(plan => plan.TakesGuests))
            gallery.Game($"resort-{plan.Type}".ToLowerInvariant(), game => Visit(game, plan.Id), Finished);
    }

    private static void StartBuilding(GameRun game)
    {
        game.Build(RoomType.Blackjack);
        game.Rooms.UpgradeRoom(game.Room(RoomType.Slot).ID);
        game.Resort.MoveCameraToRoom(game.Room(RoomType.Slot).ID);
    }

    private static void Visit(GameRun game, int roomId)
    {
        game.Wait(SecondsToFill);
        game.Resort.MoveCameraToRoom(roomId);
    }
}
