namespace Tavern.Engine.Platform;

/// <summary>How serious a log line is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}
