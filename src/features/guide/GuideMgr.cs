namespace Lunor.Features;

/// <summary>Plays the tutorial: starts the first unit that is ready and walks it through its steps.</summary>
public sealed partial class GuideMgr : GameManager
{
    private const int CameraPriority = 3;
    private const int DefaultShotMs = 500;
    private const int CameraReturnMs = 500;

    /// <summary>Frames for which a step looks for its target, which may still be loading, before it gives up.</summary>
    private const int TargetPatience = 180;

    private GameGuideService _gameGuideService = null!;
    private GuideView? _guideView;
    private TimerHandler? _cameraCtrlHandler;
    private bool _active;
    private bool _enterGame;
    private bool _completeStep;
    private bool _moveNextStep;
    private bool _canCtrl;

    private static CameraController WorldCamera => KelFrameworkEntry.Scene.WorldCamera!.Node.Get<CameraController>()!;

    public override Task Load()
    {
        _InitFuncs();
        _gameGuideService = GetService<GameGuideService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        foreach (var row in _gameGuideService.CompleteGuide)
            _onUnlockFeature.GetValueOrDefault(row.unlockFeature)?.Invoke();
    }

    public override void EnterScene(bool enter) => _active = _enterGame = true;

    protected override void OnStep()
    {
        if (!_active)
            return;
        if (!_gameGuideService.GuideWorking)
            TickUnits();
        else if (_moveNextStep)
            _DoGuide().Forget();
    }

    // The window system outlives the scene, and a unit may be cut short by its end.
    protected override void OnDestroyed()
    {
        if (_guideView is not null)
            KelFrameworkEntry.UI.SetDisableReturn(this, false);
    }

    private void TickUnits()
    {
        _gameGuideService.GuideClean();
        var units = _gameGuideService.GuideUnits;
        for (var i = 0; i < units.Count && !_gameGuideService.GuideWorking; i++)
        {
            if (++units[i].tick < units[i].tickRate)
                continue;
            units[i].tick = 0;
            _GuideUnitTick(units[i]);
        }

        // The overlay stays up from one unit to the next, so that no click slips through to the map in between.
        if (!_gameGuideService.GuideWorking && _guideView is not null)
        {
            KelFrameworkEntry.UI.CloseWindow(_guideView);
            KelFrameworkEntry.UI.SetDisableReturn(this, false);
            _guideView = null;
        }
    }

    private void _GuideUnitTick(GameGuideService.GuideUnit guideUnit)
    {
        var row = guideUnit.guideInfo;
        if (row.skipCondition != "" && _onGuideSkipConditions[row.skipCondition](row.skipConditionParam))
        {
            _gameGuideService.StartGuide(guideUnit);
            _gameGuideService.EndGuide();
            return;
        }
        // A card of the device stands outside the windows, over them all: a lesson begun under it would go unseen.
        if (KelFrameworkEntry.UI.IsUnderCard || (row.needMainView && HasModalBesidesOverlay()))
            return;
        // A press under way finishes first, for the overlay would take its release and the press would be lost. A forced
        // unit cannot wait: the opening relies on the resort as it finds it, and a room's dialog opened now would give
        // the player a free moment. It comes in with the host's line, which shows why the press did nothing.
        if (!row.forced && Input.MouseHeld)
            return;
        if (_onGuideRequirements[row.requirement](row.requirementParam))
            Begin(guideUnit);
    }

    private bool HasModalBesidesOverlay() =>
        KelFrameworkEntry.UI.IsAnyOpen(window => window.IsModal && window != _guideView);

    private void Begin(GameGuideService.GuideUnit unit)
    {
        KelFrameworkEntry.UI.SetInputEnable(false);
        // The back key would close the very window that a step points at.
        KelFrameworkEntry.UI.SetDisableReturn(this, true);
        _gameGuideService.StartGuide(unit);
        Track(unit, "on");
        _guideView = GuideView.ShowView();
        _CloseCameraCtrl();
        _DoGuide().Forget();
        KelFrameworkEntry.UI.SetInputEnable(true);
    }

    private void Finish(GameGuideService.GuideUnit unit)
    {
        Track(unit, "finish");
        _gameGuideService.EndGuide();
        _guideView!.HideClick();
        _guideView.CloseInteraction();
        _OpenCameraCtrl();
    }

    private async Task _DoGuide()
    {
        var unit = _gameGuideService.WorkingUnit!;
        _completeStep = _moveNextStep = false;
        if (unit.step >= unit.guideInfo.procedure.Length)
        {
            Finish(unit);
            return;
        }

        var (at, step) = (unit.step, unit.guideInfo.procedure[unit.step]);
        (_hintPath, _hinted, _hintTaken) = (step.hintTarget, null, false);
        RunFunction(step.enterStepFunc, step.enterParam);
        // An entry that leaps passes its own step by, as a line that does not fit the player.
        if (unit.step != at)
        {
            _moveNextStep = true;
            return;
        }
        _RegisterEvent(step.forwardEvent);
        if (step.cameraInfo is { } shot)
            await PlayShot(shot);
        if (IsDestroyed)
            return;

        if (step.dialogueText > 0)
            _guideView!.ShowDialog(
                step.spine,
                step.emoji,
                step.sound,
                step.dialogueText,
                _CompleteStep,
                SpokenOf(unit.guideInfo, unit.step)
            );
        else
            _guideView!.HideDialog();
        if (_completeStep)
            _guideView!.HideClick();
        else
            await PointAtTarget(step);
        await AwaitCompletion(step);
        if (IsDestroyed)
            return;

        RunFunction(step.exitStepFunc, step.exitParam);
        _UnRegisterEvent();
        _moveNextStep = true;
        unit.step++;
    }

    private void _CompleteStep() => _completeStep = true;

    /// <summary>
    /// The path of what a line speaks of: what it lights, or, when it lights nothing, what the step after it lights, as
    /// a line that announces a button before the hand comes to it.
    /// </summary>
    public static string SpokenOf(GameGuideInfo unit, int step) =>
        unit.procedure[step].hintTarget is not "" and var own ? own
        : step + 1 < unit.procedure.Length ? unit.procedure[step + 1].hintTarget
        : "";

    private void RunFunction(string name, string parameter)
    {
        if (name != "")
            _onStepFuncs[name](parameter);
    }

    private static async Task PlayShot(CameraInfo shot)
    {
        var seconds = (shot.time > 0 ? shot.time : DefaultShotMs) / 1000f;
        WorldCamera.SwitchShots(CameraPriority, shot.position, shot.size, seconds);
        await Wait.RealSeconds(seconds);
    }

    private async Task PointAtTarget(GuideStep step)
    {
        var target = step.hintTarget == "" ? null : Scenes.Find(step.hintTarget);
        if (target is null)
            _guideView!.HideClick();
        if (step.hintTarget == "")
            return;

        for (var frame = 0; target is null && frame < TargetPatience; frame++)
        {
            await Wait.NextStep;
            // A target looked for again may have taken its click in the meantime; what it was clicked for is coming.
            if (IsDestroyed || _completeStep || _hintTaken)
                return;
            target = Scenes.Find(step.hintTarget);
        }
        if (target is null)
        {
            // Waiting on would trap the player under the overlay, perhaps with saving switched off.
            GameLog.Error("Guide error! not found gameObject : {0} ", step.hintTarget);
            _CompleteStep();
            return;
        }
        _hinted = target;
        _guideView!.ShowClick(target, step.hintRotation, step.highlightWidth, step.highlightHeight, AwaitsClick);
    }

    /// <summary>
    /// Waits for the step to complete, and keeps the spotlight on its target meanwhile, until the target has taken its
    /// click. Whatever opens over the lesson and closes again, builds the target's window anew or hides it for a while,
    /// the step points at the target at its path again as soon as there is one. While a window covers the target, so
    /// that it cannot be clicked, the overlay steps aside for the player to close that window, and comes back after.
    /// </summary>
    private async Task AwaitCompletion(GuideStep step)
    {
        while (true)
        {
            await Wait.Until(() => _completeStep || IsDestroyed || LostHint || !StandsAsideRightly);
            if (_completeStep || IsDestroyed)
                return;
            if (LostHint)
                await PointAtTarget(step);
            else
                _guideView!.Node.Active = !HintCovered;
        }
    }

    private bool LostHint => _hinted is { ActiveInScene: false } or { IsDestroyed: true } && !_hintTaken;

    private bool HintCovered => _hinted?.GetInParents<UIWindow>() is { IsCovered: true } && !_hintTaken;

    private bool StandsAsideRightly => _guideView!.Node.Active != HintCovered || AwaitsDialog;

    private void _CloseCameraCtrl()
    {
        // With the give-back still pending, the camera is locked by us and _canCtrl is already the player's.
        if (CancelCameraReturn())
            return;
        _canCtrl = WorldCamera.CanCtrl;
        WorldCamera.CanCtrl = false;
    }

    private void _OpenCameraCtrl()
    {
        CancelCameraReturn();
        _cameraCtrlHandler = KelFrameworkEntry.Timer.StartTimer(CameraReturnMs, ReturnCamera);
    }

    private void ReturnCamera()
    {
        WorldCamera.CanCtrl = _canCtrl;
        _cameraCtrlHandler = null;
    }

    private bool CancelCameraReturn()
    {
        var pending = _cameraCtrlHandler;
        _cameraCtrlHandler = null;
        pending?.Kill();
        return pending is not null;
    }

    private static void Track(GameGuideService.GuideUnit unit, string status) =>
        GameTrackUtil.GuideTrack(new GuideTrackData { guideId = $"{unit.guideInfo.id}", status = status });
}
