/*
 * Hands out objects by exact class and takes them back, so that callers need not allocate each
 * time. Requests go through GetReferenceCollection, which finds or makes the queue of the class in
 * a map held as app state. Spawn takes the oldest waiting object or constructs one; DesSpawn
 * clears an object and queues it again. The map and each queue have their own lock.
 */
namespace KelFramework;

/// <summary>Keeps released short-lived objects for reuse, one queue for each exact class.</summary>
public static class ReferencePool
{
    private const string InvalidType = "ReferenceType is invalid";

    public static int Count => Collections.Count;

    private static Dictionary<Type, ReferenceCollection> Collections => App.State<Store>().Collections;

    /// <summary>
    /// An empty queue makes Take give null, and the constructor then fills in; either way the
    /// object counts as in use.
    /// </summary>
    public static T Spawn<T>()
        where T : class, IReference, new() => (T?)GetReferenceCollection(typeof(T))!.Take() ?? new T();

    public static IReference? Spawn(Type? referenceType) =>
        GetReferenceCollection(referenceType) is { } collection ? collection.Take() ?? collection.Make() : null;

    /// <summary>
    /// The runtime class picks the queue, whatever the type of the caller's variable. A null
    /// reference logs an error and releases nothing.
    /// </summary>
    public static void DesSpawn(IReference? reference) =>
        GetReferenceCollection(reference?.GetType())?.Release(reference!);

    public static void AddCapacity<T>(int count)
        where T : class, IReference, new() => AddCapacity(typeof(T), count);

    public static void AddCapacity(Type? referenceType, int count) =>
        GetReferenceCollection(referenceType)?.AddCapacity(count);

    public static void RemoveAll<T>()
        where T : class, IReference => RemoveAll(typeof(T));

    public static void RemoveAll(Type? referenceType) => GetReferenceCollection(referenceType)?.RemoveAll();

    public static void ClearAll()
    {
        var collections = Collections;
        lock (collections)
        {
            // Emptied as well as dropped from the map, since a caller may still hold the
            // collection. The next request for the class makes one whose counts start at 0.
            foreach (var collection in collections.Values)
                collection.RemoveAll();
            collections.Clear();
        }
    }

    public static ReferenceCollection? GetReferenceCollection(Type? referenceType)
    {
        if (referenceType == null)
        {
            GameLog.Error(InvalidType);
            return null;
        }

        var collections = Collections;
        lock (collections)
        {
            // Lookup and insertion share one lock, so two threads that ask for a new class at once
            // get the same collection.
            if (!collections.TryGetValue(referenceType, out var collection))
                collections[referenceType] = collection = new ReferenceCollection(referenceType);
            return collection;
        }
    }

    /// <summary>The released objects of one class, oldest first.</summary>
    public sealed class ReferenceCollection(Type referenceType)
    {
        private readonly Queue<IReference> _references = new();

        public Type ReferenceType => referenceType;
        public int UnusedReferenceCount => _references.Count;
        /// <summary>
        /// Take raises it and Release lowers it, while AddCapacity and RemoveAll leave it alone.
        /// From an empty queue, two spawns and one release give 1 here and 1 unused.
        /// </summary>
        public int UsingReferenceCount { get; private set; }

        internal IReference Make() => (IReference)Activator.CreateInstance(referenceType)!;

        internal IReference? Take()
        {
            UsingReferenceCount++;
            lock (_references)
                return _references.TryDequeue(out var reference) ? reference : null;
        }

        internal void Release(IReference reference)
        {
            reference.OnClear();
            lock (_references)
            {
                // An object queued twice would be handed to two users at once. The search walks
                // the queue, so a release costs more the longer the queue is.
                if (_references.Contains(reference))
                {
                    GameLog.Error("References cannot be recycled repeatedly");
                    return;
                }
                _references.Enqueue(reference);
                UsingReferenceCount--;
            }
        }

        internal void AddCapacity(int count)
        {
            lock (_references)
            {
                for (var i = 0; i < count; i++)
                    _references.Enqueue(Make());
            }
        }

        internal void RemoveAll()
        {
            lock (_references)
                _references.Clear();
        }
    }

    private sealed class Store
    {
        public readonly Dictionary<Type, ReferenceCollection> Collections = [];
    }
}
