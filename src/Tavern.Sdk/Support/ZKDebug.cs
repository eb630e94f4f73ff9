using EngineLog = Tavern.Engine.Platform.Log;

namespace Tavern.Sdk;

/// <summary>The SDK's logger: it prefixes, filters by level and hides secrets.</summary>
public static class ZKDebug
{
    /// <summary>Colours the lines, for a console that shows rich text.</summary>
    public static bool isEditor;

    private static readonly PerRun<LogLevel> logLevel = new(() => LogLevel.VERBOSE);

    public static void SetDebug(LogLevel l) => logLevel.Value = l;

    public static void Log(string text)
    {
        if (logLevel.Value == LogLevel.VERBOSE)
            EngineLog.Info(Line(text, ZKColor.RGB_bule_0));
    }

    public static void LogSuccess(string text)
    {
        if (logLevel.Value <= LogLevel.WARN)
            EngineLog.Info(Line(text, ZKColor.RGB_green_0));
    }

    public static void LogWarning(string text)
    {
        if (logLevel.Value <= LogLevel.WARN)
            EngineLog.Warning(Line(text, ZKColor.RGB_yellow_0));
    }

    public static void LogError(string text) => EngineLog.Error(Line(text, null));

    public static void LogException(Exception exception)
    {
        // An unreadable answer is the server's fault; anything else is a defect of the program.
        if (exception is JsonException or FormatException or OverflowException)
            EngineLog.Error(Secrets.Mask(exception.ToString()));
        else
            EngineLog.Exception(exception);
    }

    private static string Line(string text, Func<string, string>? colour)
    {
        string line = "[ZK]" + Secrets.Mask(text);
        return isEditor && colour is not null ? colour(line) : line;
    }
}
