namespace Tillaro.Engine;

public enum LogCategory
{
    Error = 1,
    Assert = 2,
    Warning = 3,
    Exception = 4,
    Log = 5,
}

public readonly record struct LogEntry(LogCategory Category, string Message, string StackTrace);

/// <summary>The debug log. Any thread may write to it, so listeners must expect any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogCategory.Log, message, ""));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogCategory.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogCategory.Error, message, ""));

    /// <summary>Reports a fault in the program or its content. The game goes on; a test fails.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(new LogEntry(
        LogCategory.Exception,
        $"{exception.GetType().Name}: {exception.Message}",
        exception.StackTrace ?? Environment.StackTrace));

    /// <summary>Runs a callback so that a fault in it is logged and cannot end the frame.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
