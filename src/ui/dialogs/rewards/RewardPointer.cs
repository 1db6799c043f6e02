namespace Lunor.Ui;

/// <summary>Where the icons of one kind of reward fly to. Its counter holds its number and counts up as they land.</summary>
public sealed class RewardPointer(RewardItemType itemType, ResourceDisplay? resourceItemView = null)
    : GameComponent,
        IRewardPointer
{
    private RewardMgr? _rewardMgr;
    private int _animationCount;
    private int _animationComplete;

    public RewardItemType ItemType => itemType;
    public Vector3 TargetPosition => Node.Position;
    public int RenderOrder => Node.GetInParents<Canvas>()?.SortingOrder ?? 0;

    protected override void OnCreate()
    {
        _rewardMgr = GetManager<RewardMgr>();
        _rewardMgr.AddRewardPointer(this);
    }

    protected override void OnDestroyed() => _rewardMgr?.RemoveRewardPointer(this);

    public void AddAnimationCount(int count)
    {
        _animationCount += count;
        resourceItemView?.LockRefresh();
    }

    public void CompleteAnimation()
    {
        // A counter in a dialog may have closed while icons were on their way.
        if (IsDestroyed)
            return;

        resourceItemView?.PlayAnimation((float)(_animationComplete + 1) / _animationCount);
        if (++_animationComplete < _animationCount)
            return;

        _animationCount = _animationComplete = 0;
        resourceItemView?.Refresh();
    }
}
