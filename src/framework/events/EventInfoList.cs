namespace Corvane.Event;

/// <summary>The callbacks of one kind on one dispatcher, in the order in which they were registered.</summary>
sealed class EventInfoList<TCallback>
    where TCallback : Delegate
{
    readonly List<EventInfo> list = [];

    public void Add(string eventKey, TCallback callback, object? target) => list.Add(new(eventKey, callback, target));

    /// <summary>Calls those who are registered now, whatever they register or remove. One that throws is dropped.</summary>
    public void Publish(string eventKey, Action<TCallback> call)
    {
        foreach (var listener in list.FindAll(listener => listener.EventKey == eventKey))
        {
            try
            {
                call(listener.Callback);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                list.Remove(listener);
            }
        }
    }

    public void RemoveAction(string eventKey, TCallback callback)
    {
        if (list.Find(listener => listener.EventKey == eventKey && listener.Callback.Equals(callback)) is { } first)
            list.Remove(first);
    }

    public void RemoveTarget(object? target) => list.RemoveAll(listener => target?.Equals(listener.Target) == true);

    public void Clear() => list.Clear();

    // Not a record: two registrations of one callback must stay two.
    sealed class EventInfo(string eventKey, TCallback callback, object? target)
    {
        public string EventKey => eventKey;
        public TCallback Callback => callback;
        public object? Target => target;
    }
}
