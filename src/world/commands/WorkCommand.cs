/*
 * Switches an animator flag on in OnBegin, adds up Clock.Delta in OnExecute until the duration is
 * reached, and switches the flag off again in OnEnd, where the bar is handed back too.
 */
namespace Lunor.World;

/// <summary>Plays a looping action for some seconds, with or without a bar over the body's head.</summary>
public sealed class WorkCommand : CommandBase<PuppetEntity>
{
    private string _workName = "";
    private float _duration;
    private bool _progress;
    private float _elapsed;
    private ProgressDisplay? _bar;

    public static WorkCommand CreateCommand(string workName, float duration, bool progress)
    {
        var command = ReferencePool.Spawn<WorkCommand>();
        (command._workName, command._duration, command._progress) = (workName, duration, progress);
        return command;
    }

    public override void OnBegin(PuppetEntity target)
    {
        Animate(target, true);
        _elapsed = 0;
        // Without a positive duration there is no bar, so the division in OnExecute is not reached
        // with a zero.
        _bar = _progress && _duration > 0 ? target.Node.Get<Npc>()?.ShowProgress() : null;
    }

    public override void OnExecute(PuppetEntity target)
    {
        // Capped at the duration, so the bar ends on exactly 1: with 2 seconds, 1.9 plus 0.2
        // counts as 2.
        _elapsed = MathF.Min(_elapsed + Clock.Delta, _duration);
        Finish = _elapsed >= _duration;
        _bar?.UpdateProgress(_elapsed / _duration);
    }

    public override void OnEnd(PuppetEntity target, bool abort)
    {
        Animate(target, false);
        target.Node.Get<Npc>()?.CloseProgress();
        _bar = null;
    }

    private void Animate(PuppetEntity target, bool working)
    {
        if (_workName != "")
            target.animator.SetBool(_workName, working);
    }
}
