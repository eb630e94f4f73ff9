namespace Tavern.Game.Rewards;

/// <summary>Sends the game's analytics events, their parameters in the order given.</summary>
public static class Analytics
{
    public static void Send(string eventName, params (string Key, object? Value)[] parameters) =>
        ZKApp.Instance.AnalyticsCustom(eventName, parameters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    /// <summary>Sends an event that ends with "PlayTime", the seconds played, as nearly all do.</summary>
    public static void SendWithPlayTime(string eventName, params ReadOnlySpan<(string, object?)> parameters) =>
        Send(eventName, [.. parameters, ("PlayTime", Data.ach_playTimer)]);
}
