/*
 * Hosts one page at a time for the phase the contest is in. OnShow draws the present phase and
 * then redraws on each status event. TurnTo swaps the old page for a new one and sets the title,
 * after which the caller fills the page through its RefreshView. In a phase without a page the
 * window closes itself.
 */
namespace Lunor.Features;

/// <summary>The contest's window. It holds the page of the present phase, and closes when there is none.</summary>
public sealed class MediaContestView : UIWindow
{
    /// <summary>
    /// Each template wraps a page's factory. A page is built when TurnTo instantiates it and not
    /// when the window opens.
    /// </summary>
    private readonly Template _enrollPrefab = new(MediaEnrollView.Template);
    private readonly Template _votePrefab = new(MediaVoteView.Template);
    private readonly Template _awardPrefab = new(MediaAwardView.Template);
    private Node _contentNode = null!;
    private ShrinkText _titleName = null!;
    private Node? _showView;

    public static Node Template() =>
        Kit.Window<MediaContestView>(view =>
            [Kit.Blocker(), Kit.Frame(view._titleName = Kit.Title(), view._contentNode = Kit.Column()).Closable()]
        );

    public static void ShowView(UIArgs? args = null) => UIModule.ShowDialog<MediaContestView>();

    protected override void OnShow()
    {
        this.Listen<MediaStatusChangeEventArgs>(_OnRefreshView);
        // The phase that is already running sends no event, so the first page is drawn by hand.
        _OnRefreshView();
    }

    private static void _OnGotoShop() => ShopView.ShowView("uncollect_npc", ShopProductCategory.Chests);

    private void _OnRefreshView()
    {
        switch (GetService<MediaService>().Status)
        {
            case MediaStatus.Enroll:
                TurnTo<MediaEnrollView>(_enrollPrefab, MediaTexts.Enrolment).RefreshView(Assets);
                break;
            case MediaStatus.Vote:
                TurnTo<MediaVoteView>(_votePrefab, MediaTexts.Voting).RefreshView(Assets, _OnGotoShop);
                break;
            case MediaStatus.Awarded:
                TurnTo<MediaAwardView>(_awardPrefab, MediaTexts.Awards).RefreshView(Assets, _OnGotoShop);
                break;
            // Reached while the contest is cooling or has no phase yet, for example right after
            // the prize was claimed.
            default:
                Close();
                break;
        }
    }

    /// <summary>
    /// The title is a text id. The returned page is still unfilled, so the caller must refresh it.
    /// </summary>
    private T TurnTo<T>(Template prefab, int title)
        where T : Component
    {
        // The old page goes at once, before the new one enters the same column, so the two do not
        // stand there together. On the first call there is none.
        _showView?.DestroyNow();
        _titleName.Text = Loc.Text(title);
        var page = prefab.Instantiate<T>(_contentNode);
        _showView = page.Node;
        return page;
    }
}
