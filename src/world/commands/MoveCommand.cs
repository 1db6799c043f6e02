/*
 * Drives a body's mover and matches the walking animation to it. OnBegin sets the destination and
 * Moving, which makes PuppetEntity run the mover in each step. OnExecute passes the speed to the
 * animator, and OnArrive turns the body and sets Finish, upon which PuppetEntity calls OnEnd.
 */
namespace Lunor.World;

/// <summary>Walks to an anchor and faces its way.</summary>
public class MoveCommand : CommandBase<PuppetEntity>
{
    private const float NoticeableSpeedChange = 0.01f;

    private PuppetEntity? _walker;
    private float _shownSpeed;

    protected SpikeInfo? Destination { get; set; }

    public static MoveCommand CreateCommand(SpikeInfo spikeInfo)
    {
        var command = ReferencePool.Spawn<MoveCommand>();
        command.Destination = spikeInfo;
        return command;
    }

    public override void OnBegin(PuppetEntity target)
    {
        (_walker, _shownSpeed) = (target, 0);
        target.mover.SetDestination(Destination!.Position, OnArrive);
        target.Moving = true;
    }

    public override void OnExecute(PuppetEntity target)
    {
        // The comparison is with the speed last shown, so small changes add up: two rises of 0.006
        // make 0.012 and get through.
        if (MathF.Abs(target.mover.Speed - _shownSpeed) <= NoticeableSpeedChange)
            return;

        _shownSpeed = target.mover.Speed;
        target.animator.SetFloat(PuppetActionDefine.Move, _shownSpeed / GameConst.MaxMoveSpeed);
    }

    public override void OnEnd(PuppetEntity target, bool abort)
    {
        target.Moving = false;
        // An abort stops the legs even when KeepsStride is true, as no walk follows it.
        if (abort || !KeepsStride)
            target.animator.SetFloat(PuppetActionDefine.Move, 0);
        // A walk cut short never reached OnArrive, so the tag is set to where the body stands and
        // not to the destination.
        if (!Finish)
            target.mover.SetPositionTag(target.Node.Position);
        target.mover.Stop();
    }

    public override void OnClear()
    {
        // The base resets Finish; without that, a reused command would end at its first execution.
        base.OnClear();
        (_walker, Destination) = (null, null);
    }

    /// <summary>Another walk usually follows, so the legs keep moving in between.</summary>
    protected virtual bool KeepsStride => false;

    private void OnArrive()
    {
        if (!Destination!.IgnoreRotation)
            _walker!.Node.Rotation = Destination.Rotation;
        _walker!.mover.SetPositionTag(Destination.Position);
        Finish = true;
    }
}
