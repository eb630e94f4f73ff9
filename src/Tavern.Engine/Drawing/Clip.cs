namespace Tavern.Engine.Drawing;

/// <summary>An animation: frames spread evenly over a duration, with named events on the way.</summary>
public sealed record Clip(string Name, float Duration, IReadOnlyList<Sprite?> Frames)
{
    public bool Loops { get; init; }

    /// <summary>The events and their seconds from the start, in rising order.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; init; } = [];
}
