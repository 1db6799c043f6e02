/*
 * Shows how far the active media is from its next vote level and which fans could still be
 * collected. RefreshView sets the page up from MediaService.ActiveMedia, which must not be null by
 * then, and subscribes to votes. From there each vote plays a hint and redraws the progress, while
 * OnStep keeps the remaining time current. A RefreshView call adds listeners and fan cards without
 * clearing earlier ones, so it is meant for one call per page.
 */
namespace Lunor.Features;

/// <summary>The page of a running vote: the way to the next rank, and the fans who are still to be won.</summary>
public sealed partial class MediaVoteView : GameComponent
{
    private const int RefreshFrames = 20;
    private const float FillSeconds = 0.5f;

    /// <summary>For the ranks below the podium.</summary>
    private static readonly string[] _medalNumberIcon = ["place_4", "place_5"];

    private readonly Template _clientPrefab = new(CollectRecommendNPcItem.Template);
    private readonly Template _likeHint = new(LikeHint.Template);
    /// <summary>
    /// Idle hints for reuse; a hint gets Enqueue as the callback through which it can return.
    /// </summary>
    private readonly Queue<LikeHint> _cache = [];
    private Node _clientRoot = null!;
    private ShrinkText _medalName = null!;
    private Image _medalIcon = null!;
    private Image _mediaIcon = null!;
    private ShrinkText _time = null!;
    private Image _voteProgress = null!;
    private Image _targetMedal = null!;
    private ShrinkText _targetText = null!;
    private ButtonObject _gotoShopBtn = null!;
    private ShrinkText _progressText = null!;
    private Node _hintRoot = null!;
    private Node _recommendNode = null!;
    private Node _notRecommendNode = null!;
    private MediaService _mediaService = null!;
    private AssetBlock _assetBlock = null!;
    private MediaInfo _media = null!;
    private Tween? _progressAction;
    private int _tick;

    protected override void OnCreate() => _mediaService = GetService<MediaService>();

    protected override void OnStep()
    {
        // The increment comes after the test, so the time is shown on the first step and then on
        // steps 21, 41 and so on.
        if (_tick++ % RefreshFrames == 0)
            ShowTime();
    }

    public void RefreshView(AssetBlock assetBlock, Action gotoShop)
    {
        (_assetBlock, _media) = (assetBlock, _mediaService.ActiveMedia!);
        _medalName.Text = Loc.Text(_media.contestName);
        _medalIcon.Sprite = assetBlock.LoadAsset<Sprite>(_media.medalsIcon[1]);
        _mediaIcon.Sprite = assetBlock.LoadAsset<Sprite>(_media.mediaIcon);
        _gotoShopBtn.AddListener(gotoShop);
        ShowTime();
        ShowMissingFans(gotoShop);
        _OnRefreshProgress(animate: false);
        this.Listen<MediaVoteChangeEventArgs>(OnVote);
    }

    private void ShowTime() =>
        _time.Text = Loc.Text(MediaTexts.VoteEndsIn, MediaTexts.Countdown(_mediaService.RemainingTime));

    private void ShowMissingFans(Action gotoShop)
    {
        var customers = GetService<NpcCollectionService>();
        foreach (var fan in customers.UncollectedMediaNpcs(_media.id).Select(customers.GetData).OfType<NpcData>())
        {
            var card = _clientPrefab.Instantiate<CollectRecommendNPcItem>(_clientRoot);
            card.Node.Name = $"{nameof(CollectRecommendNPcItem)}{_clientRoot.Children.Count}";
            card.Init(fan, _assetBlock, gotoShop);
        }
    }

    private void OnVote()
    {
        var hint = _cache.TryDequeue(out var idle) ? idle : _likeHint.Instantiate<LikeHint>(_hintRoot);
        hint.Show(_cache.Enqueue);
        _OnRefreshProgress(animate: true);
    }

    private void _OnRefreshProgress(bool animate)
    {
        // Without levels ShowTarget would index an empty array.
        if (_media.voteLevels.Length > 0)
            ShowTarget(animate);
        _RefreshRecommend();
    }

    /// <summary>
    /// Expects the levels in falling order, best place first. With levels 100, 60, 30 and 40 votes,
    /// the last level above 40 is index 1: target 60, passed 30, fill 10 / 30, 20 votes missing.
    /// </summary>
    private void ShowTarget(bool animate)
    {
        var (levels, votes) = (_media.voteLevels, _mediaService.VoteNumber);
        // FindLastIndex gives -1 once the votes reach the top level; Max then keeps first place as
        // the target.
        var target = Math.Max(0, Array.FindLastIndex(levels, threshold => votes < threshold));
        // Below the lowest level there is no next entry, so the default 0 makes the bar start from
        // no votes.
        var passed = levels.ElementAtOrDefault(target + 1);
        var fill = (float)(votes - passed) / (levels[target] - passed);
        _progressAction?.Kill();
        if (animate)
            _progressAction = _voteProgress.TweenFill(fill, FillSeconds);
        else
            _voteProgress.FillAmount = fill;

        // Small icons are offset by one, as entry 0 stands for no medal. Past the podium the two
        // place icons follow, so voteLevels may hold at most PodiumPlaces + 2 entries.
        var medal =
            target < MediaService.PodiumPlaces
                ? _media.medalsSmallIcon[target + 1]
                : _medalNumberIcon[target - MediaService.PodiumPlaces];
        _targetMedal.Sprite = _assetBlock.LoadAsset<Sprite>(medal);
        _targetText.Text = Loc.Text(MediaTexts.AimForFirst + target);
        _progressText.Node.Active = votes < levels[target];
        _progressText.Text = Loc.Text(MediaTexts.MissingVotes, levels[target] - votes);
    }

    private void _RefreshRecommend()
    {
        // Counts the cards, so they must be added first. Without vote levels FirstOrDefault gives
        // 0 and the recommendation stays hidden, as it does once the top level is reached.
        _recommendNode.Active =
            _clientRoot.Children.Count > 0 && _mediaService.VoteNumber < _media.voteLevels.FirstOrDefault();
        _notRecommendNode.Active = !_recommendNode.Active;
    }
}
