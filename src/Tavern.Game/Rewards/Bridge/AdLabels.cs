namespace Tavern.Game.Rewards;

/// <summary>How analytics know a rewarded advertisement: the parameters "AD", "Type" and "Page".</summary>
public readonly record struct AdLabels(string Ad, string Type, string Page)
{
    /// <summary>The labels of an offer that multiplies a reward, which all but the shop's are.</summary>
    public static AdLabels Multiplier(string page) => new("Reward", "MuilipleReward", page);

    /// <summary>Reports that the offer is being shown.</summary>
    public void SendView() => SendWithSkipFlag("AD_View");

    internal void SendWithSkipFlag(string eventName) => Send(eventName, ("IsSkip", Data.isRewardSkipPurchase));

    internal void Send(string eventName, params ReadOnlySpan<(string, object?)> more) =>
        Analytics.SendWithPlayTime(eventName, [("AD", Ad), ("Type", Type), ("Page", Page), .. more]);
}
