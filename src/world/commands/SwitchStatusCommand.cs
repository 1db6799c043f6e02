/*
 * Does all its work in OnBegin: it writes one animator flag and, given an anchor, places the body
 * there. Finish is already true when CreateCommand returns, so the command waits on neither time
 * nor movement.
 */
namespace Lunor.World;

/// <summary>Switches a pose on or off, and may put the body exactly on an anchor.</summary>
public sealed class SwitchStatusCommand : CommandBase<PuppetEntity>
{
    private string _status = "";
    private bool _enable;
    private SpikeInfo? _spikeInfo;

    public static SwitchStatusCommand CreateCommand(string status, bool enable, SpikeInfo? spikeInfo)
    {
        var command = ReferencePool.Spawn<SwitchStatusCommand>();
        (command._status, command._enable, command._spikeInfo, command.Finish) = (status, enable, spikeInfo, true);
        return command;
    }

    public override void OnBegin(PuppetEntity target)
    {
        if (_status == GameConst.SitStatus)
            target.Sitdown = _enable;
        target.animator.SetBool(_status, _enable);
        if (_spikeInfo is not null)
            target.PlaceAt(_spikeInfo);
    }

    /// <summary>
    /// Lets go of the anchor; the other fields need no clearing, because CreateCommand overwrites
    /// them.
    /// </summary>
    public override void OnClear() => _spikeInfo = null;
}
