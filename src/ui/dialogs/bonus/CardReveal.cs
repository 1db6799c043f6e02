/*
 * Steps through dealt customers and then resources, one large card at a time, and finishes on a
 * page of small cells. A subclass calls Deal, which stores the items and prepares a cell for each,
 * then StartReveal. One index into both lists is the progress, so a tap can restart the reveal
 * routine and it goes on with the next card. Skipping or running out of cards leads to
 * ShowResults, and only the collect button closes the window from here.
 */
namespace Lunor.Ui;

/// <summary>A window that reveals what was already granted, card by card, and ends on a page of it all.</summary>
public abstract partial class CardReveal : UIWindow
{
    /// <summary>
    /// An untouched card stays 3.3 seconds: 0.8 in which taps are ignored, then 2.5 in which a tap
    /// moves on.
    /// </summary>
    private const float UntappableSeconds = 0.8f;
    private const float TappableSeconds = 2.5f;
    private const float CellSeconds = 0.15f;

    private readonly Template _animItemPrefab = new(GachaAnimItemView.Template);
    private readonly Template _resultItemPrefab = new(GachaResultItemView.Template);
    private readonly List<GachaResultItemView> _resultItemViews = [];
    private Node _revealPage = null!;
    private Node _skipBtn = null!;
    private Animator _countAnim = null!;
    private ShrinkText _countTxt = null!;
    private Node _animContent = null!;
    private Node _resultObj = null!;
    private Node _resultContent = null!;
    private List<GachaNpcResult> _npcs = [];
    private List<ResourceItemBonusResult> _resources = [];
    /// <summary>
    /// Counts across both lists, customers first. With 2 customers and 1 resource, index 2 means
    /// the resource at 2 - 2 = 0.
    /// </summary>
    private int _resultIdx;
    /// <summary>
    /// True only while the current card may be tapped away, not for the whole time it is visible.
    /// </summary>
    private bool _isAnimShowing;
    /// <summary>
    /// Infinity stands for results not shown yet: the elapsed time minus infinity is never 0.8 or
    /// more, so ResultsTakeTaps stays false.
    /// </summary>
    private double _resultsSince = double.PositiveInfinity;
    private GachaAnimItemView? _gachaAnimItem;
    private Routine? _routine;

    /// <summary>Items not yet revealed.</summary>
    private int Count => _npcs.Count + _resources.Count - _resultIdx;

    /// <summary>
    /// The page of it all takes taps only once it has stood as long as a card does before it can be tapped: a tap meant
    /// to go on from the last card must not land on a button of the page that replaced it.
    /// </summary>
    protected bool ResultsTakeTaps => Clock.UnscaledElapsed - _resultsSince >= UntappableSeconds;

    /// <summary>
    /// Left empty so that the back key does not end the reveal; the same holds for stray clicks
    /// below.
    /// </summary>
    public override void OnReturnKeyEvent() { }

    public override void OnAnyOtherClick() { }

    /// <summary>
    /// Copies both lists, so later changes to the caller's lists do not shift the index. Cells are
    /// added in the order of the reveal and stay unseen until ShowResults plays them.
    /// </summary>
    protected void Deal(IEnumerable<GachaNpcResult> npcs, IEnumerable<ResourceItemBonusResult> resources)
    {
        (_npcs, _resources) = ([.. npcs], [.. resources]);
        _resultsSince = double.PositiveInfinity;
        _countTxt.Text = $"{Count}";
        _skipBtn.Active = _resultObj.Active = false;
        _npcs.ForEach(npc => AddCell().Init(Assets, npc));
        _resources.ForEach(resource => AddCell().Init(Assets, resource));
    }

    protected void StartReveal(float leadSeconds = 0) => Play(Reveal(leadSeconds));

    protected virtual void OnCardShown(bool isFirstCustomer) { }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // Restarting drops the card on show and brings the next without a lead. After the last
            // card the loop has nothing left, and the results follow at once.
            case MaskButton when _isAnimShowing:
                StartReveal();
                break;
            case SkipButton:
                Play(ShowResults());
                break;
            case ReceiveButton when ResultsTakeTaps:
                Close();
                break;
        }
    }

    /// <summary>
    /// The old routine is stopped first; otherwise it would wake from its wait and remove a card
    /// that the new one had just shown.
    /// </summary>
    private void Play(IEnumerator<Wait> steps)
    {
        _routine?.Stop();
        _routine = StartRoutine(steps);
    }

    private IEnumerator<Wait> Reveal(float leadSeconds)
    {
        RemoveCard();
        if (leadSeconds > 0)
            yield return Wait.Seconds(leadSeconds);

        while (Count > 0)
        {
            ShowNextCard();
            yield return Wait.Seconds(UntappableSeconds);
            _isAnimShowing = true;
            yield return Wait.Seconds(TappableSeconds);
            RemoveCard();
        }
        // Started directly and not through Play, which would stop the very routine that is running
        // this line.
        StartRoutine(ShowResults());
    }

    private IEnumerator<Wait> ShowResults()
    {
        // Hiding the reveal page takes the skip button and any card still on it out of sight, and
        // clearing the flag makes the mask ignore taps.
        _isAnimShowing = _revealPage.Active = false;
        _resultObj.Active = true;
        _resultsSince = Clock.UnscaledElapsed;
        foreach (var cell in _resultItemViews)
        {
            yield return Wait.Seconds(CellSeconds);
            cell.Play();
        }
    }

    private void ShowNextCard()
    {
        // The hook runs before the index moves on, so index 0 with any customers means that the
        // first customer is about to appear.
        OnCardShown(isFirstCustomer: _resultIdx == 0 && _npcs.Count > 0);
        _skipBtn.Active = true;
        _gachaAnimItem = _animItemPrefab.Instantiate<GachaAnimItemView>(_animContent);
        if (_resultIdx < _npcs.Count)
            _gachaAnimItem.Init(Assets, _npcs[_resultIdx]);
        else
            _gachaAnimItem.Init(Assets, _resources[_resultIdx - _npcs.Count]);

        // Moved on before the text is set, so the counter shows what is left after this card: with
        // 3 items the first card shows 2.
        _resultIdx++;
        _countAnim.SetTrigger("play");
        _countTxt.Text = $"{Count}";
    }

    /// <summary>
    /// Does nothing to the scene when no card is up, as on the first pass, and makes the mask
    /// ignore taps until the next card is tappable.
    /// </summary>
    private void RemoveCard()
    {
        _gachaAnimItem?.Node.Destroy();
        (_gachaAnimItem, _isAnimShowing) = (null, false);
    }

    private GachaResultItemView AddCell()
    {
        var cell = _resultItemPrefab.Instantiate<GachaResultItemView>(_resultContent);
        _resultItemViews.Add(cell);
        return cell;
    }
}
