namespace Engine;

/// <summary>How much a log entry matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception that caused it if there was one.</summary>
public sealed record LogEntry(LogLevel Level, string Text, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? Exception?.InnerException?.StackTrace ?? "";
}

/// <summary>The run's log stream. The host decides where it goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, Describe(exception), exception));

    /// <summary>Runs someone else's code, so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static string Describe(Exception exception) => $"{exception.GetType().Name}: {exception.Message}"
        + (exception.InnerException is { } cause ? " Caused by " + Describe(cause) : "");
}
