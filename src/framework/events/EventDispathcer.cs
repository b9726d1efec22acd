namespace Corvane.Event;

/// <summary>One named channel of events, with its plain and its asynchronous listeners kept apart.</summary>
public sealed class EventDispathcer(string name)
{
    readonly EventInfoList<Action<EventArguments>> listeners = new();
    readonly EventInfoList<Func<EventArguments, Task>> asyncListeners = new();

    public string Name => name;

    public void RegisterEvent(string eventKey, Action<EventArguments> onRecieve, object? target = null) =>
        listeners.Add(eventKey, onRecieve, target);

    public void UnregisterEvent(string eventKey, Action<EventArguments> onRecieve) =>
        listeners.RemoveAction(eventKey, onRecieve);

    public void UnregisterEvent(object? target) => listeners.RemoveTarget(target);

    public void PublishEvent(string eventKey, params object?[] parameters) =>
        listeners.Publish(eventKey, listener => listener(new(name, eventKey, parameters)));

    public void RegisterAsyncEvent(string eventKey, Func<EventArguments, Task> onRecieve, object? target = null) =>
        asyncListeners.Add(eventKey, onRecieve, target);

    public void UnregisterAsyncEvent(string eventKey, Func<EventArguments, Task> onRecieve) =>
        asyncListeners.RemoveAction(eventKey, onRecieve);

    public void UnregisterAsyncEvent(object? target) => asyncListeners.RemoveTarget(target);

    /// <summary>Starts all listeners at once, and ends when they all have.</summary>
    public Task PublishAsyncEvent(string eventKey, params object?[] parameters)
    {
        List<Task> started = [];
        asyncListeners.Publish(eventKey, listener => started.Add(listener(new(name, eventKey, parameters))));
        return Task.WhenAll(started);
    }

    public void Destroy()
    {
        listeners.Clear();
        asyncListeners.Clear();
    }
}
