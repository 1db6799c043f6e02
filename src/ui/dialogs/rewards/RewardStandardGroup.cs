namespace Lunor.Ui;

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
        foreach (var alike in Merged(items))
        {
            var view = _itemTemplate.Instantiate<RewardStandardItemView>(Node);
            view.Show(alike, assetBlock);
            _itemViews.Add(view);
        }
        _showAction = Tween.After(StaySeconds, Stop).On(Node);
    }

    /// <summary>
    /// One item for each kind and picture, in the order in which they first come, with their numbers added up. A plain
    /// loop, because a query grouped by these values is compiled at the window's first opening.
    /// </summary>
    private static List<RewardItemViewData> Merged(List<RewardItemViewData> items)
    {
        List<RewardItemViewData> merged = [];
        foreach (var item in items)
        {
            var at = 0;
            while (at < merged.Count && !merged[at].Equals(item))
                at++;
            if (at == merged.Count)
                merged.Add(item);
            else
                merged[at] = merged[at] with { number = checked(merged[at].number + item.number) };
        }
        return merged;
    }

    /// <summary>Makes way for a newer group: leaves at once, and lets that one close the window.</summary>
    public void StopAnimation()
    {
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
