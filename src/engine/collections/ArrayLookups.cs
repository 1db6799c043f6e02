namespace Lunor.Engine;

/// <summary>
/// Reads arrays and lists without going through a sequence. The sequence forms check the array as a list of its
/// element type, and make iterators of their own over it: where the element is a value type of the game's (a tuple, a
/// record, an enum), the runtime resolves those checks slowly, and compiles the iterators, the first time for each
/// element type, and the first opening of a window that reads its rows that way paid a millisecond or two for it.
/// These forms are compiled ahead with the code that calls them. Being the closer match for an array or a list, they
/// are the ones that a call binds to.
/// </summary>
public static class ArrayLookups
{
    /// <summary>The element at <paramref name="index"/>, or the default value of its type outside the array.</summary>
    public static T? ElementAtOrDefault<T>(this T[] items, int index) =>
        (uint)index < (uint)items.Length ? items[index] : default;

    /// <summary>Each element with its index, in order, as the sequence form gives them.</summary>
    public static Indexed<T> Index<T>(this T[] items) => new(items, items.Length);

    /// <inheritdoc cref="Index{T}(T[])"/>
    public static Indexed<T> Index<T>(this List<T> items) => new(items, items.Count);

    /// <summary>A new array of what <paramref name="map"/> makes of each element, in order, made at once.</summary>
    public static TResult[] Map<T, TResult>(this T[] items, Func<T, TResult> map)
    {
        var results = new TResult[items.Length];
        for (var i = 0; i < items.Length; i++)
            results[i] = map(items[i]);
        return results;
    }

    /// <inheritdoc cref="Map{T, TResult}(T[], Func{T, TResult})"/>
    public static TResult[] Map<T, TResult>(this List<T> items, Func<T, TResult> map)
    {
        var results = new TResult[items.Count];
        for (var i = 0; i < results.Length; i++)
            results[i] = map(items[i]);
        return results;
    }

    /// <summary>The elements of an array or a list with their indexes. A list must not change while it is read.</summary>
    public readonly struct Indexed<T> : IEnumerable<(int Index, T Item)>
    {
        private readonly T[]? _array;
        private readonly List<T>? _list;
        private readonly int _count;

        internal Indexed(T[] array, int count) => (_array, _count) = (array, count);

        internal Indexed(List<T> list, int count) => (_list, _count) = (list, count);

        public Enumerator GetEnumerator() => new(this);

        IEnumerator<(int Index, T Item)> IEnumerable<(int Index, T Item)>.GetEnumerator() => Sequence().GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => Sequence().GetEnumerator();

        private T At(int index) => _array is null ? _list![index] : _array[index];

        private IEnumerable<(int Index, T Item)> Sequence()
        {
            foreach (var entry in this)
                yield return entry;
        }

        public struct Enumerator(Indexed<T> items)
        {
            private int _index = -1;

            public readonly (int Index, T Item) Current => (_index, items.At(_index));

            public bool MoveNext()
            {
                if (items._list is { } list && list.Count != items._count)
                    throw new InvalidOperationException("The list changed while it was read.");
                return ++_index < items._count;
            }
        }
    }
}
