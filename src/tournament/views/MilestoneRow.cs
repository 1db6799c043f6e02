/*
 * Draws one milestone as a row with a free reward, a numbered dot and a premium reward.
 * MilestoneRow builds the nodes, and its subclasses call Fill once for the fixed content and
 * ShowStatus whenever the progress changes. DungeonMainMapDetailItemView fetches its own records
 * and only reports clicks, while DungeonRewardItem is handed its records and also says which track
 * was clicked. Milestones are counted from zero throughout, and a row is reached when its index is
 * below the current milestone.
 */
namespace Lunor.Tournament;

/// <summary>A milestone between its two rewards, on a line that is lit as far as the score has come.</summary>
public abstract class MilestoneRow : GameComponent
{
    public const string FreeButton = "Free";
    public const string PremiumButton = "Premium";

    private const float Height = 196;

    private static readonly Color Unreached = new(0.5f, 0.5f, 0.5f);

    private DungeonRewardNode _rewardNode = null!;
    private DungeonRewardNode _premiumNode = null!;
    private ShrinkText _level = null!;
    private Image _levelFrame = null!;
    private Image _lineBefore = null!;
    private Image _lineAfter = null!;
    private Node _mask = null!;

    /// <summary>
    /// Set by Fill and read by ShowStatus, so Fill has to run first.
    /// </summary>
    protected int Milestone { get; private set; }

    /// <summary>A click on a reached reward claims it, and the reward says so.</summary>
    protected abstract bool Claims { get; }

    /// <summary>The names of the two tracks, to stand over a list of rows.</summary>
    public static RectNode Heads(Image freeIcon, Image passIcon) =>
        Kit.EvenRow(
            Kit.Tag(Tone.Blue, freeIcon, Kit.Outlined(TournamentTexts.FreeTrack)).Tall(76),
            Kit.Tag(Tone.Gold, passIcon, Kit.Outlined(TournamentTexts.PassTrack)).Tall(76)
        );

    /// <summary>
    /// T is built through its own type, so that Layout reads the subclass's Claims while it makes
    /// the reward tiles.
    /// </summary>
    protected static Node TemplateOf<T>()
        where T : MilestoneRow, new() => Kit.Part<T>(row => row.Layout()).Node;

    /// <param name="onClick">Hears which track's reward was clicked, and where.</param>
    protected void Fill(
        AssetBlock assets,
        int milestone,
        DungeonMilestoneDTO record,
        bool isLast,
        Action<bool, RewardItemData, Vector3> onClick
    )
    {
        Milestone = milestone;
        // Players count from one, so index 0 reads "1".
        _level.Text = (milestone + 1).ToString();
        // The line joins neighbouring rows, so the first row has no upper half and the last no
        // lower half.
        _lineBefore.Node.Active = milestone > 0;
        _lineAfter.Node.Active = !isLast;
        // Init turns a tile's button off and SetClickCallback turns it on, so both Init calls must
        // stay above the callbacks.
        _rewardNode.Init(assets, record.normalReward, premium: false);
        _premiumNode.Init(assets, record.premiumReward, premium: true);
        // The flag tells the tracks apart: false for the free one, true for the premium one.
        _rewardNode.SetClickCallback((item, position) => onClick(false, item, position));
        _premiumNode.SetClickCallback((item, position) => onClick(true, item, position));
    }

    protected void ShowStatus(int curMilestone, DungeonMilestoneDTO record)
    {
        // With a current milestone of 3, rows 0, 1 and 2 are reached and row 3 is the next.
        var isReached = Milestone < curMilestone;
        // The free track is never locked, while the premium one below stays locked until the
        // record says isPremium.
        _rewardNode.RefreshStatus(isLock: false, isReached, record.normalIsClaimed);
        _premiumNode.RefreshStatus(!record.isPremium, isReached, record.premiumIsClaimed);
        _mask.Active = !isReached;
        _level.Color = isReached ? Color.White : Unreached;
        _levelFrame.Sprite = Kit.Sprite(isReached ? "dot_gold" : "dot_grey");
        _lineBefore.Color = isReached ? Theme.Gain : Theme.Rule;
        // The lower half takes the state of the row below, so that it matches that row's upper
        // half. With a current milestone of 3, row 1 lights it because 2 < 3, and row 2 leaves it
        // dull because 3 is not.
        _lineAfter.Color = Milestone + 1 < curMilestone ? Theme.Gain : Theme.Rule;
    }

    private RectNode Layout() =>
        new RectNode(GetType().Name)
            .Tall(Height)
            .Holding(
                _mask = Kit.Ground("cell").Filling(new Edges(0, 4)).Node,
                _lineBefore = Line(Anchor.Top),
                _lineAfter = Line(Anchor.Bottom),
                _levelFrame = Kit.Icon(92).Holding(_level = Kit.Outlined(size: 42).Sized(70, 60)),
                (_rewardNode = DungeonRewardNode.Create(FreeButton, Claims)).Astride(Anchor.Center, -290),
                (_premiumNode = DungeonRewardNode.Create(PremiumButton, Claims)).Astride(Anchor.Center, 220)
            );

    /// <summary>
    /// Half the row's height, 98 of 196, so that the two halves meet at the middle behind the dot.
    /// </summary>
    private static Image Line(Vector2 edge) => Kit.Stack(22, Height / 2).At(edge).Add(new Image());
}

/// <summary>A row of the main map's dialog, where rewards are only looked at.</summary>
public sealed class DungeonMainMapDetailItemView : MilestoneRow
{
    private static DungeonService Tournament => GetService<DungeonService>();

    protected override bool Claims => false;

    public static Node Template() => TemplateOf<DungeonMainMapDetailItemView>();

    /// <summary>
    /// Fills the row and shows its status at once, so no further call is needed before it is seen.
    /// </summary>
    public void InitView(int milestone, AssetBlock assetBlock, Action<RewardItemData, Vector3> callback)
    {
        // With 10 milestones the last index is 9.
        var isLast = milestone == Tournament.GetMilestoneCount() - 1;
        Fill(
            assetBlock,
            milestone,
            Tournament.GetTourMilestoneDto(milestone),
            isLast,
            (_, item, position) => callback(item, position)
        );
        UpdateView();
    }

    /// <summary>
    /// Reads the record afresh, so it can be called again after any change in score or claims.
    /// </summary>
    public void UpdateView() => ShowStatus(Tournament.CurMilestone, Tournament.GetTourMilestoneDto(Milestone));
}

/// <summary>A row of the pass window, where rewards are claimed.</summary>
public sealed class DungeonRewardItem : MilestoneRow
{
    /// <summary>This is the next milestone to reach.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>
    /// Looked up at the time of the click, so it may be set after SetItemInfo. While it is null,
    /// clicks do nothing.
    /// </summary>
    public Action<int, bool, RewardItemData, Vector3>? OnClick { get; set; }

    protected override bool Claims => true;

    public static Node Template() => TemplateOf<DungeonRewardItem>();

    /// <summary>
    /// Sets the fixed content only. RefreshStatus has to follow, or the locks, ticks and line
    /// colours are not set.
    /// </summary>
    public void SetItemInfo(AssetBlock assetBlock, int milestone, DungeonMilestoneDTO milestoneDto, bool last) =>
        Fill(
            assetBlock,
            milestone,
            milestoneDto,
            last,
            (premium, item, position) => OnClick?.Invoke(milestone, premium, item, position)
        );

    public void RefreshStatus(int curMilestone, DungeonMilestoneDTO milestoneDto)
    {
        // When all milestones are reached the current milestone equals the count, which no row's
        // index matches, so none is selected.
        IsSelected = curMilestone == Milestone;
        ShowStatus(curMilestone, milestoneDto);
    }
}
