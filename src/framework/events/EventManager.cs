/*
 * Keeps the dispatchers by name and routes registration, removal and publication to them. Calls
 * that take a dispatcher name resolve it through GetDispatcher, where null or empty leads to the
 * default one, while removal by target visits all existing dispatchers. The hub constructs the
 * single instance at start-up, and the static Orvel methods forward to it.
 */
namespace Corvane.Event;

/// <summary>Publishes events by key on named dispatchers, each made when it is first named.</summary>
public sealed class EventManager : ManagerBase<EventManager>
{
    public const string DefaultDispatcherName = "Default";

    readonly Dictionary<string, EventDispathcer> _dispatchers = [];

    /// <summary>
    /// Must stay non-public and without parameters: the hub looks for exactly such a constructor by
    /// reflection. The base constructor sets Instance.
    /// </summary>
    EventManager() { }

    public EventDispathcer Default => GetDispatcher(DefaultDispatcherName);

    public override void Initialize() { }

    /// <summary>
    /// The default name is not empty, so the detour through Default comes back here once and ends.
    /// An unknown name creates a dispatcher, even when the caller only wants to unregister or
    /// publish.
    /// </summary>
    public EventDispathcer GetDispatcher(string? dispatcherName) =>
        dispatcherName.IsNullOrEmpty() ? Default : _dispatchers.GetOrCreate(dispatcherName, () => new(dispatcherName));

    /// <summary>
    /// A live view of the dictionary, not a snapshot; dispatchers made later show up in it.
    /// </summary>
    public IReadOnlyCollection<EventDispathcer> GetDispatchers() => _dispatchers.Values;

    /// <summary>
    /// The name is used as given, so an empty one does not stand for the default here. After
    /// removal, the next GetDispatcher with this name makes a new, empty dispatcher.
    /// </summary>
    public void DestroyDispacther(string dispatcherName)
    {
        if (_dispatchers.Remove(dispatcherName, out var dispatcher))
            dispatcher.Destroy();
    }

    public void RegisterEvent(
        string key,
        Action<EventArguments> callback,
        object? target = null,
        string dispatcherName = ""
    ) => GetDispatcher(dispatcherName).RegisterEvent(key, callback, target);

    /// <summary>
    /// Makes one registration per key. With keys A, B and A again, publishing A calls the callback
    /// twice.
    /// </summary>
    public void RegisterEvent(
        IEnumerable<string> keys,
        Action<EventArguments> callback,
        object? target = null,
        string dispatcherName = ""
    ) => keys.ForEach(key => RegisterEvent(key, callback, target, dispatcherName));

    public void UnregisterEvent(string key, Action<EventArguments> callback, string dispatcherName = "") =>
        GetDispatcher(dispatcherName).UnregisterEvent(key, callback);

    public void UnregisterAllEvents(object? target) => OnEach(dispatcher => dispatcher.UnregisterEvent(target));

    public void RegisterAsyncEvent(
        string key,
        Func<EventArguments, Task> callback,
        object? target = null,
        string dispatcherName = ""
    ) => GetDispatcher(dispatcherName).RegisterAsyncEvent(key, callback, target);

    public void RegisterAsyncEvent(
        IEnumerable<string> keys,
        Func<EventArguments, Task> callback,
        object? target = null,
        string dispatcherName = ""
    ) => keys.ForEach(key => RegisterAsyncEvent(key, callback, target, dispatcherName));

    public void UnregisterAsyncEvent(string key, Func<EventArguments, Task> callback, string dispatcherName = "") =>
        GetDispatcher(dispatcherName).UnregisterAsyncEvent(key, callback);

    public void UnregisterAllAsyncEvents(object? target) =>
        OnEach(dispatcher => dispatcher.UnregisterAsyncEvent(target));

    public void UnregisterAll(object? target)
    {
        UnregisterAllEvents(target);
        UnregisterAllAsyncEvents(target);
    }

    public void PublishEvent(string key, params object?[] objects) => Default.PublishEvent(key, objects);

    public Task PublishAsyncEvent(string key, params object?[] objects) => Default.PublishAsyncEvent(key, objects);

    /// <summary>
    /// Has a name of its own because PublishEvent would take an extra string as one of the event's
    /// objects.
    /// </summary>
    public void PublishEventOn(string dispatcherName, string key, params object?[] objects) =>
        GetDispatcher(dispatcherName).PublishEvent(key, objects);

    public Task PublishAsyncEventOn(string dispatcherName, string key, params object?[] objects) =>
        GetDispatcher(dispatcherName).PublishAsyncEvent(key, objects);

    /// <summary>
    /// The second delegate logs an error together with the name of the dispatcher it came from.
    /// </summary>
    void OnEach(Action<EventDispathcer> action) =>
        _dispatchers.Values.ForEach(action, (dispatcher, error) => Log.Error($"{dispatcher.Name}:{error}"));
}
