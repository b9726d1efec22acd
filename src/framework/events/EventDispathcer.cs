/*
 * Keeps two tables from event key to registrations, one for plain callbacks and one for callbacks
 * that return a task. Registering makes the key's list on demand, and publishing hands the call to
 * that list, or does nothing when the key has none. The tables never mix: PublishEvent does not
 * reach a listener added through RegisterAsyncEvent, nor the reverse.
 */
namespace Corvane.Event;

/// <summary>One named channel of events, with its plain and its asynchronous listeners kept apart, by key.</summary>
public sealed partial class EventDispathcer(string name)
{
    readonly Dictionary<string, EventInfoList> _eventDics = [];
    readonly Dictionary<string, EventInfoList> _asyncEventDics = [];

    public string Name => name;

    public void RegisterEvent(string eventKey, Action<EventArguments> onRecieve, object? target = null) =>
        _eventDics.GetOrCreate(eventKey, () => new()).Add(new(onRecieve, target));

    public void UnregisterEvent(string eventKey, Action<EventArguments> onRecieve) =>
        _eventDics.GetValueOrDefault(eventKey)?.RemoveAction(onRecieve);

    /// <summary>
    /// Searches the plain table under all keys. Emptied lists stay in place, so the dictionary does
    /// not change while its values are walked.
    /// </summary>
    public void UnregisterEvent(object? target) => _eventDics.Values.ForEach(list => list.RemoveTarget(target));

    public void PublishEvent(string eventKey, params object?[] parameters) =>
        _eventDics.GetValueOrDefault(eventKey)?.SyncPublish(name, eventKey, parameters);

    public void RegisterAsyncEvent(string eventKey, Func<EventArguments, Task> onRecieve, object? target = null) =>
        _asyncEventDics.GetOrCreate(eventKey, () => new()).Add(new(onRecieve, target));

    public void UnregisterAsyncEvent(string eventKey, Func<EventArguments, Task> onRecieve) =>
        _asyncEventDics.GetValueOrDefault(eventKey)?.RemoveAction(onRecieve);

    public void UnregisterAsyncEvent(object? target) =>
        _asyncEventDics.Values.ForEach(list => list.RemoveTarget(target));

    /// <summary>Starts all listeners at once, and ends when they all have.</summary>
    public Task PublishAsyncEvent(string eventKey, params object?[] parameters) =>
        _asyncEventDics.GetValueOrDefault(eventKey)?.AsyncPublish(name, eventKey, parameters) ?? Task.CompletedTask;

    /// <summary>
    /// Drops the registrations only; a caller that still holds this object can register on it
    /// again.
    /// </summary>
    public void Destroy()
    {
        _eventDics.Clear();
        _asyncEventDics.Clear();
    }
}
