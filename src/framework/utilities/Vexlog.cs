namespace Corvane;

/// <summary>Writes to the log console; a text that comes with arguments is their format.</summary>
public static class Vexlog
{
    public static void Log(object? message, params object?[] format) => Grove.Engine.Log.Info(Compose(message, format));

    public static void LogWarning(object? message, params object?[] format) =>
        Grove.Engine.Log.Warning(Compose(message, format));

    public static void LogError(object? message, params object?[] format) =>
        Grove.Engine.Log.Error(Compose(message, format));

    static string Compose(object? message, object?[] format) =>
        message is string text && format.Length > 0 ? FormatOrAsWritten(text, format) : $"{message}";

    // A log line must never be what breaks its caller: a text that does not fit its arguments is logged as written.
    internal static string FormatOrAsWritten(string text, object?[] args)
    {
        try
        {
            return string.Format(text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
