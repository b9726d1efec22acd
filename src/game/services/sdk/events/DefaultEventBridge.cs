namespace Zelko;

/// <summary>The fallback for a missing event bridge: it is always ready, and drops what it is given.</summary>
public sealed class DefaultEventBridge : EventBaseBridge
{
    public override bool IsInitialized => true;

    public override void LogEvent(string key, EventParams args) { }
}
