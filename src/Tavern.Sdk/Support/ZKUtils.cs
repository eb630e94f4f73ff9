namespace Tavern.Sdk;

/// <summary>Small things that several SDK classes need.</summary>
internal static class ZKUtils
{
    public static long UnixSeconds => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Clears a pending callback before it runs: it may well make the next request of its kind.</summary>
    public static T? Take<T>(ref T? callback) where T : Delegate
    {
        var pending = callback;
        callback = null;
        return pending;
    }
}
