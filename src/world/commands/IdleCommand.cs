/*
 * Keeps a body waiting and never sets Finish, so it lasts until PuppetEntity drops it for new
 * orders or a stop. After one to two seconds it looks at the animator once and starts a random
 * fidget if the body sits. OnEnd leaves that fidget again.
 */
namespace Lunor.World;

/// <summary>Waits for new orders. A seated body starts to fidget after a moment.</summary>
public sealed class IdleCommand : CommandBase<PuppetEntity>
{
    private const float MinIntervalTime = 1;
    private const float MaxIntervalTime = 2;

    private float _countdown;
    private bool _fidgeted;

    public static IdleCommand CreateCommand() => ReferencePool.Spawn<IdleCommand>();

    public override void OnBegin(PuppetEntity target)
    {
        // Both fields are set afresh because a pooled command keeps its old values, and OnClear
        // resets only Finish.
        _countdown = RandomUtil.Range(MinIntervalTime, MaxIntervalTime);
        _fidgeted = false;
    }

    public override void OnExecute(PuppetEntity target)
    {
        _countdown -= Clock.Delta;
        if (_countdown >= 0)
            return;

        // A step is too small to change so large a float, so the check runs once for each command.
        _countdown = float.MaxValue;
        _fidgeted = target.animator.StateName == PuppetActionDefine.SitState;
        if (_fidgeted)
            target.animator.SetTrigger(PuppetActionDefine.Idles[RandomUtil.Index(PuppetActionDefine.Idles.Count)]);
    }

    public override void OnEnd(PuppetEntity target, bool abort)
    {
        if (_fidgeted)
            target.animator.SetTrigger(PuppetActionDefine.ExitIdle);
    }
}
