/*
 * Wraps LinkedList and keeps removed nodes in a queue, so that later adds need not allocate. Adds
 * that take a value draw a node through AcquireNode, and removals end in ReleaseNode, which blanks
 * the node and queues it. A removed node may therefore come back with another value at another
 * place, so callers must not hold on to a node after its removal.
 */
using System.Collections;

namespace KelFramework;

/// <summary>A doubly linked list that hands its removed nodes out again, oldest first.</summary>
public sealed class KelLinkedList<T> : ICollection<T>, ICollection
{
    private readonly LinkedList<T> _linkedList = new();
    /// <summary>
    /// Holds only nodes that are in no list. It grows with removals and shrinks with adds by value
    /// or ClearCachedNodes.
    /// </summary>
    private readonly Queue<LinkedListNode<T>> _cachedNodes = new();

    public int Count => _linkedList.Count;
    public int CachedNodeCount => _cachedNodes.Count;
    public LinkedListNode<T>? First => _linkedList.First;
    public LinkedListNode<T>? Last => _linkedList.Last;
    public bool IsReadOnly => false;
    public bool IsSynchronized => false;
    public object SyncRoot => ((ICollection)_linkedList).SyncRoot;

    public void Add(T value) => AddLast(value);

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value)
    {
        // Without this check a foreign node would make LinkedList throw after a cached node had
        // already left the queue.
        RequireMember(node);
        var added = AcquireNode(value);
        _linkedList.AddAfter(node, added);
        return added;
    }

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value)
    {
        RequireMember(node);
        var added = AcquireNode(value);
        _linkedList.AddBefore(node, added);
        return added;
    }

    public LinkedListNode<T> AddFirst(T value)
    {
        var added = AcquireNode(value);
        _linkedList.AddFirst(added);
        return added;
    }

    public LinkedListNode<T> AddLast(T value)
    {
        var added = AcquireNode(value);
        _linkedList.AddLast(added);
        return added;
    }

    /// <summary>
    /// The overloads that take a node bypass the cache. The new node must belong to no list, or
    /// LinkedList throws, and must not be one removed here, since that one still waits in the queue
    /// for reuse.
    /// </summary>
    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode) => _linkedList.AddAfter(node, newNode);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode) => _linkedList.AddBefore(node, newNode);

    public void AddFirst(LinkedListNode<T> node) => _linkedList.AddFirst(node);

    public void AddLast(LinkedListNode<T> node) => _linkedList.AddLast(node);

    public bool Contains(T value) => _linkedList.Contains(value);

    public LinkedListNode<T>? Find(T value) => _linkedList.Find(value);

    public LinkedListNode<T>? FindLast(T value) => _linkedList.FindLast(value);

    public bool Remove(T value)
    {
        // Only the first equal value goes; later duplicates stay.
        if (Find(value) is not { } node)
            return false;
        Remove(node);
        return true;
    }

    public void Remove(LinkedListNode<T> node)
    {
        // LinkedList throws on a null or foreign node, so this must come before the release to
        // keep such a node out of the cache.
        _linkedList.Remove(node);
        ReleaseNode(node);
    }

    public void RemoveFirst() => Remove(First ?? throw new KelFrameworkException("First is invalid."));

    public void RemoveLast() => Remove(Last ?? throw new KelFrameworkException("Last is invalid."));

    public void Clear()
    {
        // Removing one by one puts the nodes into the cache: clearing three values with an empty
        // cache leaves CachedNodeCount at 3.
        while (First is { } node)
            Remove(node);
    }

    public void ClearCachedNodes() => _cachedNodes.Clear();

    public void CopyTo(T[] array, int index) => _linkedList.CopyTo(array, index);

    public void CopyTo(Array array, int index) => ((ICollection)_linkedList).CopyTo(array, index);

    /// <summary>
    /// Returns the struct enumerator itself, so a plain foreach does not box it. Adding or removing
    /// during the loop makes its next step throw.
    /// </summary>
    public LinkedList<T>.Enumerator GetEnumerator() => _linkedList.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Checked before a node is acquired, so that a refused add leaves the cache as it was.
    private void RequireMember(LinkedListNode<T> node)
    {
        if (node.List != _linkedList)
            throw new InvalidOperationException("The node does not belong to this list.");
    }

    private LinkedListNode<T> AcquireNode(T value)
    {
        if (!_cachedNodes.TryDequeue(out var node))
            return new LinkedListNode<T>(value);
        node.Value = value;
        return node;
    }

    private void ReleaseNode(LinkedListNode<T> node)
    {
        // Drops the reference, so that a waiting node does not keep the removed value alive.
        node.Value = default!;
        _cachedNodes.Enqueue(node);
    }
}
