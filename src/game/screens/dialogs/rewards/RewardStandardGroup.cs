/*
 * Shows a list of rewards in a grid and removes the whole group after a stay. PlayAnimation
 * creates the items and schedules Stop, which hides them in one shared sequence, reports
 * completion and destroys the node.
 */
namespace Lunor.Game;

/// <summary>The items of one grant, which come and go together.</summary>
public sealed class RewardStandardGroup : Component
{
    private const float StaySeconds = 1.5f;

    private readonly List<RewardStandardItemView> _itemViews = [];
    private readonly Template _itemTemplate = new(PoppingReward.Template<RewardStandardItemView>);
    private Action? _onComplete;
    private Tween? _showAction;

    public static Node Template() => PoppingReward.Grid().Named("Group").With(new RewardStandardGroup());

    public void PlayAnimation(List<RewardItemViewData> items, AssetBlock assetBlock, Action? onComplete)
    {
        _onComplete = onComplete;
        // Rewards of 50 and 30 with the same type and icon become one item of 80, whose other
        // values come from the first.
        foreach (var alike in items.GroupBy(item => (item.itemType, item.icon)))
        {
            var view = _itemTemplate.Instantiate<RewardStandardItemView>(Node);
            view.Show(alike.First() with { number = alike.Sum(item => item.number) }, assetBlock);
            _itemViews.Add(view);
        }
        _showAction = Tween.After(StaySeconds, Stop).On(Node);
    }

    /// <summary>Makes way for a newer group: leaves at once, and lets that one close the window.</summary>
    public void StopAnimation()
    {
        // Stop's sequence reads this field only when it ends, so clearing it silences the callback
        // even while the items are already hiding.
        _onComplete = null;
        _showAction?.Kill(complete: true);
    }

    private void Stop()
    {
        _showAction = null;
        var hiding = Tween.Sequence().On(Node);
        _itemViews.ForEach(item => item.Hide(hiding));
        hiding.OnComplete(() => _onComplete?.Invoke()).OnComplete(Node.Destroy);
    }
}
