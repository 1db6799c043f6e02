using System.Runtime.CompilerServices;

namespace Lunor.Engine;

/// <summary>A pause on the main loop, which a task awaits and a routine yields. It always ends in a later step.</summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly float _seconds;
    private readonly bool _scaled;
    private readonly Component? _owner;

    private Wait(float seconds, bool scaled, Component? owner = null) =>
        (_seconds, _scaled, _owner) = (seconds, scaled, owner);

    public static Wait NextStep => default;

    public bool IsCompleted => false;

    /// <summary>Seconds of game time, which stand still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, scaled: true);

    public static Wait RealSeconds(float seconds) => new(seconds, scaled: false);

    /// <summary>
    /// Asks at once, and then every step, until the condition holds. A condition of a component stops being asked once
    /// that has been destroyed, and the wait never ends, like the task of that component that awaits it.
    /// </summary>
    public static async Task Until(Func<bool> condition)
    {
        var owner = Owner.Of(condition);
        while (!condition())
            await new Wait(0, scaled: true, owner);
    }

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) =>
        App.State<Scheduler>().Schedule(continuation, _owner ?? Owner.Of(continuation), _seconds, _scaled);
}
