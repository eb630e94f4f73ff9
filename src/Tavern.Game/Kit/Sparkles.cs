namespace Tavern.Game.Kit;

/// <summary>The particle styles that several screens share.</summary>
public static class Sparkles
{
    /// <summary>Something was bought or levelled up.</summary>
    public static ParticleStyle Stars { get; } =
        new(Art.Get("effects/Star")) { Count = 10, Size = 30, Gravity = 260, Spin = 240 };

    /// <summary>Something new appeared.</summary>
    public static ParticleStyle Twinkle { get; } =
        new(Art.Get("effects/Spark")) { Count = 14, Size = 34, Life = (0.6f, 1.1f), Speed = (50, 150) };

    /// <summary>A steady shimmer, for use with a rate.</summary>
    public static ParticleStyle Shimmer { get; } =
        new(Art.Get("effects/Spark")) { Size = 22, Life = (0.6f, 1), Speed = (15, 45), Angle = (60, 120), Area = new(70, 60) };

    /// <summary>A celebration.</summary>
    public static ParticleStyle Confetti { get; } = new(Art.Get("effects/Confetti"))
    {
        Count = 30,
        Life = (0.9f, 1.5f),
        Speed = (250, 600),
        Angle = (30, 150),
        Gravity = 700,
        Scale = (1, 0.9f),
        Spin = 500,
    };
}
