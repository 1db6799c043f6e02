namespace Lunor.Ui;

/// <summary>A notice that slides in over its siblings, and is switched off once it has slid out again.</summary>
public class NoticeUICtrl : Component
{
    private const string InFlag = "in";
    private const string LeavingState = "slideOutRight";
    private const float NearlyDone = 0.99f;

    private bool _show;

    public string Key { get; set; } = "";
    public Animator Animator { get; set; } = null!;
    public ButtonObject ButtonObject { get; set; } = null!;

    protected override void OnCreate() => ButtonObject.AddListener(OnClick);

    public virtual void Show()
    {
        if (_show)
            return;

        // A notice that comes back while it is leaving must not be switched off after all.
        StopRoutines();
        Node.MoveToLast();
        Node.Active = true;
        Animator.SetBool(InFlag, _show = true);
    }

    public virtual void Hide()
    {
        if (!_show)
            return;
        Animator.SetBool(InFlag, _show = false);
        StartRoutine(SwitchOffWhenGone());
    }

    public virtual void OnClick() { }

    private IEnumerator<Wait> SwitchOffWhenGone()
    {
        while (Animator is not { StateName: LeavingState, NormalizedTime: > NearlyDone })
            yield return Wait.NextStep;
        Node.Active = false;
    }
}
