/*
 * Shows how a finished contest went and pays out its prize. RefreshView reads the rank from the
 * service once, keeps it with the matching reputation, and derives from it what the page shows.
 * The claim handler later pays from those kept values and then moves the contest on to its cooling
 * phase. Ranks count from 1, while the podium arrays count from 0.
 */
namespace Lunor.Features;

/// <summary>The page of a finished contest: the podium, the player's rank and its prize.</summary>
public sealed partial class MediaAwardView : GameComponent
{
    private readonly Image[] _medalsIcon = new Image[MediaService.PodiumPlaces];
    private readonly Image[] _medalsBg = new Image[MediaService.PodiumPlaces];
    private readonly ShrinkText[] _medalsClientName = new ShrinkText[MediaService.PodiumPlaces];
    private ShrinkText _medalName = null!;
    private ButtonObject _receiveBtn = null!;
    private Node _rewardNode = null!;
    private ShrinkText _rewardCash = null!;
    private ShrinkText _rankText = null!;
    private Node _claimText = null!;
    private Node _okText = null!;
    private Node _rank1Node = null!;
    private Node _confetti = null!;
    private ShrinkText _progressText = null!;
    private ButtonObject _gotoShop = null!;
    private MediaService _mediaService = null!;
    /// <summary>
    /// Counts from 1 for the winner. A value of MediaService.Unranked or above means no place, and
    /// so no prize.
    /// </summary>
    private int _rank;
    private int _reputation;

    private static string CasinoName => GetService<RoomService>().CasinoName;
    private bool IsRanked => _rank < MediaService.Unranked;

    /// <summary>
    /// Needs an active media, which is the contest that was entered. It must run before a claim,
    /// since it sets the service, the rank and the sum that the claim uses.
    /// </summary>
    public void RefreshView(AssetBlock assetBlock, Action gotoShop)
    {
        _mediaService = GetService<MediaService>();
        var media = _mediaService.ActiveMedia!;
        _rank = _mediaService.GetContestRank();
        // The rank is tested first because an unranked value must not be used as an index. Rank 1
        // reads entry 0.
        _reputation = IsRanked ? _mediaService.ReputationReward[_rank - 1] : 0;

        _medalName.Text = Loc.Text(media.contestName);
        ShowPodium(assetBlock, media);
        // The texts of the places have consecutive ids, so rank 3 takes FirstPlace + 2.
        _rankText.Text = Loc.Text(IsRanked ? MediaTexts.FirstPlace + _rank - 1 : MediaTexts.Unranked, CasinoName);
        _rewardCash.Text = $"+{UnitConversion.ConvertToUnitString(_reputation)}";
        _claimText.Active = _rewardNode.Active = IsRanked;
        _okText.Active = !IsRanked;
        // Shown to a player of any rank but the first, since the winner has no missing votes to
        // read about.
        _rank1Node.Active = _rank != 1;
        _confetti.Active = _rank <= MediaService.PodiumPlaces;
        _progressText.Text = Loc.Text(MediaTexts.MissingVotes, _mediaService.MissingVotes);
        _gotoShop.AddListener(gotoShop);
        _receiveBtn.AddListener(_OnClaimAward);
    }

    private void ShowPodium(AssetBlock assetBlock, MediaInfo media)
    {
        for (var place = 0; place < MediaService.PodiumPlaces; place++)
        {
            var rival = _mediaService.GetRankName(place + 1);
            // The icon list is indexed by rank, not by place from 0, so the winner's icon is entry
            // 1.
            _medalsIcon[place].Sprite = assetBlock.LoadAsset<Sprite>(media.medalsIcon[place + 1]);
            _medalsBg[place].Sprite = assetBlock.LoadAsset<Sprite>(media.medalLight);
            _medalsBg[place].Node.Active = place + 1 == _rank;
            // A name of 0 marks the player's own place, which shows the casino's name in the price
            // colour. Other values are text ids.
            _medalsClientName[place].Text = rival == 0 ? CasinoName : Loc.Text(rival);
            _medalsClientName[place].Color = rival == 0 ? Theme.Price : Color.White;
        }
    }

    private void _OnClaimAward()
    {
        // The window closes a frame after the claim, and a second click may come first.
        if (_mediaService.Status != MediaStatus.Awarded)
            return;
        // An unranked player skips the medal and the payout but still moves the contest on below.
        if (IsRanked)
        {
            _mediaService.ObtainMedal(_mediaService.ActiveMedia!.id, _rank);
            Payout.Blast(RewardItemType.Reputation, _reputation, "award_event");
        }
        // This leaves the Awarded status, which makes the check at the top turn away a repeated
        // click. The prize is therefore paid before it.
        _mediaService.ContestCooling();
        ResumeNpcRecommendView.Show();
    }
}
