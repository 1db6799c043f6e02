using System.Reflection;

namespace KelFramework;

/// <summary>What a window is opened with. It comes from the reference pool, and the window returns it there.</summary>
public abstract class UIArgs : IReference
{
    public virtual void OnClear() { }
}

/// <summary>Window arguments that need only declare their fields: clearing gives each its initial value again.</summary>
public abstract class UIArgs<TSelf> : UIArgs
    where TSelf : UIArgs<TSelf>, new()
{
    private static readonly FieldInfo[] Fields = typeof(TSelf).GetFields(
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
    );

    public static TSelf Create(Action<TSelf>? fill = null)
    {
        var args = ReferencePool.Spawn<TSelf>();
        fill?.Invoke(args);
        return args;
    }

    public override void OnClear()
    {
        var blank = new TSelf();
        foreach (var field in Fields)
            field.SetValue(this, field.GetValue(blank));
    }
}
