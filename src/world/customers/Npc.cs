namespace Lunor.World;

/// <summary>
/// A customer's body in the world. Orders are gathered in a staging queue and handed over as a whole, which replaces
/// whatever the body was doing: at once by <see cref="DoAction"/>, or else in the next step.
/// </summary>
public sealed partial class Npc : Component
{
    private const float WalkingSpeed = 1.95f;

    private readonly Queue<CommandBase<PuppetEntity>> _commands = [];
    private readonly PuppetEntity _entity;
    private readonly PuppetShadow _puppetShadow;
    private long _stagedInStep;

    // Whether orders wait in the staging queue, kept beside the step so that a body with none need not look at it.
    private bool _hasStaged;

    // The body's pose when its blob was last placed. The blob sits at a fixed place on the body, so while the body has
    // not moved, neither has the blob, and a crowd that stands still need not read the blobs at all.
    private long _blobPlacedAt = -1;

    public Npc(int id, PuppetEntity puppetEntity, NpcProperty npcProperty, PuppetShadow puppetShadow)
    {
        NpcId = id;
        _entity = puppetEntity;
        Property = npcProperty;
        _puppetShadow = puppetShadow;
        Speed = WalkingSpeed;
        npcProperty.Reset();
    }

    public int NpcId { get; }

    /// <summary>False once the visit is over and the body waits to be used again.</summary>
    public bool Active => _entity.Active;
    public NpcProperty Property { get; }

    public float Speed
    {
        get => _entity.mover.MoveSpeed;
        set => _entity.mover.MoveSpeed = value;
    }

    public void Spawn(SpikeInfo spike)
    {
        _entity.PlaceAt(spike);
        _entity.mover.SetPositionTag(spike.Position);
        _entity.Active = true;
        Node.Active = true;
    }

    /// <summary>One step of the body. The manager calls it; bodies have no callbacks of their own.</summary>
    public void Excute()
    {
        if (_hasStaged && Clock.StepCount > _stagedInStep)
            DoAction();
        _entity.Excuete();
        if (Node.WorldStamp != _blobPlacedAt)
        {
            _puppetShadow.Excute();
            _blobPlacedAt = Node.WorldStamp;
        }
        if (_wornSlots == 0)
            return;

        foreach (var display in _displays)
            display?.Excute();
    }

    public Vector3 GetEffectPos() => Node.Position;

    public Npc ClearCommand()
    {
        while (_commands.TryDequeue(out var dropped))
            ReferencePool.DesSpawn(dropped);
        _hasStaged = false;
        return this;
    }

    public Npc AddMoveCommand(SpikeInfo spike) => Stage(MoveCommand.CreateCommand(spike));

    public Npc AddWorkCommand(string action, float duration, bool progress) =>
        Stage(WorkCommand.CreateCommand(action, duration, progress));

    public Npc AddStatusCommand(string status, bool enable, SpikeInfo? spikeInfo = null) =>
        Stage(SwitchStatusCommand.CreateCommand(status, enable, spikeInfo));

    public Npc AddCallbackCommand(Action<Npc>? callback) => Stage(CallbackCommand.CreateCommand(this, callback));

    public Npc AddDieCommand() => AddCallbackCommand(static npc => npc._OnRecycleSelf());

    public Npc AddSitDownCommand(SpikeInfo seat) => AddStatusCommand(GameConst.SitStatus, true, seat);

    public Npc AddStandUpCommand() => AddStatusCommand(GameConst.SitStatus, false);

    /// <summary>Begins new orders with getting up and walking to an anchor.</summary>
    public Npc WalkTo(SpikeInfo spike) => ClearCommand().AddStandUpCommand().AddMoveCommand(spike);

    public void DoAction()
    {
        if (_commands.Count > 0)
            _entity.ExecuteCommands(_commands);
        _hasStaged = false;
    }

    public void ActionSitDown(SpikeInfo spikeInfo, Action<Npc>? callback = null) =>
        ClearCommand().AddSitDownCommand(spikeInfo).DoActionThen(callback);

    public void ActionStandUp(Action<Npc>? callback = null) =>
        ClearCommand().AddStandUpCommand().DoActionThen(callback);

    /// <summary>With a distance, the callback comes that far before the anchor.</summary>
    public void ActionMove(SpikeInfo spike, Action<Npc>? callback = null, float distance = 0)
    {
        if (distance > 0)
            ClearCommand()
                .AddStandUpCommand()
                .Stage(MoveAndCallbackCommand.CreateCommand(spike, this, callback, distance))
                .DoAction();
        else
            WalkTo(spike).DoActionThen(callback);
    }

    public void ActionDo(string action, float duration, bool progress, Action<Npc>? callback) =>
        ClearCommand().AddWorkCommand(action, duration, progress).DoActionThen(callback);

    public void ActionMoveDo(SpikeInfo spike, string action, float duration, bool progress, Action<Npc>? callback) =>
        WalkTo(spike).AddWorkCommand(action, duration, progress).DoActionThen(callback);

    public void ActionDoMove(SpikeInfo spike, string action, float duration, bool progress, Action<Npc>? callback) =>
        ClearCommand().AddWorkCommand(action, duration, progress).AddMoveCommand(spike).DoActionThen(callback);

    public void ActionMoveDie(SpikeInfo spike) => WalkTo(spike).AddDieCommand().DoAction();

    public void ActionMoveDieDelay(SpikeInfo spike, Action<Npc>? callback, float delay) =>
        ClearCommand()
            .Stage(DelayCommand.CreateCommand(delay))
            .AddStandUpCommand()
            .AddMoveCommand(spike)
            .AddCallbackCommand(callback)
            .AddDieCommand()
            .DoAction();

    private Npc Stage(CommandBase<PuppetEntity> command)
    {
        _commands.Enqueue(command);
        (_stagedInStep, _hasStaged) = (Clock.StepCount, true);
        return this;
    }

    private void DoActionThen(Action<Npc>? callback)
    {
        if (callback is not null)
            AddCallbackCommand(callback);
        DoAction();
    }

    private void _OnRecycleSelf()
    {
        ReleaseSounds();
        ClearCommand();
        _entity.AbortAction();
        _entity.Active = false;
        _entity.animator.ClearFlags();
        _entity.animator.Play(PuppetActionDefine.StandState);
        (Node.Position, Node.Rotation) = (GameConst.HidePosition, Quaternion.Identity);
        Node.Active = false;
        HideStatus();
        CloseMedia();
        CloseLikeRate();
    }
}
