namespace Lunor.World;

/// <summary>Runs a body's commands in turn. At most one begins in a step, and with none left the body idles.</summary>
public sealed class PuppetEntity(Animator bodyAnimator, Mover bodyMover) : Component
{
    public readonly Animator animator = bodyAnimator;
    public readonly Mover mover = bodyMover;

    private readonly Queue<CommandBase<PuppetEntity>> _commands = [];
    private CommandBase<PuppetEntity>? _currentCommand;

    public bool Active { get; set; }
    public bool Moving { get; set; }
    public bool Sitdown { get; set; }

    /// <summary>Replaces whatever the body was doing, and leaves the given queue empty.</summary>
    public void ExecuteCommands(Queue<CommandBase<PuppetEntity>> commands)
    {
        StopAction();
        while (commands.TryDequeue(out var command))
            _commands.Enqueue(command);
    }

    public void StopAction() => DropCommands(abort: false);

    public void AbortAction() => DropCommands(abort: true);

    public void Excuete()
    {
        if (!Active)
            return;

        // The walk and the beginning of a command both call back into the game, which may give new orders. Only a
        // walk sets the mover off, so a body that is not walking need not look at it.
        if (Moving)
            mover.Excute();
        if (_currentCommand is null)
        {
            if (!_commands.TryDequeue(out _currentCommand))
            {
                _commands.Enqueue(IdleCommand.CreateCommand());
                return;
            }
            _currentCommand.OnBegin(this);
        }

        _currentCommand?.OnExecute(this);
        if (_currentCommand is { Finish: true })
            EndCurrent(abort: false);
    }

    public void PlaceAt(SpikeInfo spike) => (Node.Position, Node.Rotation) = (spike.Position, spike.Rotation);

    private void DropCommands(bool abort)
    {
        while (_commands.TryDequeue(out var dropped))
            ReferencePool.DesSpawn(dropped);
        EndCurrent(abort);
    }

    private void EndCurrent(bool abort)
    {
        if (_currentCommand is not { } command)
            return;

        _currentCommand = null;
        command.OnEnd(this, abort);
        ReferencePool.DesSpawn(command);
    }
}
