namespace Lunor.Rules;

/// <summary>
/// How a layer asks something of a layer above it without naming it: the lower layer owns the interface
/// <typeparamref name="T"/> and calls it, and the layer that knows the answer gives it once a launch, at boot.
/// </summary>
public static class Answer<T>
    where T : class
{
    /// <exception cref="InvalidOperationException">Nothing has answered this launch, which is a fault of the boot.</exception>
    public static T Get =>
        App.State<Slot>().Value ?? throw new InvalidOperationException($"Nothing answers {typeof(T).Name}.");

    public static void Give(T answer) => App.State<Slot>().Value = answer;

    private sealed class Slot
    {
        public T? Value;
    }
}
