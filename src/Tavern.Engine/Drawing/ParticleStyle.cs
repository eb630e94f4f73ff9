namespace Tavern.Engine.Drawing;

/// <summary>What the particles of an emitter look like and how they move, in art units, seconds and degrees.</summary>
public sealed record ParticleStyle(Sprite? Sprite)
{
    /// <summary>How many a burst holds.</summary>
    public int Count { get; init; } = 8;

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);

    public (float Min, float Max) Speed { get; init; } = (120, 260);

    /// <summary>The directions, counter-clockwise from the right.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>The box about the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The pull downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The largest width of a particle; each is born up to a third smaller.</summary>
    public float Size { get; init; } = 24;

    public (float Start, float End) Scale { get; init; } = (1, 0.4f);

    /// <summary>The fastest turn, either way.</summary>
    public float Spin { get; init; }
}
