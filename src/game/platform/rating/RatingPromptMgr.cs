namespace Lunor.Game;

/// <summary>Asks for a rating at a happy moment: after a purchase, a video or a new marketing line-up.</summary>
public sealed class RatingPromptMgr : GameManager
{
    /// <summary>Milliseconds of play before the prompt may come.</summary>
    private const long _PROTECTION_TIME = 180_000;

    private bool _pop;

    private static RatingPromptService Service => GetService<RatingPromptService>();

    public override void Run()
    {
        if (!Service.IsRate)
            KelFrameworkEntry.Timer.StartTimer(_PROTECTION_TIME, _OnRegisterEvents, loopTimes: 1, realTime: true);
    }

    private void _OnRegisterEvents()
    {
        this.Listen<PurchaseSuccessEventArgs>(_PopRatingView);
        this.Listen<NpcMarketingUpdateEvent>(_PopRatingView);
        GetManager<AdMgr>().AddRewardVideoListener(_PopRatingView);
        KelFrameworkEntry.NativePlatform.PreInAppRatting();
    }

    private void _PopRatingView()
    {
        if (_pop || !Service.CanPop || GetService<RankService>().Level < RatingPromptService.RANK_CONDITION)
            return;

        _pop = true;
        GetManager<AutoPopDialogMgr>().PushDialog(RatingPromptView.ShowView, AutoPopPriority.COMMENT_GUIDE, null);
    }
}
