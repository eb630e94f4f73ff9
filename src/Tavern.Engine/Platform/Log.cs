namespace Tavern.Engine.Platform;

/// <summary>The engine's log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(Severity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(Severity.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(Severity.Error, message));

    /// <summary>Reports a defect of the program. A playtest fails on it, so expected failures are errors instead.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(new(Severity.Exception, exception.ToString(), exception));
}
