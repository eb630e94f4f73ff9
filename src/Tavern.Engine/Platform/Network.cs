using System.Net.NetworkInformation;

namespace Tavern.Engine.Platform;

/// <summary>Whether there is a connection to the game's services.</summary>
public static class Network
{
    /// <summary>The setting that makes the game behave as if the cable were pulled.</summary>
    public const string DownKey = "network.down";

    /// <summary>Services that answer inside this process need no network.</summary>
    public static bool IsReachable =>
        !App.Settings.Flag(DownKey) && (App.Settings.Text("hosts.sdk").Length == 0 || NetworkInterface.GetIsNetworkAvailable());
}
