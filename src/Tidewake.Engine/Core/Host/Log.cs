/*
 * Wraps each message in a LogEntry and hands it straight to the listeners of Written; while there
 * are none, the entry is not even built and the message is lost. Guard runs a callback and passes
 * whatever it throws to Exception, which reports it at Error level with the exception attached.
 */
namespace Tidewake.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// Also empty for an exception that was never thrown, since its own trace is still null.
    /// </summary>
    public string StackTrace => Exception?.StackTrace ?? "";

    public override string ToString() =>
        Exception == null ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{Exception}";
}

/// <summary>Usable from any thread. It keeps nothing: whoever hosts the game listens.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// The source's text goes in front: "Door" and "no key" give "Door: no key".
    /// </summary>
    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(
            new LogEntry(
                LogLevel.Error,
                source == null ? exception.Message : $"{source}: {exception.Message}",
                exception
            )
        );

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action callback, object? source = null)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}
