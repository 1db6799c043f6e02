/*
 * Places the body on its anchor in OnBegin, or leaves it where it is when the anchor is null.
 * CreateCommand sets Finish at once, since nothing here takes time.
 */
namespace Lunor.World;

/// <summary>Puts a body down on an anchor, without a walk.</summary>
public sealed class UnFollowCommand : CommandBase<PuppetEntity>
{
    private SpikeInfo? _spikeInfo;

    public static UnFollowCommand CreateCommand(SpikeInfo? spikeInfo)
    {
        var command = ReferencePool.Spawn<UnFollowCommand>();
        (command._spikeInfo, command.Finish) = (spikeInfo, true);
        return command;
    }

    public override void OnBegin(PuppetEntity target)
    {
        if (_spikeInfo is not null)
            target.PlaceAt(_spikeInfo);
    }

    public override void OnClear() => _spikeInfo = null;
}
