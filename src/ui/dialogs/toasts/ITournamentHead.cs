namespace Lunor.Ui;

/// <summary>Where the head of a tournament map's menu ends, which the banners pass below. The tournament answers.</summary>
public interface ITournamentHead
{
    float Bottom { get; }
}
