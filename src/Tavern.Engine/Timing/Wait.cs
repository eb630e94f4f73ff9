namespace Tavern.Engine.Timing;

/// <summary>What a routine yields. A plain number is that many seconds of game time.</summary>
public readonly record struct Wait(double Duration, bool IsRealTime)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(double seconds) => new(seconds, IsRealTime: false);

    public static Wait RealSeconds(double seconds) => new(seconds, IsRealTime: true);

    public static implicit operator Wait(double seconds) => Seconds(seconds);
}
