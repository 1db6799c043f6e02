namespace Lunor.Ui;

/// <summary>A counter with a number that pulses as rewards land on it, and perhaps a button to the shop.</summary>
public abstract class ResourceCounter(ResourceItemType itemType, Label numberText, Button? gotoButton) : ResourceDisplay
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.05f;

    private GameResourceMgr _resourceMgr = null!;
    private long _viewValue;
    private Tween? _action;
    private bool _lock;

    public override ResourceItemType ItemType => itemType;

    protected GameResourceService Wallet { get; private set; } = null!;

    protected override void OnCreate()
    {
        Wallet = KelFrameworkEntry.RequireService<GameResourceService>();
        _resourceMgr = KelFrameworkEntry.GetManager<GameResourceMgr>();
        gotoButton?.Clicked += () => _resourceMgr.GotoShop(itemType);
        Refresh();
        _resourceMgr.AddResourceDisplay(this);
    }

    protected override void OnDestroyed() => _resourceMgr.RemoveResourceDisplay(this);

    public override void Refresh()
    {
        if (_lock)
        {
            _lock = false;
            return;
        }

        _viewValue = Wallet.GetResourceNumber(itemType);
        Show(_viewValue);
    }

    public override void LockRefresh() => _lock = true;

    public override void PlayAnimation(float progress)
    {
        _action?.Kill(complete: true);
        var text = numberText.Node;
        text.LocalScale = Vector3.One;
        _action = Tween
            .Sequence()
            .Append(text.TweenScale(PulseScale, PulseSeconds))
            .Append(text.TweenScale(1, PulseSeconds))
            .On(text)
            .OnComplete(() =>
            {
                // Only the difference goes through single precision, so that a large balance lands exactly.
                var balance = Wallet.GetResourceNumber(itemType);
                Show(progress >= 1 ? balance : _viewValue + (long)((balance - _viewValue) * Math.Max(progress, 0)));
                _action = null;
            });
    }

    protected virtual string Wording(string number) => number;

    protected virtual void Show(long value) => numberText.Text = Wording(UnitConversion.ConvertToUnitString(value));
}

/// <summary>A counter whose bar shows how full the resource's store is, and a mark that shows once it is full.</summary>
public sealed class ResourceItemView(
    ResourceItemType itemType,
    Label numberText,
    Image progress,
    Button? gotoButton = null,
    Node? fullMark = null
) : ResourceCounter(itemType, numberText, gotoButton)
{
    protected override void Show(long value)
    {
        base.Show(value);
        var capacity = Wallet.GetResourceCapacity(ItemType);
        progress.FillAmount = capacity > 0 ? (float)value / capacity : 0;
        fullMark?.Active = capacity > 0 && value >= capacity;
    }
}

/// <summary>A counter that is only a number, perhaps inside a format such as "x{0}".</summary>
public sealed class ResourceItemNonProgressView(
    ResourceItemType itemType,
    Label numberText,
    Button? gotoButton = null,
    string format = ""
) : ResourceCounter(itemType, numberText, gotoButton)
{
    protected override string Wording(string number) => format.Length > 0 ? string.Format(format, number) : number;
}
