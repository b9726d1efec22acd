namespace Zelko.Utils;

/// <summary>The SDK's own log, which is silent: the SDK reports its failures as events.</summary>
public static class ZelkoLogger
{
    public static void Log(params ReadOnlySpan<object?> values) { }

    public static void LogWarning(params ReadOnlySpan<object?> values) { }

    public static void LogError(params ReadOnlySpan<object?> values) { }
}
