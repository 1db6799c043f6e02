/*
 * Lists the unlocked media, one MediaItem each, and shows a fan's name in a single hint shared by
 * the whole window. OnShow builds the items and gives each _OnShowName as its click callback.
 * Opening and folding the hint both go through FoldName, which scales its height between 0 and 1.
 */
namespace Lunor.Features;

/// <summary>The catalogue of the unlocked media, with their fans and the medals won.</summary>
public sealed class MediaView : UIWindow
{
    private const float HintPadding = 20;

    private readonly Template _mediaPrefab = new(MediaItem.Template);
    private Node _mediaRoot = null!;
    private RectNode _nameHint = null!;
    private ShrinkText _nameText = null!;
    private Tween? _showNameAction;

    public static Node Template() =>
        Kit.Window<MediaView>(view =>
        {
            var list = Kit.Column();
            view._mediaRoot = list;
            view._nameText = Kit.Outlined(size: 34);
            view._nameHint = Kit.Stack(0, 110, Kit.Pill(view._nameText).Spanning().Filling(new Edges(-16, 0, -16, 46)));
            // With the pivot at the bottom edge and a height scale of 0, the hint starts invisible
            // and unfolds upward from the clicked fan.
            view._nameHint.Pivot = new Vector2(0.5f, 0);
            view._nameHint.LocalScale = new Vector3(1, 0, 1);
            return
            [
                Kit.Blocker(),
                Kit.Page(Kit.Title(MediaTexts.Catalogue), Kit.Scroll(list)).Closable(),
                view._nameHint,
            ];
        });

    public static void ShowView() => UIModule.ShowDialog<MediaView>();

    protected override void OnShow()
    {
        foreach (var media in GetService<MediaService>().UnlockMedias)
            _mediaPrefab.Instantiate<MediaItem>(_mediaRoot).RefreshItem(media, Assets, _OnShowName);
    }

    protected override void OnStep()
    {
        if (Input.MousePressed)
            FoldName(height: 0, seconds: 0.15f);
    }

    private void _OnShowName(string name, Vector3 position)
    {
        _nameText.Text = name;
        // The text has to be set first, because the width is measured from it.
        _nameHint.Width = _nameText.PreferredWidth + HintPadding;
        _nameHint.Position = position;
        FoldName(height: 1, seconds: 0.3f);
    }

    private void FoldName(float height, float seconds)
    {
        // Ends the running tween, so that folding and unfolding do not both write the scale.
        _showNameAction?.Kill();
        _showNameAction = _nameHint.TweenScaleY(height, seconds);
    }
}
