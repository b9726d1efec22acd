using System.Diagnostics;

namespace Corvane;

/// <summary>Log calls that are compiled in, arguments and all, only where one of their level's symbols is defined.</summary>
public static class LogUtils
{
    const string All = "ENABLE_LOG",
        DebugOnly = "ENABLE_DEBUG_LOG",
        WarningOnly = "ENABLE_WARNING_LOG",
        ErrorOnly = "ENABLE_ERROR_LOG",
        FromDebug = "ENABLE_DEBUG_AND_ABOVE_LOG",
        FromInfo = "ENABLE_INFO_AND_ABOVE_LOG",
        FromWarning = "ENABLE_WARNING_AND_ABOVE_LOG",
        FromError = "ENABLE_ERROR_AND_ABOVE_LOG";

    /// <summary>A text without arguments is logged as it stands.</summary>
    [Conditional(All), Conditional(DebugOnly), Conditional(FromDebug)]
    public static void Debug(object? message, params object?[] args) => Vexlog.Log(message, args);

    /// <summary>A text is always a format; one that does not fit its arguments is logged as it stands.</summary>
    [
        Conditional(All),
        Conditional(WarningOnly),
        Conditional(FromDebug),
        Conditional(FromInfo),
        Conditional(FromWarning)
    ]
    public static void Warning(object? message, params object?[] args) => Log.Warning(Format(message, args));

    /// <inheritdoc cref="Warning"/>
    [
        Conditional(All),
        Conditional(ErrorOnly),
        Conditional(FromDebug),
        Conditional(FromInfo),
        Conditional(FromWarning),
        Conditional(FromError)
    ]
    public static void Error(object? message, params object?[] args) => Log.Error(Format(message, args));

    static string Format(object? message, object?[] args) =>
        message is string text ? Vexlog.FormatOrAsWritten(text, args) : $"{message}";
}
