/*
 * Drives the media contest from the game loop and turns its events into notices, guest badges and
 * the award window. Run hooks up the listeners, starts the controller and sets _active; after that
 * OnStep feeds elapsed time to MediaService and ticks the controller. The handlers read status,
 * votes and speed-up data from MediaService when an event comes in. Load must come before Run,
 * since it supplies the service and the controller.
 */
namespace Lunor.Features;

/// <summary>Runs the media contest: its clock, the guests' votes and badges, its notices and its award window.</summary>
public sealed class MediaMgr : GameManager
{
    public const string _NOTICE_PREFAB = "Assets/Game/Prefabs/UI/Media/MediaContestSpeedUp.prefab";
    public const string _MEDIA_NOTICE_PREFAB = "Assets/Game/Prefabs/UI/Media/MediaContest.prefab";
    private const int SaveIntervalMs = 1000;

    private MediaService _mediaService = null!;
    private MediaContestCtrl _contestCtrl = null!;
    private bool _active;
    private bool _showSlider;

    /// <summary>The contest clock stands still; the tutorial holds it while it explains.</summary>
    public bool Pause { get; set; }

    public override Task Load()
    {
        _mediaService = GetService<MediaService>();
        _contestCtrl = new MediaContestCtrl();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        // The listeners come first, so that a change raised by the unlock check or by Start would
        // find its handler in place.
        this.Listen<NpcAddCountEvent>(_OnUnlockNewNpc);
        this.Listen<CustomerMembershipEvent>(_OnNpcVote);
        this.Listen<MediaStatusChangeEventArgs>(_OnStartVote);
        this.Listen<MediaContestSpeedUpChangeEventArgs>(_OnSpeedUpChange);
        _OnUnlockNewNpc();
        _contestCtrl.Start();
        _active = true;
        KelFrameworkEntry.Timer.StartTimer(SaveIntervalMs, _mediaService.SaveData, TimerModule.Forever);
        // A contest that is already awarded at start gets its window here, without waiting for a
        // status event.
        if (_mediaService.Status == MediaStatus.Awarded)
            QueueAward();
        ShowCampaignNotice();
    }

    protected override void OnStep()
    {
        if (!_active || Pause)
            return;
        // The speed-up hurries the resort, not the contest.
        var seconds = Clock.Delta / Math.Max(1, Clock.Scale);
        // Max keeps the divisor at 1 or more, so a scale of 0 cannot divide by zero. A Delta of
        // 0.5 at scale 2 counts as 250 ms.
        _mediaService.ElapseOfTime((int)(seconds * 1000));
        _contestCtrl.Tick();
    }

    private void _OnUnlockNewNpc() =>
        _mediaService.MediaUnlockCheck(GetService<NpcCollectionService>().GetCollectedNpc());

    private void _OnNpcVote(CustomerMembershipEvent membership)
    {
        if (!_mediaService.CanVote(membership.Customer.NpcId))
            return;
        membership.Customer.CloseMedia();
        _mediaService.CastVote();
        GetManager<RoomMgr>().ShowVoteHud();
    }

    private void _OnStartVote()
    {
        if (_mediaService.Status == MediaStatus.Vote)
        {
            GetManager<ToastMgr>().PushToastMessage(ToastMgr.ToastType.MediaContestStart);
            // Followers is empty without an active media, so the loop body runs only if one was
            // set when the loop began.
            foreach (var guest in Followers())
                guest.ShowMedia($"{_mediaService.ActiveMedia!.id}");
        }
        else if (_mediaService.Status == MediaStatus.Awarded)
        {
            foreach (var guest in Followers())
                guest.CloseMedia();
            if (KelFrameworkEntry.UI.GetWindow<MediaContestView>() is null)
                QueueAward();
        }
        ShowCampaignNotice();
    }

    private void _OnSpeedUpChange()
    {
        var notices = GetService<NotificationSliderService>();
        // Three cases: invalid data takes down window and notice, valid but inactive data offers
        // the notice, and active data leaves both as they are.
        if (!_mediaService.SpeedUpData.valid)
        {
            KelFrameworkEntry.UI.CloseWindow<MediaContestSpeedUpView>();
            notices.RemoveNotification(_NOTICE_PREFAB);
        }
        else if (!_mediaService.SpeedUpData.active)
            notices.AddNotification(_NOTICE_PREFAB, NotificationDefine.Type.AdReward, 0);
    }

    /// <summary>The guests in the resort who like the media of this contest.</summary>
    private IEnumerable<Npc> Followers() =>
        _mediaService.ActiveMedia is { } media
            ? GetManager<NpcMgr>()
                .ActiveNpc.Where(guest => GetService<NpcCollectionService>().GetData(guest.NpcId)!.CanVote(media.id))
            : [];

    private static void QueueAward() =>
        GetManager<AutoPopDialogMgr>().PushDialog(MediaContestView.ShowView, AutoPopPriority.MEDIA_AWARD);

    private void ShowCampaignNotice()
    {
        // The flag is set once and not cleared, so the campaign notice is added a single time.
        // While the status is None the flag stays false, and a later status change tries again.
        if (_showSlider || _mediaService.Status == MediaStatus.None)
            return;
        _showSlider = true;
        GetService<NotificationSliderService>()
            .AddNotification(_MEDIA_NOTICE_PREFAB, NotificationDefine.Type.Campaign, 0);
    }
}
