namespace Lunor.Offers;

/// <summary>Builds, orders and dismisses the notices of one kind, as the children of its node.</summary>
/// <param name="catchesUp">Also show the notices that were registered before the column existed.</param>
public abstract class NoticeColumn(NotificationDefine.Type type, bool catchesUp) : GameComponent
{
    private readonly List<NotificationSlider> _sliders = [];
    private readonly AssetBlock _assetBlock = new();

    protected override void OnCreate()
    {
        if (catchesUp)
            Array.ForEach(GetService<NotificationSliderService>().GetNotificationsByType(type), Add);
        this.Listen<NotificationAddedEventArgs>(added => Add(added.Notification));
        this.Listen<NotificationRemovedEventArgs>(removed => Remove(removed.Notification));
    }

    protected override void OnDestroyed() => _assetBlock.Release();

    private void Add(NotificationData notification)
    {
        if (notification.type != type || (Take(notification.prefab) ?? Build(notification.prefab)) is not { } node)
            return;

        _sliders.RemoveAll(slider => slider.node.IsDestroyed);
        var place = _sliders.Count(slider => slider.priority <= notification.priority);
        _sliders.Insert(place, new(node, notification.priority, notification.prefab));
        for (var index = 0; index < _sliders.Count; index++)
            _sliders[index].node.SiblingIndex = index;
    }

    private void Remove(NotificationData notification)
    {
        if (notification.type == type)
            Take(notification.prefab)?.Get<INotificationSlider>()?.SlideOut();
    }

    private Node? Build(string prefab)
    {
        var node = _assetBlock.LoadAsset<Template>(prefab)?.Instantiate(Node);
        node?.Get<INotificationSlider>()?.SlideIn();
        return node;
    }

    /// <summary>Forgets a notice, and gives its node if that still exists.</summary>
    private Node? Take(string prefab)
    {
        // By index, since removing a notice by its value would first make the runtime compile a comparer for it.
        var index = _sliders.FindIndex(slider => slider.prefab == prefab);
        if (index < 0)
            return null;
        var known = _sliders[index];
        _sliders.RemoveAt(index);
        return known.node is { IsDestroyed: false } ? known.node : null;
    }

    private readonly record struct NotificationSlider(Node node, int priority, string prefab);
}

/// <summary>The column of what a video buys.</summary>
public sealed class AdNotificationSliderView() : NoticeColumn(NotificationDefine.Type.AdReward, catchesUp: false);

/// <summary>The column of packs, passes and the gem bank.</summary>
public sealed class PromotionNotificationSliderView()
    : NoticeColumn(NotificationDefine.Type.Promotion, catchesUp: true);

/// <summary>The column of the media contest and the tournament.</summary>
public sealed class CampaignSliderView() : NoticeColumn(NotificationDefine.Type.Campaign, catchesUp: true);
