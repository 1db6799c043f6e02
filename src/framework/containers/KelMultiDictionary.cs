/*
 * Stores the values of all keys in one linked list, with a dictionary giving each key its range.
 * Key a with 1 and 2 and key b with 3 make the list 1, 2, terminal, 3, terminal. A key exists only
 * while it has a value. Ranges are structs, so one fetched earlier keeps its old ends after a
 * removal here.
 */
using System.Collections;

namespace KelFramework;

/// <summary>Maps a key to an ordered run of values; all runs share one list and each ends in a terminal node.</summary>
public sealed class KelMultiDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, KelLinkedListRange<TValue>>>
    where TKey : notnull
{
    private readonly KelLinkedList<TValue> _linkedList = new();
    private readonly Dictionary<TKey, KelLinkedListRange<TValue>> _dictionary = [];

    /// <summary>The number of keys, not of values.</summary>
    public int Count => _dictionary.Count;

    /// <summary>
    /// An unknown key gives a default range, which can be searched but throws when enumerated.
    /// </summary>
    public KelLinkedListRange<TValue> this[TKey key] => _dictionary.GetValueOrDefault(key);

    public bool TryGetValue(TKey key, out KelLinkedListRange<TValue> range) => _dictionary.TryGetValue(key, out range);

    public bool Contains(TKey key) => _dictionary.ContainsKey(key);

    public bool Contains(TKey key, TValue value) => this[key].Contains(value);

    public void Add(TKey key, TValue value)
    {
        // Inserting before the terminal puts the value last in its run and leaves the stored range
        // valid. A new key gets its value first and then a terminal with a default value.
        if (TryGetValue(key, out var range))
            _linkedList.AddBefore(range.Terminal!, value);
        else
            _dictionary[key] = new(_linkedList.AddLast(value), _linkedList.AddLast(default(TValue)!));
    }

    /// <summary>Removes the first occurrence of the value; the key goes with its last value.</summary>
    public bool Remove(TKey key, TValue value)
    {
        var range = this[key];
        if (range.Find(value) is not { } node)
            return false;

        // The node is the only value, so the terminal and the key must go with it.
        if (node == range.First && node.Next == range.Terminal)
        {
            _linkedList.Remove(range.Terminal!);
            _dictionary.Remove(key);
        }
        else if (node == range.First)
        {
            // The range moves on while the node is still linked, since removal would clear its
            // Next.
            _dictionary[key] = new(node.Next, range.Terminal);
        }
        _linkedList.Remove(node);
        return true;
    }

    public bool RemoveAll(TKey key)
    {
        if (!_dictionary.Remove(key, out var range))
            return false;

        for (var node = range.First; node != null; )
        {
            // The next node is read before the removal for the same reason, and the walk stops
            // after taking the terminal too.
            var next = node == range.Terminal ? null : node.Next;
            _linkedList.Remove(node);
            node = next;
        }
        return true;
    }

    public void Clear()
    {
        _dictionary.Clear();
        _linkedList.Clear();
    }

    public Dictionary<TKey, KelLinkedListRange<TValue>>.Enumerator GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, KelLinkedListRange<TValue>>> IEnumerable<
        KeyValuePair<TKey, KelLinkedListRange<TValue>>
    >.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
