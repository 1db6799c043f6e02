namespace Lunor.Game;

/// <summary>The latest things that the game told the local services. It lives in memory and goes nowhere.</summary>
public sealed class LocalJournal
{
    public const int Capacity = 512;

    private readonly Queue<Entry> _entries = [];

    public static IReadOnlyCollection<Entry> Entries => App.State<LocalJournal>()._entries;

    public static void Clear() => App.State<LocalJournal>()._entries.Clear();

    /// <summary>Notes a call. It has no result, so that a library can answer with it.</summary>
    public static object? Note(string method, params object[] args)
    {
        var entries = App.State<LocalJournal>()._entries;
        if (entries.Count == Capacity)
            entries.Dequeue();
        entries.Enqueue(new(method, args));
        return null;
    }

    /// <summary>One call.</summary>
    public readonly record struct Entry(string Method, object[] Args)
    {
        public override string ToString() => string.Join(' ', [Method, .. Args]);
    }
}
