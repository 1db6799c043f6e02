/*
 * Registers the node builders of the contest's windows and notices, and holds the text ids they
 * show. Windows are registered by their view type, notices by the prefab path that MediaMgr hands
 * to the notification service. The ids are resolved through Loc.Text or passed to Kit, so each
 * number has to match its entry in the text data.
 */
namespace Lunor.Features;

/// <summary>The windows and notices of the media contest.</summary>
public sealed class MediaTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<MediaContestView>(MediaContestView.Template);
        templates.Window<MediaContestSpeedUpView>(MediaContestSpeedUpView.Template);
        templates.Window<MediaView>(MediaView.Template);
        templates.Window<NpcRecommendView>(NpcRecommendView.Template);
        templates.Window<ResumeNpcRecommendView>(ResumeNpcRecommendView.Template);
        // The key is the same constant that MediaMgr passes to AddNotification, which keeps notice
        // and template together.
        templates.Add(MediaMgr._MEDIA_NOTICE_PREFAB, MediaContestNoticeView.Template);
        templates.Add(MediaMgr._NOTICE_PREFAB, MediaContestSpeedUpNoticeView.Template);
    }
}

/// <summary>The words of the media contest.</summary>
internal static class MediaTexts
{
    public const int FansInvited = 419;
    public const int NoFee = 100005;
    public const int EntriesCloseIn = 300002;
    public const int Unranked = 300003;
    public const int AwardReady = 300005;
    public const int FirstPlace = 300006;
    /// <summary>
    /// Base of a run of ids: MediaVoteView adds the index of the target level, so index 2 reads
    /// 300013. The texts for the lower places must follow without gaps.
    /// </summary>
    public const int AimForFirst = 300011;
    public const int Cooling = 300021;
    public const int CannotPay = 300026;
    public const int VoteEndsIn = 300027;
    public const int Enrolment = 300028;
    public const int Voting = 300029;
    public const int Awards = 300030;
    public const int FanCount = 300031;
    public const int VoteBeginsIn = 300036;
    public const int MissingVotes = 300046;

    public const int PickMedia = 1_131_001;
    public const int BestChance = 1_131_002;
    public const int Enter = 1_131_003;
    public const int Entered = 1_131_004;
    public const int FirstPrize = 1_131_005;
    public const int HowToVote = 1_131_006;
    public const int MoreFans = 1_131_007;
    public const int FindFans = 1_131_008;
    public const int KeepGoing = 1_131_009;
    public const int Catalogue = 1_131_010;
    public const int Fans = 1_131_011;
    public const int Rush = 1_131_012;
    public const int RushPitch = 1_131_013;
    public const int RushFactor = 1_131_014;
    public const int InviteTitle = 1_131_015;
    public const int InvitePitch = 1_131_016;
    public const int Invite = 1_131_017;
    public const int Votes = 1_131_018;
    public const int RestoreTitle = 1_131_019;
    public const int RestorePitch = 1_131_020;
    public const int Restore = 1_131_021;
    public const int NotNow = 1_131_022;

    /// <summary>
    /// Whole-number division drops the part of a second: 61,999 ms is formatted as 61 seconds, and
    /// the last 999 ms as 0.
    /// </summary>
    public static string Countdown(int milliseconds) => TimeUtil.CountDownTimeFormat(milliseconds / 1000);
}
