/*
 * Builds a path of random offsets once, in the constructor, and Apply moves the node along it in
 * straight lines. Every loop and restart therefore repeats the same shake.
 */
namespace Tavern.Engine.Tweening;

/// <summary>Shakes a node about the place where it first stood, ever more weakly if it fades, and leaves it there.</summary>
public sealed class ShakeTween : Tween
{
    private readonly Vector2[] offsets;
    private Vector2? rest;

    internal ShakeTween(Node target, float seconds, float strength, int vibrato, float randomness, bool fades)
        : base(target)
    {
        Duration = seconds;
        // The first and last offsets stay zero, so the shake begins and ends at rest. Half a
        // second at vibrato 10 makes six offsets, four of them random.
        offsets = new Vector2[Math.Max(2, (int)(vibrato * seconds)) + 1];
        float angle = Rng.Cosmetic(0, 360);
        for (int i = 1; i < offsets.Length - 1; i++)
        {
            // Swings to the opposite side, give or take the randomness in degrees.
            angle += 180 + Rng.Cosmetic(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            offsets[i] = new Vector2(cos, sin) * strength * (fades ? 1 - (i - 1f) / (offsets.Length - 1) : 1);
        }
    }

    internal override void ApplyStart() => Target.Position = rest ?? Target.Position;

    private protected override void Apply(float localTime, int loop)
    {
        float step = Duration > 0 ? localTime / Duration * (offsets.Length - 1) : 0;
        // At the full duration step equals the last index, so the cap keeps index + 1 in range.
        int index = Math.Min((int)step, offsets.Length - 2);
        Target.Position = (rest ??= Target.Position) + Vector2.Lerp(offsets[index], offsets[index + 1], step - index);
    }
}
