namespace Zelko;

/// <summary>Turns events into the calls of one analytics service.</summary>
public interface IEventBridge
{
    bool IsInitialized { get; }

    /// <summary>Logs an event whose parameters are the public fields of <paramref name="obj"/>.</summary>
    void LogEvent(string key, object? obj);

    /// <summary>The caller may change <paramref name="args"/> afterwards.</summary>
    void LogEvent(string key, EventParams args);
}

/// <summary>The base of the event bridges, which holds events back until the service has started.</summary>
public abstract class EventBaseBridge : IEventBridge
{
    readonly Queue<Action> waiting = new();

    public abstract bool IsInitialized { get; }

    public static EventParams ObjectToDictionary(object? obj) =>
        [.. (obj?.GetType().GetFields() ?? []).Select(field => (field.Name, field.GetValue(obj)))];

    public void LogEvent(string key, object? obj) => LogEvent(key, ObjectToDictionary(obj));

    /// <summary>A developer's trace of an event on its way out, to the SDK's own log and so, as shipped, nowhere.</summary>
    public static void LogDebugEvent(string key, EventParams args) => Utils.ZelkoLogger.Log(key, args);

    public abstract void LogEvent(string key, EventParams args);

    /// <summary>A service that throws loses this one event, and the game never hears of it.</summary>
    internal static void SendQuietly(Action send)
    {
        try
        {
            send();
        }
        catch (Exception error)
        {
            Utils.ZelkoLogger.LogError(error);
        }
    }

    protected void SendOnceInitialized(Action send)
    {
        if (IsInitialized)
            SendQuietly(send);
        else
            waiting.Enqueue(send);
    }

    /// <summary>Sends what has waited; call it once the bridge is initialised.</summary>
    protected void SendWaitingEvents()
    {
        while (waiting.TryDequeue(out var send))
            SendQuietly(send);
    }
}
