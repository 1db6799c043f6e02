/*
 * Shows two skin previews side by side in a clipped stack, above a row of two arrows and an apply
 * button. Template builds the frame and keeps the stack in _previewRoot, and OnShow puts two
 * SkinPreviewItem instances into it. Each item holds its own picture and a milestone badge, which
 * Refresh sets together.
 */
namespace Lunor.Features;

/// <summary>What a carousel of skins says about one of them.</summary>
public sealed record SkinItemViewData(string preview, int skinName, string campaignName, int skinDesc);

/// <summary>A carousel of skin previews. Nothing leads here, and its arrows turn nothing.</summary>
public sealed class ExchangeSkinView : UIWindow
{
    public const string ApplyButton = "applyBtn";
    public const string LeftButton = "leftBtn";
    public const string RightButton = "rightBtn";

    /// <summary>
    /// Exceeds the stack's width of 872 by 28, so the second preview is shifted by more than the
    /// whole stack.
    /// </summary>
    private const float SecondPreviewX = 900;

    private readonly Template _previewPrefab = new(SkinPreviewItem.Template);
    private Node _previewRoot = null!;

    public static Node Template() =>
        Kit.Dialog<ExchangeSkinView>(
            SkinTexts.Title,
            view =>
                [
                    view._previewRoot = Kit.Stack(872, 480).With(new ClipMask()),
                    Kit.Row(
                        Kit.IconButton(LeftButton, "arrow_left"),
                        Kit.Button(ApplyButton, SkinTexts.Apply),
                        Kit.IconButton(RightButton, "arrow_right")
                    ),
                ]
        );

    public static void Show() => UIModule.ShowDialog<ExchangeSkinView>();

    protected override void OnShow()
    {
        _previewPrefab.Instantiate(_previewRoot);
        // The first preview keeps its default place and this one is moved aside, otherwise the two
        // would coincide.
        _previewPrefab.Instantiate(_previewRoot).RectNode.X = SecondPreviewX;
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName is ApplyButton or CloseButton)
            Close();
    }
}

/// <summary>One picture of the skin carousel, perhaps with the milestone that earns it.</summary>
public sealed class SkinPreviewItem : Component
{
    private Image _icon = null!;
    private Image _milestone = null!;

    /// <summary>
    /// The milestone starts hidden in the corner and appears once Refresh is given a sprite for it.
    /// </summary>
    public static Node Template() =>
        Kit.Part<SkinPreviewItem>(item =>
            Kit.Showcase(item._icon = Kit.Icon("skin", 300))
                .Holding(item._milestone = Kit.Icon(110).At(Anchor.TopRight).Hidden())
        ).Node;

    /// <summary>
    /// A null milestone clears the badge's sprite and hides its node, so an item used again does
    /// not keep the badge of the skin before.
    /// </summary>
    public void Refresh(Sprite icon, Sprite? milestone) =>
        (_icon.Sprite, _milestone.Sprite, _milestone.Node.Active) = (icon, milestone, milestone is not null);
}
