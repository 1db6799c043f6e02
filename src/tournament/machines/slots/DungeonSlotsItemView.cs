/*
 * Shows one prize cell as a button, and keeps its light and its selected look. Init fills in the
 * prize; after that the animations call Flash for a passing light and Selected for a drawn cell.
 * OnFixedStep runs the light down, and Reset returns the cell to its unlit look.
 */
namespace Lunor.Tournament;

/// <summary>One cell of the slot machine. Its light is counted in fixed steps.</summary>
public sealed class DungeonSlotsItemView : Component
{
    public const string CellButton = "Cell";

    private const float Size = 192;

    private Image _glow = null!;
    private Image _panel = null!;
    private Image _content = null!;
    private ShrinkText _number = null!;
    private ButtonObject _button = null!;
    private Node _sparkles = null!;
    private Tween? _selectedAction;
    private int _tick;
    private int _tickCount;
    private bool _fading;

    public bool IsSelected { get; private set; }

    public static DungeonSlotsItemView Create() =>
        Kit.Part<DungeonSlotsItemView>(cell =>
            cell._button = Kit.Tappable(
                CellButton,
                Size,
                Size,
                Kit.Layer(
                    cell._panel = Kit.Ground("card_blue"),
                    cell._glow = Kit.Ground("card_gold").Filling(-5),
                    cell._content = Kit.Icon(128).Astride(Anchor.Center, 0, 20),
                    cell._number = Kit.Outlined(size: 36).Sized(Size - 22, 50).At(Anchor.Bottom, 0, 14),
                    cell._sparkles = Kit.Sparkles().Hidden()
                )
            )
        );

    public void Init(RewardItemData itemData, Action<Vector3, RewardItemData> onShow, AssetBlock assetBlock)
    {
        _button.AddListener(() => onShow(Node.Position, itemData));
        _content.Sprite = assetBlock.LoadAsset<Sprite>(itemData.middleIcon);
        _number.Text = itemData.GetRewardNumberDesc();
        Reset();
    }

    public void Flash(int tick, bool fading)
    {
        // A zero length would light the glow and never put it out, since OnFixedStep acts only
        // while _tick is above zero. A selected cell keeps its steady gold when a light runs past.
        if (tick == 0 || IsSelected)
            return;

        (_tick, _tickCount, _fading) = (tick, tick, fading);
        _glow.Color = Color.White;
    }

    public void Reset() => Show(selected: false);

    public void Selected()
    {
        Show(selected: true);
        Node.MoveToLast();
        // Show hides the sparkles, so they are turned on only after it.
        _sparkles.Active = true;
        _selectedAction?.Kill();
        _selectedAction = Tween
            .Sequence()
            .Append(Node.TweenScale(1.2f, 0.25f))
            .AppendInterval(0.1f)
            .Append(Node.TweenScale(0.9f, 0.1f))
            .Append(Node.TweenScale(1, 0.1f));
    }

    protected override void OnFixedStep()
    {
        // Without fading the glow stays full until the last step; with fading, a length of 5 gives
        // 0.8, 0.6, 0.4, 0.2 and 0.
        if (_tick > 0 && (--_tick == 0 || _fading))
            _glow.Color = Color.White.WithAlpha((float)_tick / _tickCount);
    }

    private void Show(bool selected)
    {
        (IsSelected, _tick, _sparkles.Active) = (selected, 0, false);
        // _tick is already zero here, so a flash still running cannot overwrite this alpha on a
        // later step.
        _glow.Color = Color.White.WithAlpha(selected ? 1 : 0);
        _panel.Sprite = Kit.Sprite(selected ? "card_gold" : "card_blue");
    }
}
