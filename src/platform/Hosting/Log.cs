namespace Platform;

/// <summary>Hands lines to the host's log. Outside a run they go nowhere.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Write(new LogEntry(LogLevel.Info, message, null, context));

    public static void Error(string message, object? context = null) =>
        Write(new LogEntry(LogLevel.Error, message, null, context));

    public static void Exception(Exception exception, object? context = null) =>
        Write(new LogEntry(LogLevel.Exception, exception.Message, exception, context));

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    internal static void Guard(Action callback, object? context = null)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Runtime.IsRunning)
        {
            Runtime.Host.Log(entry);
        }
    }
}

/// <summary>How serious a log line is.</summary>
public enum LogLevel { Info, Error, Exception }

/// <summary>One line of the log, with the failure behind it and the object it concerns, where there are such.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception, object? Context)
{
    public override string ToString() => (Exception?.ToString() ?? Message) + (Context == null ? "" : $" ({Context})");
}
