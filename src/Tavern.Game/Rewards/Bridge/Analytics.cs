namespace Tavern.Game.Rewards;

/// <summary>Sends the game's analytics events, their parameters in the order given.</summary>
public static class Analytics
{
    public static void Send(string eventName, params (string Key, object? Value)[] parameters) =>
        ZKApp.Instance.AnalyticsCustom(eventName, parameters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    /// <summary>Sends an event that ends with "PlayTime", the seconds played, as nearly all do.</summary>
    public static void SendWithPlayTime(string eventName, params ReadOnlySpan<(string, object?)> parameters) =>
        Send(eventName, [.. parameters, ("PlayTime", Data.ach_playTimer)]);

    /// <summary>Reports cash that was just earned, or spent if <paramref name="change"/> is negative.</summary>
    public static void SendCash(string source, int change) => SendBalance("Cash", source, change, Data.nowCash, change >= 0);

    /// <summary>Reports rebirth points that were just earned, or spent if <paramref name="change"/> is negative.</summary>
    public static void SendRebirthPoints(string source, double change) =>
        SendBalance("Rebirth", source, change, Data.nowRebirthPoint, change >= 0);

    private static void SendBalance(string eventName, string source, object change, object after, bool isGet) =>
        SendWithPlayTime(eventName, ("Source", source), ("Value", change), ("After", after), ("IsGet", isGet));
}
