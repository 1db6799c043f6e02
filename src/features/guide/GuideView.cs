namespace Lunor.Features;

/// <summary>The tutorial's overlay: the host with her speech box, and a spotlight with a pointing hand.</summary>
/// <remarks>It moves in real time, because a step may stop the game's clock.</remarks>
public sealed partial class GuideView : UIWindow
{
    private const float SlideSeconds = 0.3f;
    private const float GlideSeconds = 0.15f;
    private const float SecondsPerLetter = 0.03f;
    private const float MessageY = 160;
    private const float UsualHighlight = 400;
    private const int RemindBeats = 2;
    private const float RemindScale = 1.12f;
    private const float RemindSeconds = 0.12f;

    /// <summary>
    /// How long a line stands whole before a click goes on from it: a click that shows a line whole, and the second
    /// half of a double click with it, must not also take the line away unread.
    /// </summary>
    private const double WholeSeconds = 0.4;

    private RectNode _click = null!;
    private RectNode _higLightHint = null!;
    private RectNode _handTransform = null!;
    private RectNode[] _peoples = [];
    private RectNode _messageBox = null!;
    private ShrinkText _messageText = null!;
    private RectNode _nameTag = null!;
    private Node _clickHint = null!;
    private CustomInputManager _customInput = null!;
    private ClickImage _clickImage = null!;

    private RectNode? _people;
    private Sequence? _showDialogAction;
    private Sequence? _remind;
    private Tween? _textAction;
    private SoundSource? _showMessageAudioSource;
    private Action? _dialogueCompleted;
    private string _talkContent = "";
    private string _about = "";
    private bool _skip;
    private double _wholeSince = double.NegativeInfinity;

    private Vector3 _glideStart;
    private float _glideTime;

    /// <summary>The line that she is saying, to be said again when a card has come over it.</summary>
    private Line? _line;

    /// <summary>A card of the device stands over the overlay, and the line waits for it to be answered.</summary>
    private bool _held;

    /// <summary>What the spotlight is on, while it shows.</summary>
    public Node? Target { get; private set; }

    /// <summary>The middle of the spotlight, while a click on it would be passed on to the target.</summary>
    public RectNode? Pointing { get; private set; }

    /// <summary>A tap would finish the line or go on from it.</summary>
    public bool AwaitsTap => _skip && _dialogueCompleted is not null && !JustWhole;

    private bool JustWhole => _textAction is null && Clock.UnscaledElapsed - _wholeSince < WholeSeconds;

    public static GuideView ShowView() =>
        KelFrameworkEntry.UI.GetWindow<GuideView>() ?? UIModule.ShowWindow<GuideView>(UIModule.PRIORITY_GUIDE)!;

    protected override void OnShow()
    {
        _clickImage.AddListener(_OnClick);
        CloseInteraction();
    }

    protected override void OnClose() => StopTyping();

    public override void OnReturnKeyEvent() => ExitDialog.ShowView();

    // Following every frame keeps the spotlight on a target that is laid out late, scrolls, or moves with a resize.
    protected override void OnLateStep()
    {
        HoldUnderCard();
        KeepStand();
        KeepAhead();
        if (Target is not { IsDestroyed: false })
            return;
        _glideTime += Clock.UnscaledDelta;
        _click.Position = Vector3.Lerp(_glideStart, SpotOf(Target), Math.Min(1, _glideTime / GlideSeconds));
        if (_glideTime >= GlideSeconds)
            Place();
    }

    /// <param name="about">The path of what the line speaks of, which she leaves in view even before it is lit.</param>
    public void ShowDialog(int people, string emoji, string sound, int dialogue, Action completeCall, string about = "")
    {
        _line = new Line(people, emoji, sound, dialogue, completeCall, about);
        if (_held)
            return;
        (_about, _ahead, _aheadAt, _aheadPlaced, _aheadSought) = (
            about,
            null,
            default,
            default,
            double.NegativeInfinity
        );
        if (_people is not null && _people != _peoples[people])
            _people.Y = HostBelow;
        _people = _peoples[people];
        _skip = false;
        _dialogueCompleted = completeCall;
        _talkContent = Loc.Text(dialogue);
        _messageText.Text = "";
        _clickHint.Active = false;

        var voice = sound == "" ? null : Assets.LoadAsset<Sound>(sound);
        RestartSlide()
            .AppendCallback(TakeStand)
            .Append(SlideBox(toward: 1))
            .Append(_people.TweenY(0, SlideSeconds))
            .AppendCallback(() => StartTyping(voice));
    }

    public void HideDialog()
    {
        _line = null;
        if (_people is null)
            return;
        RestartSlide()
            .Append(SlideBox(toward: 0))
            .Join(_people.TweenY(HostBelow, SlideSeconds))
            .OnComplete(() => _people = null);
    }

    /// <summary>Puts the spotlight on a target. With the hand shown, the target takes the player's click.</summary>
    public void ShowClick(Node target, float rotation, float width, float height, bool showFinger)
    {
        Target = target;
        _glideTime = 0;
        _click.Position = _glideStart = _click.Active ? _click.Position : SpotOf(target);
        _click.Active = true;
        _higLightHint.Size = _requested = new Vector2(OrUsual(width), OrUsual(height));
        _higLightHint.AnchoredPosition = _handTransform.AnchoredPosition = Vector2.Zero;
        _handTransform.LocalEuler = new Vector3(0, 0, _rotation = rotation);
        _handTransform.Active = showFinger;
        _placedFor = _lastSeen = default;
        if (!showFinger)
            return;
        _customInput.OpenInteraction(target, CustomInputManager.InteractionType.Click);
        Pointing = _click;
    }

    public void HideClick()
    {
        _click.Active = false;
        Target = null;
    }

    /// <summary>Passes no more clicks on.</summary>
    public void CloseInteraction()
    {
        _customInput.CloseInteraction();
        Pointing = null;
    }

    /// <summary>
    /// A card that comes over the lesson would leave her talking unseen, and a line that waits for a tap waiting behind
    /// it: she steps out while the card stands, and once it is answered says her line again from its beginning, as if
    /// the card had never been. What the line waits for, a tap or a press of the lit target, waits with her.
    /// </summary>
    private void HoldUnderCard()
    {
        if (KelFrameworkEntry.UI.IsUnderCard == _held)
            return;
        _held = !_held;
        if (_line is not { } line)
            return;
        if (_held)
            StepOut();
        else
            ShowDialog(line.People, line.Emoji, line.Sound, line.Dialogue, line.Completed, line.About);
    }

    private void StepOut()
    {
        _skip = false;
        _clickHint.Active = false;
        if (_people is null)
            return;
        RestartSlide().Append(SlideBox(toward: 0)).Join(_people.TweenX(0, SlideSeconds));
    }

    // Every press on the overlay comes here, also one that its input forwarder passes on to the target.
    private void _OnClick()
    {
        if (!TakeTap() && !_customInput.PassesOn(Input.MousePosition))
            Remind();
    }

    /// <summary>A tap shows the line whole, or goes on from it. A line just shown whole keeps the tap for itself.</summary>
    private bool TakeTap()
    {
        if (!_skip)
            return false;
        if (_textAction is not null)
        {
            _OnCompleteDialogue();
            return true;
        }
        if (JustWhole)
            return true;
        // An answered line is not said again.
        var completed = _dialogueCompleted;
        (_dialogueCompleted, _line) = (null, null);
        completed?.Invoke();
        return completed is not null;
    }

    /// <summary>
    /// A press that the lesson holds back shows why: the spotlight beats twice on what is to be pressed. With no
    /// spotlight the host's line is the reason, and it is on its way or in view.
    /// </summary>
    private void Remind()
    {
        if (!_click.Active || _remind is { IsActive: true })
            return;
        _higLightHint.LocalScale = Vector3.One;
        _remind = Tween.Sequence().Unscaled();
        for (var beat = 0; beat < RemindBeats; beat++)
            _remind
                .Append(_higLightHint.TweenScale(RemindScale, RemindSeconds).Unscaled())
                .Append(_higLightHint.TweenScale(1, RemindSeconds).Unscaled());
    }

    /// <summary>The spotlight beats, because a press away from it was held back.</summary>
    public bool Reminding => _remind is { IsActive: true };

    private void StartTyping(Sound? voice)
    {
        if (voice is not null)
            KelFrameworkEntry.Audio.PlaySound(voice, false);
        _skip = true;
        _textAction = _messageText
            .TweenText(_talkContent, Markup.Length(_talkContent) * SecondsPerLetter)
            .Unscaled()
            .OnComplete(_OnCompleteDialogue);
        _showMessageAudioSource = KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(Sounds.Typing), true);
    }

    private void _OnCompleteDialogue()
    {
        StopTyping();
        _messageText.Text = _talkContent;
        _clickHint.Active = true;
        _wholeSince = Clock.UnscaledElapsed;
    }

    private void StopTyping()
    {
        _textAction?.Kill();
        _textAction = null;
        _showMessageAudioSource?.Stop();
        _showMessageAudioSource = null;
    }

    private Sequence RestartSlide()
    {
        StopTyping();
        _showDialogAction?.Kill();
        return _showDialogAction = Tween.Sequence().Unscaled();
    }

    // Something in the world has been brought to the middle of the screen by the step's camera shot.
    private Vector3 SpotOf(Node target)
    {
        var onScreen = target is RectNode && target.GetInParents<UICanvas>() is not null;
        return ((RectNode)(onScreen ? target : Node)).WorldPointAt(Anchor.Center);
    }

    private static float OrUsual(float length) => length < 0.1f ? UsualHighlight : length;

    private sealed record Line(int People, string Emoji, string Sound, int Dialogue, Action Completed, string About);
}
