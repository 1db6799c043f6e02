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

    /// <summary>Whether the card has been answered. It is on screen a moment longer, fading.</summary>
    public bool IsDismissed { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        CountOpenCards(+1);
        Node.Get<GroupAlpha>()!.TweenAlpha(1, FadeSeconds).Unscaled();
        _frame.LocalScale = new Vector3(StartScale);
        _frame.TweenScale(1, 2 * FadeSeconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CountOpenCards(-1);
    }

    protected static T Open<T>(string address)
        where T : SystemCard =>
        Scenes.KeepAlive(AssetBlock.CreateAssetBlock().LoadAsset<Template>(address)!.Build()).Get<T>()!;

    protected static Node Layout<T>(Func<T, RectNode> frame, int sortingOrder = SortingOrder)
        where T : SystemCard, new()
    {
        var card = new T();
        card._frame = frame(card);
        return new RectNode(typeof(T).Name)
            .With(new Canvas { SortingOrder = sortingOrder })
            .With(new GroupAlpha { Alpha = 0 })
            .With(card)
            .Holding(Kit.Blocker(closes: false), card._frame);
    }

    protected void Dismiss()
    {
        if (IsDismissed)
            return;

        IsDismissed = true;
        Node.Get<Canvas>()!.TakesInput = false;
        Tween.KillAll(Node);
        Node.Get<GroupAlpha>()!.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(Node.Destroy);
    }

    private static void CountOpenCards(int change) =>
        KelFrameworkEntry.UI.SetDisableReturn((App.State<OpenCards>().Count += change) > 0);

    private sealed class OpenCards
    {
        public int Count;
    }
}
