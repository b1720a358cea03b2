namespace Core.Service;

/// <summary>The game's one way to the log. It adds nothing to what it is given.</summary>
public static class ZLog
{
    /// <param name="message">The line to write.</param>
    /// <param name="context">The scene object that the line concerns.</param>
    public static void Print(string message, object? context = null) => Log.Info(message, context);

    public static void Error(string error) => Log.Error(error);

    public static void Exception(Exception exception, object? context = null) => Log.Exception(exception, context);
}
