namespace Tavern.Sdk;

/// <summary>The least important kind of SDK line that is still written.</summary>
public enum LogLevel
{
    VERBOSE = 0,
    WARN = 1,
    ERROR = 2,
}
