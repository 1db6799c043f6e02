/*
 * Shows one calendar day as claimed, claimable now, waiting or locked. Init stores the day's index
 * and sets the pictures and texts that do not change, then UpdateView derives the marks from the
 * service, and the window calls it again after a claim.
 */
namespace Lunor.Features;

/// <summary>One day of the login calendar.</summary>
public sealed partial class DailyRewardItemView : Component
{
    private Image _bg = null!;
    private Image _icon = null!;
    private Image _effectBg = null!;
    private ShrinkText _titleText = null!;
    private ShrinkText _nameText = null!;
    private ShrinkText _numText = null!;
    private Node _highlight = null!;
    private Node _iconCheck = null!;
    private Node _mask = null!;
    private Node _iconLock = null!;
    private Animator _checkAnim = null!;
    private int _index;

    public void Init(DailyRewardInfo rewardInfo, int index, AssetBlock assetBlock)
    {
        _index = index;
        _bg.Sprite = assetBlock.LoadAsset<Sprite>(rewardInfo.rewardBg);
        _icon.Sprite = assetBlock.LoadAsset<Sprite>(rewardInfo.rewardIcon);
        _effectBg.Node.Active = rewardInfo.effectBg != "";
        _effectBg.Sprite = assetBlock.LoadAsset<Sprite>(rewardInfo.effectBg);
        _titleText.Text = Loc.Text(rewardInfo.title);
        _nameText.Text = Loc.Text(rewardInfo.name);
        _numText.Text = $"x{UnitConversion.ConvertToUnitString(rewardInfo.rewardNumber)}";
        UpdateView();
    }

    public void UpdateView()
    {
        var calendar = KelFrameworkEntry.RequireService<DailyRewardService>();
        // With claimIndex 3, days 0 to 2 are claimed and day 3 is next. The index stops at the
        // last row, so the last day never counts as claimed.
        var claimed = _index < calendar.claimIndex;
        var next = _index == calendar.claimIndex;
        _highlight.Active = next && calendar.CanClaim();

        // The last day repeats, so it is never locked again once it has come up.
        _mask.Active = _iconLock.Active = !claimed && !_highlight.Active && !(next && calendar.IndexLast());

        // Has to be read before the next line overwrites the check's state. The check starts
        // hidden, so days claimed earlier also play the stamp when the window opens.
        var newlyClaimed = claimed && !_iconCheck.Active;
        _iconCheck.Active = claimed;
        if (newlyClaimed)
            _checkAnim.SetTrigger("play");
    }
}
