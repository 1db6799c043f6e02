namespace Lunor.Playtest;

/// <summary>The tutorial: its first line, and every step at which the host speaks or points at something.</summary>
public sealed class TutorialShots : IShotSource
{
    private const double SettleSeconds = 4;
    private const double RisingSeconds = 1.25;

    public void AddTo(Gallery gallery)
    {
        gallery.Window<GuideView>(_ => { }, Saves.None, SettleSeconds);
        // The host on her way up from behind her box, after the opening's camera shot and the box's slide.
        gallery.Game("Tutorial-01-00-rising", game => PlayUpTo(game, Tutorial.Arrival, 0), Saves.None, RisingSeconds);
        foreach (var unit in Tutorial.Units())
        foreach (
            var (index, step) in unit
                .procedure.Index()
                .Where(each => each.Item.hintTarget != "" || each.Item.dialogueText > 0)
        )
        {
            gallery.Game(
                $"Tutorial-{unit.id:00}-{index:00}",
                game =>
                {
                    // The second guest's line for a player who has him already is heard only so.
                    if (step.dialogueText == Tutorial.SecondGuestHeld)
                        game.Collect(Tutorial.SecondCustomer);
                    PlayUpTo(game, unit.id, index);
                },
                unit.id <= Tutorial.Customers ? Saves.None : Saves.AfterOpening,
                step.dialogueText > 0 ? SettleSeconds : 1
            );
        }
        // The contest's first lesson with every contest open, its first card among neighbours.
        gallery.Game(
            "Tutorial-12-02-every-contest",
            game =>
            {
                var clients = game.Service<MediaService>().AllMedias.SelectMany(media => media.clients);
                foreach (var client in clients.Where(client => game.Customers.GetData(client) is not null))
                    game.Collect(client);
                PlayUpTo(game, Tutorial.FirstContest, 2);
            },
            Saves.AfterOpening,
            SettleSeconds
        );
    }

    private static void PlayUpTo(GameRun game, int unit, int step)
    {
        if (unit > Tutorial.Customers)
            game.Build(RoomType.Blackjack);
        if (unit == Tutorial.Members)
        {
            game.FollowGuide();
            game.WaitUntil(() => game.Guide.IsGuide(unit), atMostSeconds: 1800);
        }
        if (unit == Tutorial.SmallBets)
            game.UpgradeUnit(RoomPlans.Of(RoomType.Slot).Units[0].Id, 4);
        if (unit >= Tutorial.Shop)
            game.ReachRank(6);
        game.FollowGuideUntil(() =>
            game.Guide.WorkingUnit is { } working && (working.guideInfo.id, working.step) == (unit, step)
        );
    }
}
