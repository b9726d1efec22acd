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
        message is string text && format.Length > 0 ? string.Format(text, format) : $"{message}";
}
