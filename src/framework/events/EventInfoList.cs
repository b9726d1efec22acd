/*
 * Holds and calls the registrations of a single event key. Both publish methods walk a copy of the
 * list and run each callback through Call, which logs an exception and removes that registration,
 * so one failing listener does not stop the rest. Removal goes by callback or by target.
 */
namespace Corvane.Event;

public sealed partial class EventDispathcer
{
    /// <summary>The registrations of one key, in the order in which they were made.</summary>
    sealed class EventInfoList
    {
        readonly List<EventInfo> list = [];

        public void Add(EventInfo eventInfo) => list.Add(eventInfo);

        /// <summary>Calls those who are registered now, whatever they register or remove. One that throws is dropped.</summary>
        public void SyncPublish(string dispatcherName, string eventKey, object?[] parameters)
        {
            foreach (var eventInfo in list.ToArray())
                if (eventInfo.OnSyncEvent is { } callback)
                    Call(eventInfo, () => callback(new(dispatcherName, eventKey, parameters)));
        }

        public Task AsyncPublish(string dispatcherName, string eventKey, object?[] parameters)
        {
            // Holds only the tasks that callbacks returned. If the second of three listeners
            // throws before returning one, two tasks are awaited and that listener is dropped; a
            // task that fails later surfaces through WhenAll instead, and its listener stays
            // registered.
            List<Task> started = [];
            foreach (var eventInfo in list.ToArray())
                if (eventInfo.OnAsyncEvent is { } callback)
                    Call(eventInfo, () => started.Add(callback(new(dispatcherName, eventKey, parameters))));
            return Task.WhenAll(started);
        }

        /// <summary>
        /// Removes the first match only, so a callback registered twice needs two calls. Delegates
        /// are equal when they have the same method and target.
        /// </summary>
        public void RemoveAction(Action<EventArguments> callback) =>
            RemoveAt(list.FindIndex(eventInfo => callback.Equals(eventInfo.OnSyncEvent)));

        public void RemoveAction(Func<EventArguments, Task> callback) =>
            RemoveAt(list.FindIndex(eventInfo => callback.Equals(eventInfo.OnAsyncEvent)));

        /// <summary>
        /// A null target matches nothing, so registrations made without a target stay.
        /// </summary>
        public void RemoveTarget(object? target) =>
            list.RemoveAll(eventInfo => target?.Equals(eventInfo.Target) == true);

        void RemoveAt(int index)
        {
            if (index >= 0)
                list.RemoveAt(index);
        }

        void Call(EventInfo eventInfo, Action call)
        {
            try
            {
                call();
            }
            catch (Exception error)
            {
                Log.Exception(error);
                // Compares by reference, so a twin registration of the same callback survives.
                list.Remove(eventInfo);
            }
        }
    }

    // Not a record: two registrations of one callback must stay two.
    sealed class EventInfo
    {
        public EventInfo(Action<EventArguments> onSyncEvent, object? target) =>
            (OnSyncEvent, Target) = (onSyncEvent, target);

        public EventInfo(Func<EventArguments, Task> onAsyncEvent, object? target) =>
            (OnAsyncEvent, Target) = (onAsyncEvent, target);

        public object? Target { get; }
        public Action<EventArguments>? OnSyncEvent { get; }
        public Func<EventArguments, Task>? OnAsyncEvent { get; }
    }
}
