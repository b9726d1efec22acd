namespace Corvane;

/// <summary>The objects of one publication, and where it was published.</summary>
public sealed class EventArguments(string dispatcherName, string eventKey, object?[]? objects) : Arguments(objects)
{
    public readonly string dispatcherName = dispatcherName;
    public readonly string eventKey = eventKey;
}
