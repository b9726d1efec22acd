/*
 * Gives static access to the event manager, with plain and task-returning listeners handled by
 * parallel sets of methods. A publication reaches only listeners of its own kind, on one
 * dispatcher. The two wait methods go further than forwarding: each builds a SingleEventDelegater
 * that registers itself and completes a task with the arguments of the next publication.
 */
using Corvane.Event;

namespace Corvane;

// An empty dispatcher name means the default dispatcher.
public static partial class Orvel
{
    public static EventManager EventMgr => EventManager.Instance;

    /// <summary>
    /// Pass a target to be able to remove its registrations together later, without keeping the
    /// callback.
    /// </summary>
    public static void RegisterEvent(
        string key,
        Action<EventArguments> callback,
        object? target = null,
        string dispatcherName = ""
    ) => EventMgr.RegisterEvent(key, callback, target, dispatcherName);

    public static void RegisterEvent(
        IEnumerable<string> keys,
        Action<EventArguments> callback,
        object? target = null,
        string dispatcherName = ""
    ) => EventMgr.RegisterEvent(keys, callback, target, dispatcherName);

    /// <summary>
    /// Needs a delegate equal to the registered one; a lambda written out again at this call is
    /// generally not equal.
    /// </summary>
    public static void UnregisterEvent(string key, Action<EventArguments> callback, string dispatcherName = "") =>
        EventMgr.UnregisterEvent(key, callback, dispatcherName);

    /// <summary>
    /// Takes no dispatcher name because it covers all dispatchers, but plain listeners only;
    /// UnregisterAll covers both kinds.
    /// </summary>
    public static void UnregisterAllEvents(object? target) => EventMgr.UnregisterAllEvents(target);

    public static void RegisterAsyncEvent(
        string key,
        Func<EventArguments, Task> callback,
        object? target = null,
        string dispatcherName = ""
    ) => EventMgr.RegisterAsyncEvent(key, callback, target, dispatcherName);

    public static void RegisterAsyncEvent(
        IEnumerable<string> keys,
        Func<EventArguments, Task> callback,
        object? target = null,
        string dispatcherName = ""
    ) => EventMgr.RegisterAsyncEvent(keys, callback, target, dispatcherName);

    public static void UnregisterAsyncEvent(
        string key,
        Func<EventArguments, Task> callback,
        string dispatcherName = ""
    ) => EventMgr.UnregisterAsyncEvent(key, callback, dispatcherName);

    public static void UnregisterAllAsyncEvents(object? target) => EventMgr.UnregisterAllAsyncEvents(target);

    public static void UnregisterAll(object? target) => EventMgr.UnregisterAll(target);

    public static void PublishEvent(string key, params object?[] objects) => EventMgr.PublishEvent(key, objects);

    /// <summary>
    /// The task ends when all listeners' tasks have ended, and fails if one of them fails. With no
    /// listener it is already complete.
    /// </summary>
    public static Task PublishAsyncEvent(string key, params object?[] objects) =>
        EventMgr.PublishAsyncEvent(key, objects);

    public static void PublishEventOn(string dispatcherName, string key, params object?[] objects) =>
        EventMgr.PublishEventOn(dispatcherName, key, objects);

    public static Task PublishAsyncEventOn(string dispatcherName, string key, params object?[] objects) =>
        EventMgr.PublishAsyncEventOn(dispatcherName, key, objects);

    /// <summary>
    /// The listener is registered before this returns, so a publication right after the call is
    /// caught, but an earlier one is missed. Only PublishEvent or PublishEventOn completes it.
    /// </summary>
    public static Task<EventArguments> WaitForEventPublish(
        string eventKey,
        Phase timing = Phase.Update,
        string dispatcherName = ""
    ) => new SingleEventDelegater(eventKey, isAsync: false, dispatcherName).WaitForPublish(timing);

    /// <summary>
    /// Completed only by PublishAsyncEvent or PublishAsyncEventOn. The publisher does not wait for
    /// the code that follows this await.
    /// </summary>
    public static Task<EventArguments> WaitForAsyncEventPublish(
        string eventKey,
        Phase timing = Phase.Update,
        string dispatcherName = ""
    ) => new SingleEventDelegater(eventKey, isAsync: true, dispatcherName).WaitForPublish(timing);
}
