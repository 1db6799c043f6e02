namespace Lunor.Features;

// The events that complete a step.
public sealed partial class GuideMgr
{
    private string _forwardName = "";
    private string _forwardTarget = "";

    /// <summary>The path of what the step points at, and the node found there.</summary>
    private string _hintPath = "";
    private Node? _hinted;

    /// <summary>The target has been clicked: what the step waits for is on its way.</summary>
    private bool _hintTaken;

    private bool AwaitsClick => _forwardName is GuideForward.ClickHint or GuideForward.ShowUI or GuideForward.CloseUI;

    /// <summary>These dialogs take the player's input themselves, so the overlay steps aside.</summary>
    private bool AwaitsDialog => _forwardName is GuideForward.CompleteSetName or GuideForward.CompleteSetPlayer;

    private void _RegisterEvent(string forward)
    {
        var parts = forward.Split(':');
        _forwardName = parts[0];
        _forwardTarget = parts.ElementAtOrDefault(1) ?? "";
        var known = _forwardName switch
        {
            GuideForward.CompleteSetName => CompleteOn<NameChangeEvent>(),
            GuideForward.CompleteSetPlayer => CompleteOn<CompleteSetPlayerEventArgs>(),
            GuideForward.Delay => CompleteOn<GuideDelayEventArgs>(),
            GuideForward.ClickHint => CompleteOnHintClick(),
            GuideForward.CasinoRevenue => CompleteOn<CasinoRevenueAddEvent>(),
            GuideForward.ShowUI => CompleteOn<UIWindowShowEventArgs>(shown => shown.WindowName),
            GuideForward.CloseUI => CompleteOn<UIWindowCloseEventArgs>(closed => closed.WindowName),
            GuideForward.CompleteServer => CompleteOn<CustomerEndServeEvent>(serve => $"{serve.RoomId}"),
            _ => false,
        };
        if (!known)
            return;
        this.Listen<ClickInputEventArgs>(
            (sender, _) =>
            {
                if (!IsHintClick(sender))
                    return;
                _hintTaken = true;
                _guideView?.CloseInteraction();
            }
        );
        if (AwaitsDialog)
            _guideView!.Node.Active = false;
        if (HasHappened())
            _CompleteStep();
    }

    /// <summary>The window that the step waits for may have opened, or closed, before the step began.</summary>
    private bool HasHappened() =>
        _forwardName switch
        {
            GuideForward.ShowUI => OpenWindow(_forwardTarget) is { IsShown: true, RemoveDirty: false },
            GuideForward.CloseUI => OpenWindow(_forwardTarget) is null,
            _ => false,
        };

    private static UIWindow? OpenWindow(string name) =>
        KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window => window.WindowName == name);

    private void _UnRegisterEvent()
    {
        // The overlay may also have stepped aside for a window over the target.
        _guideView!.Node.Active = true;
        this.StopListening();
        _forwardName = _forwardTarget = "";
    }

    /// <summary>
    /// A step that points at something waits for a click on that. A card above the overlay, or the name dialog, is
    /// clicked too, and such a click neither ends the step nor the passing on of clicks to the target.
    /// </summary>
    private bool IsHintClick(object? sender) =>
        _hintPath == "" || (_hinted is { } hinted && sender is Component clicked && hinted.IsWithin(clicked.Node));

    private bool CompleteOnHintClick()
    {
        this.Listen<ClickInputEventArgs>(
            (sender, _) =>
            {
                if (IsHintClick(sender))
                    _CompleteStep();
            }
        );
        return true;
    }

    private bool CompleteOn<TEvent>(Func<TEvent, string>? subject = null)
        where TEvent : EventRecord<TEvent>, new()
    {
        this.Listen<TEvent>(e =>
        {
            if (subject is null || subject(e) == _forwardTarget)
                _CompleteStep();
        });
        return true;
    }
}
