namespace Lunor.Engine;

public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>Hears every message; the trace is empty for plain ones.</summary>
public delegate void LogListener(string text, string trace, LogLevel level);

/// <summary>
/// The launch's log. It keeps nothing itself: listeners write the file, the console and the test report. The engine
/// and the desktop write finished text here; the framework and the game write through their own front on it.
/// </summary>
public static class Log
{
    public static event LogListener Received
    {
        add => App.State<Audience>().Listeners += value;
        remove => App.State<Audience>().Listeners -= value;
    }

    public static void Info(string text) => Write(text, "", LogLevel.Log);

    public static void Warning(string text) => Write(text, Environment.StackTrace, LogLevel.Warning);

    public static void Error(string text) => Write(text, Environment.StackTrace, LogLevel.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogLevel.Exception);

    /// <summary>Runs a callback whose failure must not stop the loop.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static run => run());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(string text, string trace, LogLevel level)
    {
        if (App.IsRunning)
            App.State<Audience>().Tell(text, trace, level);
        else
            Console.Error.WriteLine(text);
    }

    private sealed class Audience
    {
        // A listener may log; one that answers its own messages must not do so for ever.
        private const int MaxDepth = 3;

        public LogListener? Listeners;
        private int _depth;

        public void Tell(string text, string trace, LogLevel level)
        {
            if (_depth == MaxDepth)
                return;

            _depth++;
            foreach (var listener in Delegate.EnumerateInvocationList(Listeners))
                Guard(() => listener(text, trace, level));
            _depth--;
        }
    }
}
