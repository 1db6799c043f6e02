namespace Lunor.Driver;

public sealed partial class GameRun
{
    public DungeonService Tournament => Service<DungeonService>();

    /// <summary>From the main map: waits for a campaign of this kind, and enters it by its notice and its dialog.</summary>
    public void EnterTournament(DungeonType type)
    {
        while (!Tournament.IsOpen || Tournament.CurrentDungeonType != type)
            OutlastCampaign();

        ClosePopUps();
        Click(DungeonMenuView.DungeonMenuButton);
        Click<DungeonMainMapDetailView>(DungeonMainMapDetailView.EnterButton);
        WaitForMap();
    }

    /// <summary>Sets the clock just past the end of the campaign or the break, and gives the game time to notice.</summary>
    public void OutlastCampaign()
    {
        if (!Tournament.IsExpired)
            Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds((long)Tournament.ExpirationTimestamp));
        else if (!Tournament.IsSettled)
            throw new GameRunException("The last campaign is waiting to be settled.");
        Wait(1.5);
    }
}

public sealed partial class Saves
{
    /// <summary>A busy first map while the first campaign is open.</summary>
    public static Saves TournamentOpen =>
        field ??= BusyResort.Then(game =>
        {
            while (!game.Tournament.IsOpen)
                game.OutlastCampaign();
        });
}
