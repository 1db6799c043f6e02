/*
 * Reuses one tooltip for whichever reward is asked about. ShowBubble moves and refills it, then
 * shows a detail row if the reward names a bubbleAsset. Details are made when first needed and
 * cached by item type; deactivation hides them all, so the last reward's detail does not linger.
 */
namespace Lunor.Ui;

/// <summary>The tooltip that names and explains a reward.</summary>
public sealed partial class RewardBubble : Component
{
    private const float OpenSeconds = 0.15f;

    private readonly Dictionary<RewardItemType, IRewardBubbleView> _cache = [];
    private ShrinkText _title = null!;
    private ShrinkText _desc = null!;
    private RectNode _root = null!;
    private Tween? _bubbleAction;
    private AssetBlock? _assetBlock;

    protected override void OnCreate() => _assetBlock = AssetBlock.CreateAssetBlock();

    protected override void OnDeactivate()
    {
        foreach (var detail in _cache.Values)
            detail.Hide();
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    public void ShowBubble(Vector3 position, RewardItemData itemData)
    {
        // Off first, so that a bubble which is already open drops its detail and finds its place again.
        Node.Active = false;
        // An opening tween still under way would go on writing the scale against the new one.
        _bubbleAction?.Kill();
        (Node.Position, Node.LocalScale) = (position, Vector3.One);
        (_title.Text, _desc.Text) = (itemData.GetName(), itemData.GetDesc());
        // Activation makes BubbleAdjust place the bubble, so the position, full scale and texts
        // must be set before it, and the scale may drop to zero only after it.
        Node.Active = true;
        DetailOf(itemData)?.SetItemData(itemData);

        Node.LocalScale = Vector3.Zero;
        _bubbleAction = Node.TweenScale(1, OpenSeconds).Eased(Ease.InOutBounce);
    }

    private IRewardBubbleView? DetailOf(RewardItemData item)
    {
        if (string.IsNullOrEmpty(item.bubbleAsset))
            return null;
        // The key is the type alone, so rewards of one type share the view that was loaded first.
        if (_cache.TryGetValue(item.itemType, out var known))
            return known;

        // A failed load is not cached: the bubble opens without a detail, and the next showing
        // tries again.
        return _assetBlock?.LoadAsset<Template>(item.bubbleAsset) is { } template
            ? _cache[item.itemType] = template.Instantiate<IRewardBubbleView>(_root)
            : null;
    }
}

/// <summary>A detail below a reward's description.</summary>
public interface IRewardBubbleView
{
    void SetItemData(RewardItemData itemData);

    void Hide();
}
