namespace Lunor.Driver;

// The media contests: entered whenever one is open, for the reputation and for the medals that missions ask.
public sealed partial class Player
{
    /// <summary>While a medal is wanted, a customer who votes is worth this many who do not.</summary>
    private const double VoteLiking = 3;
    private const int Bronze = 3;
    private const string ContestNotice = "MediaContest";

    /// <summary>With less time left, entries would close before the clicks are made.</summary>
    private const int LastCallMs = 5_000;

    private MediaService Media => game.Service<MediaService>();
    private bool WantsMedal => Unmet(MissionType.CollectionMedal, MissionType.CollectionTotalMedal).Any();
    private bool IsWaitingForMedal => WantsMedal && Media.ActiveMedia is not null;
    private MediaInfo? WantedMedia => WantsMedal ? Media.ActiveMedia : null;

    private bool EnterContest()
    {
        if (Media.Status == MediaStatus.Awarded)
        {
            Tap<MainMenuView>(ContestNotice);
            return true;
        }
        if (
            Media.Status != MediaStatus.Enroll
            || Media.ActiveMedia is not null
            || Media.RemainingTime < LastCallMs
            || !Afford(Media.EnrollCost)
        )
            return false;

        // An outlet without a medal comes first, then the one with the most followers for the votes that it asks.
        var media = Media.UnlockMedias.MaxBy(each =>
            (
                Media.GetMedalNumber(each.id, Bronze, strict: false) == 0
                    && Unmet(MissionType.CollectionTotalMedal).Any(),
                (double)Customers.MediaNpcCount(each.id) / each.voteLevels[Bronze - 1]
            )
        );
        if (media is null)
            return false;

        Tap<MainMenuView>(ContestNotice);
        Tap<MediaContestView>($"Media{Media.UnlockMedias.ToList().IndexOf(media)}");
        Tap<MediaContestView>(MediaEnrollView.EnrollButton);
        NoteDeed();
        return true;
    }
}
