namespace Lunor.Engine;

/// <summary>
/// Looks an element of an array up without going through a sequence. The sequence form first checks the array as a
/// list of its element type, and the runtime resolves that check slowly the first time for each element type: the
/// first opening of a window that reads its rows this way paid a millisecond or two for it. Being the closer match for
/// an array, this form is the one that a call on an array binds to.
/// </summary>
public static class ArrayLookups
{
    /// <summary>The element at <paramref name="index"/>, or the default value of its type outside the array.</summary>
    public static T? ElementAtOrDefault<T>(this T[] items, int index) =>
        (uint)index < (uint)items.Length ? items[index] : default;
}
