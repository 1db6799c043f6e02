namespace Lunor.Game.Tests;

/// <summary>The customers who fill the rooms as the resort opens.</summary>
public sealed class FirstCustomerTests
{
    private const int Entries = GameConst.EntryCount;

    // They come in a tenth of a second apart: two from one entry would walk to their seats as one body.
    [Fact]
    public void The_first_customers_of_a_room_take_its_entries_in_turn()
    {
        using var game = GameRun.AtLaunch(Saves.BusyResort);
        Dictionary<string, List<string>> arrivals = [];
        HashSet<Npc> present = [];
        game.WaitUntil(() => KelFrameworkEntry.GetManager<NpcMgr>() is not null, atMostSeconds: 30);
        var entries = game
            .Rooms.SpikeDataTable.SpikeInfos.Values.Where(spike => spike.Name.Contains($"_{GameConst.SpikeEntry}_"))
            .ToList();

        for (var step = 0; step < 5 * Clock.StepsPerSecond; step++)
        {
            game.Step();
            foreach (var npc in KelFrameworkEntry.GetManager<NpcMgr>().ActiveNpc.Where(present.Add))
            {
                // Those from the street come in at the lobby.
                if (entries.Find(spike => Vector3.Distance(spike.Position, npc.Node.Position) < 0.01f) is not { } entry)
                    continue;
                var room = entry.Name[..entry.Name.IndexOf('_')];
                arrivals.TryAdd(room, []);
                arrivals[room].Add(entry.Name);
            }
        }

        Assert.True(arrivals.Count(room => room.Value.Count > Entries) >= 3, "Too few rooms were filled.");
        NonEmpty.All(
            arrivals,
            room =>
            {
                for (var first = 0; first + Entries <= room.Value.Count; first++)
                    Assert.Equal(Entries, room.Value.Skip(first).Take(Entries).Distinct().Count());
            }
        );
    }
}
