namespace Lunor.Game;

/// <summary>
/// A card that stands outside the window system, as a dialog of the device would: above every window and loading
/// screen, in real time, and with the pointer and the back key to itself.
/// </summary>
public abstract class SystemCard : UICtrl
{
    /// <summary>Above the transition views.</summary>
    protected const int SortingOrder = 20_000;

    private const float FadeSeconds = 0.15f;
    private const float StartScale = 0.85f;

    private RectNode _frame = null!;
    private Image _shade = null!;
    private GroupAlpha _veil = null!;

    /// <summary>Whether the card has been answered. It is on screen a moment longer, fading.</summary>
    public bool IsDismissed { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Count(opened: true);
        // Only the shade fades: a card that faded in whole would show the words of the window behind through its own.
        _shade.TweenAlpha(1, FadeSeconds).Unscaled();
        _frame.LocalScale = new Vector3(StartScale);
        _frame.TweenScale(1, 2 * FadeSeconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Count(opened: false);
    }

    /// <summary>The question before the game ends, which stands above everything, cards too, until it is answered.</summary>
    private static bool QuitAsked => KelFrameworkEntry.UI.GetWindow<ExitDialog>() is { RemoveDirty: false };

    // The windows do not hear the back key while a card is up; the card in front does, even while it fades.
    protected override void OnStep()
    {
        if (Input.KeyReleased(Key.Escape) && !IsDismissed && FrontCard() == this && !QuitAsked)
            OnBackKey();
    }

    // Only the front card reads: one behind it, and every card behind the quit question, fades out and takes no
    // pointer until what is in front is answered.
    protected override void OnLateStep()
    {
        var step = Clock.UnscaledDelta / FadeSeconds;
        var covered = !IsDismissed && (FrontCard(waiting: true) != this || QuitAsked);
        _veil.Alpha = covered ? Math.Max(0, _veil.Alpha - step) : Math.Min(1, _veil.Alpha + step);
        _veil.TakesInput = !covered;
    }

    /// <summary>The back key, which a card that asks for an answer ignores.</summary>
    protected virtual void OnBackKey() { }

    protected static T Open<T>(string address)
        where T : SystemCard =>
        Scenes.KeepAlive(AssetBlock.CreateAssetBlock().LoadAsset<Template>(address)!.Build()).Get<T>()!;

    protected static Node Layout<T>(Func<T, RectNode> frame, int sortingOrder = SortingOrder)
        where T : SystemCard, new()
    {
        var card = new T();
        card._frame = frame(card);
        card._shade = Kit.Blocker(closes: false);
        card._shade.Alpha = 0;
        return new RectNode(typeof(T).Name)
            .With(new Canvas { SortingOrder = sortingOrder })
            .With(card._veil = new GroupAlpha())
            .With(card)
            .Holding(card._shade, card._frame);
    }

    protected void Dismiss()
    {
        if (IsDismissed)
            return;

        IsDismissed = true;
        Node.Get<Canvas>()!.TakesInput = false;
        Tween.KillAll(Node);
        Tween.KillAll(_shade.Node);
        // The card goes at once, and its shade fades after it.
        _frame.Active = false;
        _shade.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(Node.Destroy);
    }

    private void Count(bool opened)
    {
        var cards = App.State<OpenCards>().Cards;
        if (opened)
            cards.Add(this);
        else
            cards.Remove(this);
        KelFrameworkEntry.UI.SetDisableReturn(cards, cards.Count > 0);
        KelFrameworkEntry.UI.SetCard(this, opened);
    }

    /// <summary>The highest card, and of two at the same height the later; with <paramref name="waiting"/>, of those not answered yet.</summary>
    private static SystemCard? FrontCard(bool waiting = false) =>
        App.State<OpenCards>()
            .Cards.AsEnumerable()
            .Reverse()
            .Where(card => !waiting || !card.IsDismissed)
            .MaxBy(card => card.Node.Get<Canvas>()!.SortingOrder);

    private sealed class OpenCards
    {
        public List<SystemCard> Cards { get; } = [];
    }
}
