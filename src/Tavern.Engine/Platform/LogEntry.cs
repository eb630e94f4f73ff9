namespace Tavern.Engine.Platform;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(Severity Severity, string Message, Exception? Exception = null);
