/*
 * Describes a stretch of a linked list by two nodes and copies no values, so changes between them
 * show through. The constructor refuses an empty or half-open range. A default instance skips that
 * check: it counts 0 and finds nothing, but enumerating it throws.
 */
using System.Collections;

namespace KelFramework;

/// <summary>A view of a linked list from a first node up to, but not including, a terminal node.</summary>
public readonly struct KelLinkedListRange<T> : IEnumerable<T>
{
    private const string Invalid = "Range is invalid.";

    public KelLinkedListRange(LinkedListNode<T>? first, LinkedListNode<T>? terminal)
    {
        First = first;
        Terminal = terminal;
        if (!IsValid)
            throw new KelFrameworkException(Invalid);
    }

    public LinkedListNode<T>? First { get; }
    public LinkedListNode<T>? Terminal { get; }
    /// <summary>
    /// Compares the ends only. It does not check that the terminal comes after the first node or is
    /// in the same list.
    /// </summary>
    public bool IsValid => First != null && Terminal != null && First != Terminal;

    public int Count
    {
        get
        {
            var count = 0;
            // Walks the nodes on each call, so the cost grows with the length. For nodes A, B and
            // terminal T the count is 2.
            for (var node = First; node != null && node != Terminal; node = node.Next)
                count++;
            return count;
        }
    }

    public bool Contains(T value) => Find(value) != null;

    public LinkedListNode<T>? Find(T value)
    {
        for (var node = First; node != null && node != Terminal; node = node.Next)
        {
            if (EqualityComparer<T>.Default.Equals(node.Value, value))
                return node;
        }
        return null;
    }

    public Enumerator GetEnumerator() => IsValid ? new Enumerator(this) : throw new KelFrameworkException(Invalid);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks a range without allocating.</summary>
    public struct Enumerator(KelLinkedListRange<T> range) : IEnumerator<T>
    {
        private LinkedListNode<T>? _next = range.First;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The following node is fetched before the value is handed out, so a loop may remove
            // the node it is on, but not the one after it.
            if (_next == null || _next == range.Terminal)
                return false;
            (Current, _next) = (_next.Value, _next.Next);
            return true;
        }

        public void Reset() => (Current, _next) = (default!, range.First);

        public readonly void Dispose() { }
    }
}
