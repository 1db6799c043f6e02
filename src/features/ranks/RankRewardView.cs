/*
 * Presents a rank-up as one timed sequence. Show passes the two ranks as window data, and OnShow
 * fills in the texts, starts with the old badge and builds the sequence with Promotion.
 * AppendReward then extends that same sequence once per reward, in the order of the rank's list.
 * The continue button closes the window.
 */
namespace Lunor.Features;

/// <summary>The two ranks of a rank-up.</summary>
public sealed class RankRewardViewData : UIArgs<RankRewardViewData>
{
    /// <summary>
    /// Levels as RankService.GetRankInfo takes them; OnShow needs a RankInfo for both.
    /// </summary>
    public int oldRank;
    public int newRank;
}

/// <summary>The rank-up: the old badge flashes into the new one, then what the rank brings pops in piece by piece.</summary>
public sealed partial class RankRewardView : UIWindow
{
    /// <summary>
    /// Seconds. Flash is twice Pop, so the glow's growing and shrinking together last exactly as
    /// long as its fade-in.
    /// </summary>
    private const float Pause = 0.5f;
    private const float Flash = 0.3f;
    private const float Pop = 0.15f;

    private readonly Template _itemPrefab = new(RankRewardItemView.Template);
    private Image _rankIcon = null!;
    private Image _rankLight = null!;
    private ShrinkText _casinoName = null!;
    private RectNode _chipNode = null!;
    private ShrinkText _chipBonus = null!;
    private ShrinkText _chipBonusDesc = null!;

    // Both are indexed by a reward's category.
    private RectNode[] _parents = [];
    private Node[] _nodes = [];
    private Node _desc = null!;
    private Node _continueBtn = null!;

    public static void Show(int oldRank, int newRank) =>
        UIModule.ShowDialog<RankRewardView>(
            RankRewardViewData.Create(data => (data.oldRank, data.newRank) = (oldRank, newRank))
        );

    /// <summary>
    /// The whole sequence is put together here in one go, so rewards are created and filled at
    /// once, while their reveal waits for its time.
    /// </summary>
    protected override void OnShow()
    {
        var data = GetUserData<RankRewardViewData>()!;
        var ranks = GetService<RankService>();
        var rank = ranks.GetRankInfo(data.newRank)!;
        ShowBadge(ranks.GetRankInfo(data.oldRank)!);
        _casinoName.Text = RankDisplay.CasinoName;
        RankDisplay.ShowChipBonus(rank, _chipBonus, _chipBonusDesc);

        var show = Promotion(rank);
        foreach (var reward in rank.rewards)
            AppendReward(show, reward);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == ContinueButton)
            Close();
    }

    /// <summary>
    /// Left empty so that the return key does not close the presentation.
    /// </summary>
    public override void OnReturnKeyEvent() { }

    /// <summary>
    /// The glow brightens from 0.5 to 0.8 s while it swells and settles, the badge is swapped at
    /// 0.8 under the full glow, and the glow fades until 1.1. The chip bonus pops until 1.25, and
    /// after a pause the congratulation and the continue button appear at 1.75. Rewards are
    /// appended after that, so the player can leave before they have all been shown.
    /// </summary>
    private Sequence Promotion(RankInfo rank) =>
        Tween
            .Sequence()
            .AppendInterval(Pause)
            .AppendCallback(() => Play(_showRank))
            .Append(_rankLight.TweenAlpha(1, Flash))
            .Insert(Pause, _rankLight.Node.TweenScale(1.1f, Pop))
            .Insert(Pause + Pop, _rankLight.Node.TweenScale(1, Pop))
            .AppendCallback(() => ShowBadge(rank))
            .Append(_rankLight.TweenAlpha(0, Flash))
            .AppendCallback(() => Play(_showChip))
            .Append(_chipNode.TweenScale(1, Pop).Eased(Ease.OutBounce))
            .AppendInterval(Pause)
            .AppendCallback(() => _desc.Active = _continueBtn.Active = true);

    /// <summary>
    /// Takes the end of the sequence as the reward's moment. If the first reward starts at 1.75,
    /// its heading grows until 1.9 and the interval ends at 2.05, when the next reward starts. A
    /// further reward in the same section adds just the 0.15 of the interval.
    /// </summary>
    private void AppendReward(Sequence show, RankReward reward)
    {
        var item = _itemPrefab.Instantiate(_parents[reward.category]).Get<RankRewardItemView>()!;
        item.RefreshItem(reward, Assets);
        var section = _nodes[reward.category];
        // A heading grows with the first of its rewards, so that it never stands over an empty row.
        var popsAt = show.Duration;
        if (!section.Active)
        {
            // Set while the sequence is being built, not while it plays; the scale of 0 keeps the
            // heading out of sight until its tween.
            section.Active = true;
            show.Append(section.TweenScale(1, Pop));
        }
        show.InsertCallback(popsAt, () => item.PlayShowAnimation(Assets.LoadAsset<Sound>(_showItem)))
            .AppendInterval(Pop);
    }

    private void ShowBadge(RankInfo rank) => _rankIcon.Sprite = Assets.LoadAsset<Sprite>(rank.levelIcon);

    private void Play(string sound) => KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(sound), false);
}
