/*
 * Shows granted cards and resources one at a time, then together on a result page. OnShow copies
 * the lists, makes the result cells and starts Reveal, which steps _resultIdx through the NPCs
 * first and the resources after them. A tap restarts Reveal at the next item, while the skip
 * button or the end of the items leads to ShowResults. Play keeps a single routine at work by
 * stopping the last one before it starts another.
 */
namespace Lunor.Game;

/// <summary>Reveals a bonus that was already granted, card by card, and ends on a page of it all.</summary>
public sealed partial class BonusView : UIWindow
{
    private const float LeadSeconds = 0.5f;
    /// <summary>
    /// An untouched card stays for 0.8 + 2.5 = 3.3 seconds, and a tap counts during the last 2.5 of
    /// them.
    /// </summary>
    private const float UntappableSeconds = 0.8f;
    private const float TappableSeconds = 2.5f;
    private const float CellSeconds = 0.15f;

    private readonly List<GachaResultItemView> _resultItemViews = [];
    private Node _revealPage = null!;
    private Node _skipBtn = null!;
    private Animator _countAnim = null!;
    private ShrinkText _countTxt = null!;
    private Node _animContent = null!;
    private Template _cardTemplate = null!;
    private Node _resultObj = null!;
    private Node _resultContent = null!;
    private Template _cellTemplate = null!;
    private List<GachaNpcResult> _npcs = [];
    private List<ResourceItemBonusResult> _resources = [];
    /// <summary>
    /// Index of the next item, counted over both lists as one. With 2 NPCs and 3 resources, index 3
    /// is _resources[1], and once that is shown Count is 5 - 4 = 1.
    /// </summary>
    private int _resultIdx;
    /// <summary>
    /// True while the current card may be tapped away; a tap on Mask at other times does nothing.
    /// </summary>
    private bool _isAnimShowing;
    private GachaAnimItemView? _gachaAnimItem;
    private Routine? _routine;

    /// <summary>Items not yet revealed.</summary>
    private int Count => _npcs.Count + _resources.Count - _resultIdx;

    public static void ShowView(List<GachaNpcResult> npcs) => ShowView(npcs, []);

    public static void ShowView(List<ResourceItemBonusResult> resources) => ShowView([], resources);

    public static void ShowView(List<GachaNpcResult> npcs, List<ResourceItemBonusResult> resources) =>
        ShowView(BonusViewArgs.Create(args => (args.npcs, args.resources) = (npcs, resources)));

    public static void ShowView(UIArgs? args) => UIModule.ShowEffect<BonusView>(args);

    protected override void OnShow()
    {
        // Copies, so that later changes to the caller's lists cannot shift the items under
        // _resultIdx.
        var args = GetUserData<BonusViewArgs>()!;
        (_npcs, _resources) = ([.. args.npcs], [.. args.resources]);
        _countTxt.Text = $"{Count}";
        _skipBtn.Active = _resultObj.Active = false;
        _npcs.ForEach(npc => AddCell().Init(Assets, npc));
        _resources.ForEach(resource => AddCell().Init(Assets, resource));
        Play(Reveal());
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // The restarted Reveal removes the current card and goes straight on to the next, or
            // to the results if that was the last.
            case "Mask" when _isAnimShowing:
                Play(Reveal());
                break;
            case "SkipBtn":
                Play(ShowResults());
                break;
            case "ReceiveBtn":
                Close();
                break;
        }
    }

    /// <summary>
    /// This and the empty override below keep the return key and stray clicks from closing the
    /// window; ReceiveBtn closes it.
    /// </summary>
    public override void OnReturnKeyEvent() { }

    public override void OnAnyOtherClick() { }

    private void Play(IEnumerator<Wait> steps)
    {
        _routine?.Stop();
        _routine = StartRoutine(steps);
    }

    private IEnumerator<Wait> Reveal()
    {
        RemoveCard();
        // The lead is for the first card of a bonus with NPCs. After a tap _resultIdx is above 0,
        // so there is no second wait.
        if (_resultIdx == 0 && _npcs.Count > 0)
            yield return Wait.Seconds(LeadSeconds);

        while (Count > 0)
        {
            ShowNextCard();
            yield return Wait.Seconds(UntappableSeconds);
            _isAnimShowing = true;
            yield return Wait.Seconds(TappableSeconds);
            RemoveCard();
        }
        // Not through Play, which would stop the very routine that is running this line. An empty
        // bonus gets here at once.
        StartRoutine(ShowResults());
    }

    private IEnumerator<Wait> ShowResults()
    {
        // Hiding the page also covers a skip in mid-card. Items not yet revealed are not lost to
        // view, since their cells were made in OnShow.
        _isAnimShowing = _revealPage.Active = false;
        _resultObj.Active = true;
        foreach (var cell in _resultItemViews)
        {
            yield return Wait.Seconds(CellSeconds);
            cell.Play();
        }
    }

    private void ShowNextCard()
    {
        _skipBtn.Active = true;
        _gachaAnimItem = _cardTemplate.Instantiate<GachaAnimItemView>(_animContent);
        if (_resultIdx < _npcs.Count)
            _gachaAnimItem.Init(Assets, _npcs[_resultIdx]);
        else
            _gachaAnimItem.Init(Assets, _resources[_resultIdx - _npcs.Count]);

        // Moves on before the counter is written, so the number shown leaves out the card now on
        // screen.
        _resultIdx++;
        _countAnim.SetTrigger("play");
        _countTxt.Text = $"{Count}";
    }

    private void RemoveCard()
    {
        _gachaAnimItem?.Node.Destroy();
        (_gachaAnimItem, _isAnimShowing) = (null, false);
    }

    /// <summary>
    /// Cells are kept in the order they are added, NPCs before resources, and ShowResults plays
    /// them in that order.
    /// </summary>
    private GachaResultItemView AddCell()
    {
        var cell = _cellTemplate.Instantiate<GachaResultItemView>(_resultContent);
        _resultItemViews.Add(cell);
        return cell;
    }
}
