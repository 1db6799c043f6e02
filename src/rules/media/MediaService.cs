namespace Lunor.Rules;

/// <summary>The video offer that doubles the resort's pace during a vote. It is not saved.</summary>
public sealed class MediaContestSpeedUpData
{
    /// <summary>Milliseconds left, first of the offer and then of the speed-up itself.</summary>
    public int remainingTime;

    /// <summary>The speed-up is running.</summary>
    public bool active;

    /// <summary>There is an offer or a speed-up.</summary>
    public bool valid;
}

/// <summary>The rules and the saved state of the media contest. <see cref="MediaMgr"/> drives its clock.</summary>
public sealed class MediaService : GameService
{
    // Milliseconds.
    public const int ENROLL_TIME = 90_000;
    public const int VOTE_TIME = 300_000;
    public const int CD_TIME = 60_000;
    public const int SPEEDUP_CLOSE_TIME = 120_000;
    public const int SPEEDUP_DURATION_TIME = 30_000;

    /// <summary>The rank of a vote that reached no threshold.</summary>
    public const int Unranked = 6;
    public const int PodiumPlaces = 3;

    private const float _ENROLL_COST_P = 0.5f;
    private const float SpeedUpScale = 2;
    private static readonly int[] _REPUTATION_REWARD_P = [60, 30, 15, 10, 5];
    private static readonly int[] RivalNames = [300016, 300017, 300018, 300019, 300020];

    private readonly List<MediaInfo> _unlockMedias = [];
    private List<MediaInfo> _lockMedias = [];
    private MediaInfo[] _allMedias = [];
    private MediaDataTable _mediaDataTable = null!;
    private MediaModel _mediaModel = null!;

    public MediaInfo? ActiveMedia { get; private set; }
    public MediaContestSpeedUpData SpeedUpData { get; } = new();
    public bool Active => _mediaModel.active;
    public IReadOnlyList<MediaInfo> AllMedias => _allMedias;
    public IReadOnlyList<MediaInfo> UnlockMedias => _unlockMedias;
    public MediaStatus Status => (MediaStatus)_mediaModel.status;
    public int RemainingTime => _mediaModel.remainingTime;
    public int VoteNumber => _mediaModel.voteNumber;
    public int EnrollCost => _mediaModel.enrollCost;
    public int[] ReputationReward => _mediaModel.reputationReward;
    public int MissingVotes => _mediaModel.missingVotes;

    private bool IsVoting => ActiveMedia is not null && Status == MediaStatus.Vote;

    public override void Init()
    {
        _mediaDataTable = GetDataTable<MediaDataTable>();
        _mediaModel = GetGlobalModel<MediaModel>();
        _allMedias = [.. _mediaDataTable.Values.Values];
        _lockMedias = [.. _allMedias];
        foreach (var saved in _mediaModel.medias)
            if (GetMediaInfo(saved.mediaId) is { } media)
                Unlock(media);

        ActiveMedia = GetMediaInfo(_mediaModel.activeMedia);
        if (_mediaModel.activeMedia != 0 && ActiveMedia is null)
        {
            _mediaModel.activeMedia = 0;
            SetPhase(MediaStatus.Cooling, CD_TIME);
        }
        else if (Status == MediaStatus.Vote)
            ElapseOfTime(MillisecondsAway());
    }

    // The time scale outlives the scene; the countdown that would restore it does not.
    protected override void OnDestroyed()
    {
        if (SpeedUpData.active)
            Clock.Scale = 1;
    }

    public void ActiveService()
    {
        _mediaModel.active = true;
        SaveData();
        FireEvent(ActiveServiceEventArgs.Create());
    }

    /// <summary>A new map starts with no contest and no medals.</summary>
    public void ResetMedia()
    {
        if (!Active)
            return;
        ClearContest();
        _mediaModel.medalModelInfos = [];
        SaveData();
    }

    public void SaveData() => SaveModel(_mediaModel);

    public void ElapseOfTime(int milliseconds)
    {
        _mediaModel.remainingTime = Math.Max(0, RemainingTime - milliseconds);
        if (SpeedUpData.valid && (SpeedUpData.remainingTime -= milliseconds) < 0)
        {
            Clock.Scale = 1;
            SetSpeedUp(valid: false, active: false, 0);
        }
        _mediaModel.lastUpdateTime = TimeUtil.GetTimeStamp();
    }

    public MediaInfo? GetMediaInfo(int mediaId) => _mediaDataTable.Values.GetValueOrDefault(mediaId);

    public MediaInfo? GetUnlockMedia(int mediaId) => _unlockMedias.Find(media => media.id == mediaId);

    /// <summary>A media opens with two of its clients collected, or with all of them when it has fewer.</summary>
    public void MediaUnlockCheck(int[] npcList)
    {
        for (var i = _lockMedias.Count - 1; i >= 0; i--)
        {
            var media = _lockMedias[i];
            var collected = media.clients.Intersect(npcList).Count();
            if (collected > 1 || collected == media.clients.Length)
                Unlock(media);
        }
    }

    /// <summary>The fee and the prizes follow from the resort's income per minute.</summary>
    public void OpenEnroll(int expectCash, int expectReputation)
    {
        SetPhase(MediaStatus.Enroll, ENROLL_TIME);
        _mediaModel.enrollCost = (int)(expectCash * _ENROLL_COST_P);
        _mediaModel.reputationReward = [.. _REPUTATION_REWARD_P.Select(minutes => expectReputation * minutes)];
        AnnouncePhase();
    }

    /// <summary>The enrolment window has taken the fee by then.</summary>
    public void EnrollMedia(int mediaId)
    {
        if (GetUnlockMedia(mediaId) is not { } media)
            return;
        ActiveMedia = media;
        _mediaModel.activeMedia = mediaId;
        SaveData();
        FireEvent(MediaEnrollEventArgs.Create());
    }

    public void ContestStart()
    {
        SetPhase(MediaStatus.Vote, VOTE_TIME);
        AnnouncePhase();
        SetSpeedUp(valid: true, active: false, SPEEDUP_CLOSE_TIME);
    }

    public bool CanVote(int npcId) => IsVoting && ActiveMedia!.clients.Contains(npcId);

    public void CastVote()
    {
        if (!IsVoting)
            return;
        _mediaModel.voteNumber = NumberUtil.SaturatingAdd(_mediaModel.voteNumber, 1);
        SaveData();
        FireEvent(MediaVoteChangeEventArgs.Create());
    }

    public void ContestSpeedUp()
    {
        // The offer may have run out during the video; without its countdown the speed-up would never end.
        Clock.Scale = SpeedUpScale;
        SetSpeedUp(valid: true, active: true, SPEEDUP_DURATION_TIME);
    }

    public int GetContestRank()
    {
        var reached = Array.FindIndex(ActiveMedia?.voteLevels ?? [], threshold => threshold <= VoteNumber);
        return reached < 0 ? Unranked : reached + 1;
    }

    public void ContestEnd()
    {
        var rank = GetContestRank();
        _mediaModel.status = (int)MediaStatus.Awarded;
        _mediaModel.missingVotes =
            rank > 1 && ActiveMedia is { } media ? media.voteLevels.ElementAtOrDefault(rank - 2) - VoteNumber : 0;
        _mediaModel.names = DrawPodium(rank);
        AnnouncePhase();
    }

    /// <summary>The text id of the name in a podium place; 0 is the player's resort.</summary>
    public int GetRankName(int rank) => _mediaModel.names.ElementAtOrDefault(rank - 1);

    public void ContestCooling()
    {
        ClearContest();
        AnnouncePhase();
    }

    public void ObtainMedal(int media, int rank)
    {
        if (rank is < 1 or > PodiumPlaces)
            return;
        _mediaModel.medalModelInfos = [.. _mediaModel.medalModelInfos, new() { mediaId = media, rank = rank }];
        SaveData();
        FireEvent(MediaMedalChangeEventArgs.Create(media, rank));
    }

    /// <param name="media">0 or less counts the medals of every media.</param>
    /// <param name="strict">Count that rank only, not the better ones too.</param>
    public int GetMedalNumber(int media, int rank, bool strict) =>
        _mediaModel.medalModelInfos.Count(medal =>
            (media <= 0 || medal.mediaId == media) && (strict ? medal.rank == rank : medal.rank <= rank)
        );

    /// <summary>The best rank won with a media; 0 for none.</summary>
    public int GetMediaMaxMedal(int media) =>
        _mediaModel.medalModelInfos.Where(medal => medal.mediaId == media).MinBy(medal => medal.rank)?.rank ?? 0;

    private void Unlock(MediaInfo media)
    {
        if (_lockMedias.Remove(media))
            _unlockMedias.Add(media);
    }

    private void ClearContest()
    {
        ActiveMedia = null;
        _mediaModel.activeMedia = _mediaModel.voteNumber = _mediaModel.missingVotes = 0;
        _mediaModel.names = [];
        SetPhase(MediaStatus.Cooling, CD_TIME);
    }

    private void SetPhase(MediaStatus status, int milliseconds)
    {
        _mediaModel.status = (int)status;
        _mediaModel.remainingTime = milliseconds;
    }

    private void AnnouncePhase()
    {
        SaveData();
        FireEvent(MediaStatusChangeEventArgs.Create());
    }

    private void SetSpeedUp(bool valid, bool active, int milliseconds)
    {
        (SpeedUpData.valid, SpeedUpData.active, SpeedUpData.remainingTime) = (valid, active, milliseconds);
        FireEvent(MediaContestSpeedUpChangeEventArgs.Create());
    }

    private int MillisecondsAway()
    {
        var now = TimeUtil.GetTimeStamp();
        return now > _mediaModel.lastUpdateTime ? int.CreateSaturating((now - _mediaModel.lastUpdateTime) * 1000) : 0;
    }

    private static int[] DrawPodium(int playerRank)
    {
        List<int> rivals = [.. RivalNames];
        var names = new int[PodiumPlaces];
        for (var place = 0; place < PodiumPlaces; place++)
        {
            if (place == playerRank - 1)
                continue;
            names[place] = rivals[RandomUtil.Range(0, rivals.Count)];
            rivals.Remove(names[place]);
        }
        return names;
    }
}
