namespace Lunor.Features;

/// <summary>
/// What the features ask of the tournament: its state, for the tutorial, and the windows and parts of it that they
/// show. The tournament answers.
/// </summary>
public interface ITournamentParts
{
    /// <summary>Whether the tournament is no longer locked.</summary>
    bool IsOpen { get; }

    /// <summary>Whether the player has entered a tournament that is in progress.</summary>
    bool HasEntered { get; }

    void Open();

    /// <summary>A player of a tournament room, in its own detail window.</summary>
    void ShowPlayer(int npcId, RoomType roomType, bool onlyOne);

    /// <summary>The tab of the tournament shop's resources.</summary>
    INodeHolder ResourceTab();
}
