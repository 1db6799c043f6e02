/*
 * Shows one media as a card that can be picked, recommended and marked as selected. Create builds
 * it hidden, and RefreshContent gives it a media and makes it visible. The card does not decide on
 * its own selection: it passes itself to the click callback, and the page then calls SetSelected.
 */
namespace Lunor.Features;

/// <summary>One media's card on the enrolment page.</summary>
public sealed class MediaEnrollContent : Component
{
    private const float PulseSeconds = 0.3f;
    /// <summary>
    /// The four steps of 0.3 s make a loop of 1.2 s. It ends on 1, the scale it starts from, so the
    /// repeat shows no jump.
    /// </summary>
    private static readonly float[] PulseScales = [1.015f, 1, 0.985f, 1];

    private ButtonObject _button = null!;
    private ShrinkText _medalName = null!;
    private Image _medalIcon = null!;
    private Node _recommend = null!;
    private Image _bg = null!;
    private Node _selectedNode = null!;
    /// <summary>
    /// The running pulse of a selected card, kept so that a later change can stop it.
    /// </summary>
    private Tween? _hint;

    /// <summary>
    /// Holds 0 until RefreshContent has given the card a media.
    /// </summary>
    public int MediaId { get; private set; }

    /// <summary>
    /// The index becomes part of the button's name, so the first card's is Media0.
    /// </summary>
    public static MediaEnrollContent Create(int index) =>
        Kit.Part<MediaEnrollContent>(slot =>
            slot._button = Kit.Tappable($"Media{index}", 272, 380, slot.Face()).Hidden()
        );

    public void RefreshContent(AssetBlock assetBlock, MediaInfo media, Action<MediaEnrollContent> onClick)
    {
        MediaId = media.id;
        Node.Active = true;
        _button.AddListener(() => onClick(this));
        _medalName.Text = Loc.Text(media.contestName);
        // Entry 1 is the medal of the first place, as the list is indexed by rank.
        _medalIcon.Sprite = assetBlock.LoadAsset<Sprite>(media.medalsIcon[1]);
        // A refresh clears both marks, so a recommendation must be set after it.
        SetRecommended(false);
        SetSelected(false);
    }

    // The card of the contest that was entered stays in colour.
    public void SetDisable() => _button.Button.Interactable = false;

    public void SetRecommended(bool recommended) => _recommend.Active = recommended;

    public void SetSelected(bool selected)
    {
        _bg.Sprite = Kit.Sprite(Kit.Toned("card", selected ? Tone.Purple : Tone.Blue));
        _selectedNode.Active = selected;
        // An old pulse must stop before the scale is reset, or it would go on changing it. This
        // also keeps a second selection from running two pulses at once.
        _hint?.Kill();
        Node.LocalScale = Vector3.One;
        if (!selected)
            return;

        var pulse = Tween.Sequence();
        foreach (var scale in PulseScales)
            pulse.Append(Node.TweenScale(scale, PulseSeconds).Eased(Ease.Linear));
        _hint = pulse.Loops(Tween.Forever).On(Node);
    }

    private RectNode Face() =>
        Kit.Layer(
            _selectedNode = Kit.Selection().Node,
            _bg = Kit.Ground("card_blue"),
            Kit.Stack(250, 250, Kit.Rays(250), _medalIcon = Kit.Icon(220)).At(Anchor.Top, 0, -22),
            _medalName = Kit.Outlined(size: 36).Wrapping().Sized(244, 92).At(Anchor.Bottom, 0, 22),
            _recommend = Kit.Tag(Tone.Red, MediaTexts.BestChance).Astride(Anchor.Top)
        );
}
