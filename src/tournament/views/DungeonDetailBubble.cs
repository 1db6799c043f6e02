/*
 * Opens an explanation below an info button and shuts it when ClickClose calls Hide. Create builds
 * the bubble hidden and at scale zero, so the first Show grows it from nothing. Show and Hide
 * share ScaleTo, which kills the running tween before it starts another, so the two never pull at
 * the scale together.
 */
namespace Lunor.Tournament;

/// <summary>An info button whose explanation goes away at the next press.</summary>
public sealed class DungeonDetailBubble : Component
{
    public const string DetailButton = "detail_btn";

    private const float Seconds = 0.35f;

    private RectNode _bubble = null!;
    private ButtonObject _detailBtn = null!;
    private Tween? _bubbleAction;

    /// <summary>The bubble opens below the button and to its right.</summary>
    public static DungeonDetailBubble Create(int text) =>
        Kit.Part<DungeonDetailBubble>(view =>
        {
            view._bubble = Kit.Column(Kit.Paragraph(text, 32))
                .Backed("tooltip")
                .Wide(620)
                .Padded(28)
                .At(Anchor.TopLeft, 0, -84)
                .Hidden();
            view._bubble.LocalScale = Vector3.Zero;
            view._bubble.Add<ClickClose>().SetInputCallback(view.Hide);
            return Kit.Stack(80, 80, view._detailBtn = Kit.IconButton(DetailButton, "info", size: 80), view._bubble);
        });

    protected override void OnCreate() => _detailBtn.AddListener(Show);

    private void Show()
    {
        _bubble.Active = true;
        ScaleTo(1);
    }

    /// <summary>
    /// The bubble goes inactive only after it has shrunk, or the motion would not be seen.
    /// </summary>
    private void Hide() => ScaleTo(0).OnComplete(() => _bubble.Active = false);

    private Tween ScaleTo(float scale)
    {
        _bubbleAction?.Kill();
        return _bubbleAction = _bubble.TweenScale(scale, Seconds);
    }
}
