/*
 * Counts its time down by the clock's delta in each execution, so a delay of zero or less is over
 * in the first one.
 */
namespace Lunor.World;

/// <summary>Waits for some seconds of game time.</summary>
public sealed class DelayCommand : CommandBase<PuppetEntity>
{
    private const float Tolerance = 0.0001f;

    private float _time;

    public static DelayCommand CreateCommand(float time)
    {
        var command = ReferencePool.Spawn<DelayCommand>();
        command._time = time;
        return command;
    }

    public override void OnExecute(PuppetEntity target)
    {
        _time -= Clock.Delta;
        // Repeated subtraction leaves rounding errors, so a remainder such as 0.00005 counts as
        // done and does not cost another step.
        Finish = _time < Tolerance;
    }
}
