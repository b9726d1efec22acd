/*
 * Turns the next publication of a key into an awaitable result. The constructor registers at once,
 * Take stores the arguments and unregisters, and WaitForPublish polls for them and returns them.
 */
namespace Corvane.Event;

/// <summary>A listener that takes one publication and leaves no registration behind.</summary>
sealed class SingleEventDelegater
{
    readonly EventDispathcer dispatcher;
    EventArguments? _eventArgs;

    bool _isPublished => _eventArgs is not null;

    public SingleEventDelegater(string eventKey, bool isAsync, string dispatcherName)
    {
        dispatcher = Orvel.EventMgr.GetDispatcher(dispatcherName);
        if (isAsync)
            dispatcher.RegisterAsyncEvent(eventKey, TakeAsync, this);
        else
            dispatcher.RegisterEvent(eventKey, Take, this);
    }

    public async Task<EventArguments> WaitForPublish(Phase timing)
    {
        await Wait.Until(() => _isPublished, phase: timing);
        return _eventArgs!;
    }

    void Take(EventArguments arguments)
    {
        _eventArgs = arguments;
        // Both removals run because the kind of registration is not remembered; the one that does
        // not apply finds nothing. The publisher walks a copy of its list, so removing here does
        // not disturb it.
        dispatcher.UnregisterEvent(this);
        dispatcher.UnregisterAsyncEvent(this);
    }

    Task TakeAsync(EventArguments arguments)
    {
        Take(arguments);
        return Task.CompletedTask;
    }
}
