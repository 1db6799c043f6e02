namespace Lunor.World;

/// <summary>Tells the game that a body has got this far in its orders.</summary>
public sealed class CallbackCommand : CommandBase<PuppetEntity>
{
    private Npc? _npc;
    private Action<Npc>? _callback;

    public static CallbackCommand CreateCommand(Npc npc, Action<Npc>? callback)
    {
        var command = ReferencePool.Spawn<CallbackCommand>();
        (command._npc, command._callback, command.Finish) = (npc, callback, true);
        return command;
    }

    public override void OnBegin(PuppetEntity target) => _callback?.Invoke(_npc!);

    public override void OnClear() => (_npc, _callback) = (null, null);
}
