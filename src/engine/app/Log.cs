namespace Grove.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The log console, and the guards that keep one failing callback from stopping the rest.</summary>
public static class Log
{
    const int RecentCount = 300;

    static readonly WorldLocal<Console> console = new(() => new());

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written
    {
        add
        {
            lock (console.Value)
                console.Value.Written += value;
        }
        remove
        {
            lock (console.Value)
                console.Value.Written -= value;
        }
    }

    /// <summary>The latest entries, oldest first.</summary>
    public static LogEntry[] Recent
    {
        get
        {
            var mine = console.Value;
            lock (mine)
                return [.. mine.Recent];
        }
    }

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Exception(Exception error) => Error(error.ToString());

    /// <summary>Runs <paramref name="action"/> and logs what it throws.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <summary>Calls every listener of an event, also those after one that throws.</summary>
    public static void GuardEach<T>(T? listeners, Action<T> call)
        where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, call);
    }

    static void Write(LogEntry entry)
    {
        var mine = console.Value;
        lock (mine)
        {
            if (mine.Recent.Count == RecentCount)
                mine.Recent.Dequeue();
            mine.Recent.Enqueue(entry);
            mine.Written?.Invoke(entry);
        }
    }

    sealed class Console
    {
        public readonly Queue<LogEntry> Recent = new();
        public Action<LogEntry>? Written;
    }
}
