namespace Tavern.Engine.Drawing;

/// <summary>
/// Emits particles in bursts or at a steady rate, in the colour that it has at their birth. Where a particle is follows
/// from its age, so particles cost nothing while nothing is drawn.
/// </summary>
public sealed class Particles(ParticleStyle style, int capacity = 48) : Graphic
{
    private Particle[]? ring;
    private int next;
    private double lastDeath;
    private Routine? emitting;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second, for as long as the node is shown.</summary>
    public float Rate
    {
        get;
        set
        {
            field = value;
            emitting?.Stop();
            emitting = value > 0 ? Every(1 / value, () => Emit(default)) : null;
        }
    }

    internal override Rect? Extent => Clock.Time < lastDeath ? null : default(Rect);

    /// <summary>A burst at the node.</summary>
    public void Play() => Burst(default);

    /// <summary>A burst at a world position; earlier bursts stay where they are.</summary>
    public void PlayAt(Vector2 worldPosition) =>
        Burst(Node.FromWorld(worldPosition) / (Node.GetInParents<Layer>()?.ArtScale ?? 1));

    internal override void Draw(Painter painter)
    {
        if (Style.Sprite is not { } sprite || ring == null)
            return;

        var size = sprite.Size * (Style.Size / sprite.Size.X);
        var toPixels = painter.ToPixels;

        // Upright and evenly scaled, as an emitter nearly always is, particles are copied from rasters turned beforehand.
        float even = SettledScale.Even(toPixels);
        foreach (ref readonly var particle in ring.AsSpan())
        {
            float age = (float)(Clock.Time - particle.Birth);
            if (age >= particle.Life)
                continue;

            float share = age / particle.Life;
            var fall = new Vector2(0, Style.Gravity * age * age / 2);
            var position = particle.Origin + particle.Velocity * age * (1 - share / 3) - fall;
            float scale = particle.Size * float.Lerp(Style.Scale.Start, Style.Scale.End, share);
            var fade = Color.White.WithAlpha(particle.Color.A * MathF.Min(1, 2.5f * (1 - share)));
            if (even > 0)
            {
                var turned = painter.Caches.Turned.Get(sprite, particle.Color, particle.Spin * age, size.X * scale * even);
                var extent = turned.Size / even;
                painter.ToPixels = Matrix3x2.CreateTranslation(position) * toPixels;
                painter.Draw(turned, new Rect(-extent / 2, extent), fade);
                continue;
            }

            painter.ToPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(particle.Spin * age)
                * Matrix3x2.CreateTranslation(position) * toPixels;
            painter.Draw(painter.Caches.Sprites.Get(sprite, size * painter.PixelScale, particle.Color), new Rect(-size / 2, size), fade);
        }
    }

    protected override void OnShow() => Rate = Rate;

    private static float Pick((float Min, float Max) range) => Rng.Cosmetic(range.Min, range.Max);

    private void Burst(Vector2 origin)
    {
        for (int i = 0; i < Style.Count && Node.IsActive; i++)
            Emit(origin);
    }

    private void Emit(Vector2 origin)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Style.Angle)));
        ring ??= new Particle[capacity];
        ring[next] = new(
            Clock.Time,
            Pick(Style.Life),
            origin + Style.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            new Vector2(cos, sin) * Pick(Style.Speed),
            Pick((0.67f, 1)),
            float.DegreesToRadians(Pick((-Style.Spin, Style.Spin))),
            Color);
        next = (next + 1) % capacity;
        lastDeath = Clock.Time + Style.Life.Max;
    }

    private readonly record struct Particle(
        double Birth, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Spin, Color Color);
}
