namespace KelFramework;

/// <summary>A pooled box for one value, where an interface must carry values of any type.</summary>
public abstract class Variable
{
    public abstract Type Type { get; }

    public abstract object? GetValue();

    public abstract void SetValue(object? value);
}

/// <summary>The box for a <typeparamref name="T"/>. Whoever receives one releases it to the reference pool.</summary>
public abstract class Variable<T> : Variable, IReference
{
    protected Variable() { }

    protected Variable(T value) => Value = value;

    public T? Value { get; set; }
    public override Type Type => typeof(T);

    public static implicit operator T?(Variable<T> variable) => variable.Value;

    public override object? GetValue() => Value;

    public override void SetValue(object? value) => Value = (T?)value;

    public virtual void OnClear() => Value = default;

    public override string ToString() => Value?.ToString() ?? "<Null>";

    protected static TBox Box<TBox>(T? value)
        where TBox : Variable<T>, new()
    {
        var box = ReferencePool.Spawn<TBox>();
        box.Value = value;
        return box;
    }
}
