using System.Collections.Concurrent;
using System.Reflection;

namespace Lunor.Engine;

/// <summary>
/// Who a callback belongs to: the component whose method it is. A timer, a wait or a task that resumes calls back only
/// while that component lives, and ends silently once it has been destroyed. A callback of a static method or of
/// anything that is not a component, like the tasks that change the scene, belongs to nobody and always runs.
/// </summary>
public static class Owner
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const string Self = "<>4__this";

    // How to reach the object that a closure or a resumed async method works on, per kind of target; null for none.
    private static readonly ConcurrentDictionary<Type, Func<object, object?>?> s_selves = new();

    /// <summary>
    /// The component that the callback is a method of, also when it is a lambda inside one of its methods or resumes
    /// an async method of one.
    /// </summary>
    public static Component? Of(Delegate? callback) =>
        callback?.Target switch
        {
            null => null,
            Component component => component,
            var target => s_selves.GetOrAdd(target.GetType(), SelfOf)?.Invoke(target) as Component,
        };

    /// <summary>The callback belongs to a component that has been destroyed.</summary>
    public static bool IsGone(Component? owner) => owner is { IsDestroyed: true };

    // A lambda's closure keeps the object whose method made it, and a resumed async method is a box whose state
    // machine keeps the object that the method was called on.
    private static Func<object, object?>? SelfOf(Type target)
    {
        if (target.GetField(Self, Fields) is { } closure)
            return closure.GetValue;
        if (target.GetField("StateMachine", Fields) is not { } machine)
            return null;
        if (machine.FieldType.GetField(Self, Fields) is not { } self)
            return null;
        return box => machine.GetValue(box) is { } state ? self.GetValue(state) : null;
    }
}
