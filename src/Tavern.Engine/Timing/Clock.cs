namespace Tavern.Engine.Timing;

/// <summary>The time of the current frame. Played time stands still during a pause; the device clock does not.</summary>
public static class Clock
{
    /// <summary>Seconds of game time played in this run.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds played in this run, whatever the <see cref="TimeScale"/>.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Game seconds per real second.</summary>
    public static float TimeScale { get; set; } = 1;

    public static DateTime UtcNow { get; private set; }

    public static DateTime LocalNow => DateTime.SpecifyKind(UtcNow + App.Host.UtcOffset, DateTimeKind.Unspecified);

    internal static void Reset(IHost host)
    {
        (Time, RealTime, TimeScale) = (0, 0, 1);
        Read(host);
    }

    internal static void Read(IHost host) => UtcNow = host.UtcNow;

    internal static void Advance(double seconds)
    {
        RealTime += seconds;
        Time += seconds * TimeScale;
    }
}
