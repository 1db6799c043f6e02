namespace Lunor.Ui;

/// <summary>Windows that want to open by themselves wait here, and open one at a time, the most important first.</summary>
public abstract class AutoPopQueue : GameManager
{
    private const int _TICK_RATE = 20;

    private readonly List<AutoPopInfo> _priorityList = [];
    private int _serial;
    private int _tick;
    private bool _running;

    protected virtual bool IsHeldBack => false;

    protected override void OnStep()
    {
        if (!_running || ++_tick < _TICK_RATE)
            return;

        _tick = 0;
        if (_priorityList.Count > 0 && !IsHeldBack)
            ShowDialog();
    }

    public void PushDialog(Action<UIArgs?>? onShow, int priority, UIArgs? uiArgs = null)
    {
        _priorityList.Add(new AutoPopInfo(onShow, priority, ++_serial, uiArgs));
        _priorityList.Sort(static (a, b) => (b.priority, a.serial).CompareTo((a.priority, b.serial)));
    }

    protected void Begin() => (_tick, _running) = (0, true);

    // Out of the list first, so that an opener which throws is not tried for ever.
    private void ShowDialog()
    {
        var head = _priorityList[0];
        _priorityList.RemoveAt(0);
        head.onShow?.Invoke(head.viewData);
    }

    private readonly record struct AutoPopInfo(Action<UIArgs?>? onShow, int priority, int serial, UIArgs? viewData);
}
