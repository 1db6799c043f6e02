/*
 * Registers pictures of the media contest from enrolment to result, and of the medal album and the
 * recommendation windows. Pick opens enrolment and chooses the first medium, and Enter goes one
 * click further, to the question whether to accept a recommendation. Finish takes a shorter way:
 * it starts the vote directly with a given number of votes and ends the phase, so the vote count
 * alone sets the result apart.
 */
namespace Lunor.Playtest;

public sealed class MediaShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Window<MediaContestView>(Pick);
        gallery.Game(
            "MediaContestView-Entered",
            game =>
            {
                Enter(game);
                // Declining leaves the plain entered state; the next picture takes the same path
                // and accepts.
                game.Click<NpcRecommendView>(RecommendationView.NoButton);
            }
        );
        gallery.Game(
            "MediaContestView-Fans",
            game =>
            {
                Enter(game);
                game.Click<NpcRecommendView>(RecommendationView.YesButton);
            },
            seconds: 0.6
        );
        gallery.Game(
            "MediaContestView-Vote",
            game =>
            {
                game.StartVote(media: 1, votes: 5);
                game.Wait(4);
                MediaContestView.ShowView();
                // The view gets a second to open before the vote is cast, so that the picture half
                // a second later shows the vote and not the opening.
                game.Wait(1);
                game.Media.CastVote();
            },
            seconds: 0.5
        );
        gallery.Game("MediaContestView-Won", game => Finish(game, votes: 99));
        // Index 3 is the fourth vote level, read from the game's own data, so the picture keeps
        // its rank if the levels are retuned. The list needs at least four entries.
        gallery.Game("MediaContestView-Fourth", game => Finish(game, game.Media.GetMediaInfo(1)!.voteLevels[3]));
        gallery.Game("MediaContestView-Unranked", game => Finish(game, votes: 0));
        gallery.Game(
            "MediaContest-Notices",
            game =>
            {
                game.StartVote(media: 1);
                game.Wait(20);
                // Turns to the media room itself, which must exist in the resort of the default
                // save.
                game.LookAt(game.Resort.Node.GetInChildren<RoomMediaCtrl>()!.Node);
            }
        );
        gallery.Window<MediaContestSpeedUpView>(game =>
        {
            game.StartVote(media: 1);
            game.Wait(4);
            game.Click<MainMenuView>(MediaContestSpeedUpNoticeView.SpeedUpButton);
        });
        gallery.Window<MediaView>(game =>
        {
            game.Collect(3);
            game.Media.ObtainMedal(media: 1, rank: 1);
            // Together with the first rank above, this leaves one first and two third medals, so
            // the album has a repeated medal to show.
            game.Media.ObtainMedal(media: 1, rank: 3);
            game.Media.ObtainMedal(media: 1, rank: 3);
            game.Step(2);
            game.Click<MainMenuView>(MainMenuView.MediaButton);
            game.Click<MediaView>("Fan4");
        });
        gallery.Window<NpcRecommendView>(Enter);
        gallery.Window<ResumeNpcRecommendView>(game =>
        {
            Enter(game);
            game.Click<NpcRecommendView>(RecommendationView.YesButton);
            game.EndContestPhase();
            // Two phases must end here because the run starts at enrolment. Finish starts at the
            // vote and ends only one.
            game.EndContestPhase();
            game.Wait(4);
            game.Click<MediaContestView>(MediaAwardView.ReceiveButton);
        });
    }

    private static void Pick(GameRun game)
    {
        // The guest and the cash are in hand before enrolment opens, so that the entry clicked
        // later can go through.
        game.Collect(3);
        game.Give(ResourceItemType.Cash, 1000);
        game.OpenEnrolment();
        game.Click<MainMenuView>(MediaContestNoticeView.MediaContestButton);
        game.Click<MediaContestView>("Media0");
    }

    private static void Enter(GameRun game)
    {
        Pick(game);
        game.Click<MediaContestView>(MediaEnrollView.EnrollButton);
    }

    private static void Finish(GameRun game, int votes)
    {
        game.StartVote(media: 1, votes);
        game.Wait(4);
        game.EndContestPhase();
        // Nothing is clicked here: the result view opens by itself, and the setup is over only
        // once it has.
        game.WaitUntil(game.IsOpen<MediaContestView>);
    }
}
