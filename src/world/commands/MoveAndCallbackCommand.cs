/*
 * Adds an early callback to the walk of MoveCommand, which still does the moving and arriving.
 * OnBegin starts the walk and then sets the radius at which the mover calls back. KeepsStride
 * leaves the walking animation on when the next orders replace this command.
 */
namespace Lunor.World;

/// <summary>Walks to an anchor and calls back shortly before it, so that new orders carry on without a halt.</summary>
public sealed class MoveAndCallbackCommand : MoveCommand
{
    private Npc? _npc;
    private Action<Npc>? _callback;
    private float _distance;

    protected override bool KeepsStride => true;

    public static MoveAndCallbackCommand CreateCommand(
        SpikeInfo spikeInfo,
        Npc npc,
        Action<Npc>? callback,
        float distance
    )
    {
        var command = ReferencePool.Spawn<MoveAndCallbackCommand>();
        (command.Destination, command._npc, command._callback, command._distance) = (
            spikeInfo,
            npc,
            callback,
            distance
        );
        return command;
    }

    public override void OnBegin(PuppetEntity target)
    {
        base.OnBegin(target);
        // The callback may give new orders, which end this command before it arrives; OnEnd then
        // handles it as a walk cut short.
        target.mover.SetReachRadius(() => _callback?.Invoke(_npc!), _distance);
    }

    public override void OnClear()
    {
        base.OnClear();
        (_npc, _callback) = (null, null);
    }
}
