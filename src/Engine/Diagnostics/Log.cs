namespace Emberwatch.Engine.Diagnostics;

/// <summary>How serious a log line is. <see cref="Exception"/> is always a bug.</summary>
public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log; the context is the thing it is about.</summary>
public sealed record LogEntry(LogLevel Level, string Message, object? Context);

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    internal static Action<LogEntry>? Sink { get; set; }

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, exception.ToString(), context);

    private static void Write(LogLevel level, string message, object? context) =>
        Sink?.Invoke(new LogEntry(level, message, context));
}
