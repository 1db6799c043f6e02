namespace Lunor.Driver;

// Staging for the media contest and the VIP lounge.
public sealed partial class GameRun
{
    public MediaService Media => Service<MediaService>();
    public VipLoungeService Lounge => Service<VipLoungeService>();

    /// <summary>The button of the panel that floats over the lounge.</summary>
    public Node LoungePanel => Manager<VipLoungeMgr>().Node.GetInChildren<ButtonObject>()!.Node;

    /// <summary>Opens an enrolment that costs 500 and pays 6000 reputation to its winner.</summary>
    public void OpenEnrolment()
    {
        Media.OpenEnroll(expectCash: 1000, expectReputation: 100);
        Wait(1);
    }

    /// <summary>Enters a media's contest and starts its vote with so many votes.</summary>
    public void StartVote(int media, int votes = 0)
    {
        OpenEnrolment();
        Media.EnrollMedia(media);
        EndContestPhase();
        for (var vote = 0; vote < votes; vote++)
            Media.CastVote();
    }

    /// <summary>Lets the time of the contest's present phase run out.</summary>
    public void EndContestPhase()
    {
        var phase = Media.Status;
        Media.ElapseOfTime(Media.RemainingTime);
        WaitUntil(() => Media.Status != phase);
        Step(2);
    }

    /// <summary>Raises the lounge to a level, free of charge.</summary>
    public void UpgradeLounge(int level)
    {
        while (Lounge.Level < level)
        {
            Lounge.Upgrade();
            Step(2);
        }
    }
}

public sealed partial class Saves
{
    /// <summary>The second map, which is the first to have a lounge, a few ranks in.</summary>
    public static Saves LoungeResort =>
        field ??= BareResort.Then(game =>
        {
            game.JumpToMap(2);
            game.BuildUpResort(rank: 3);
        });
}
