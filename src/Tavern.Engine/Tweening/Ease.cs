/*
 * Wraps a function from time to progress, which a tween evaluates through At. The In curves are
 * mostly written out, and Out and InOut build their counterparts by mirroring. At does not clamp,
 * so a curve may return progress below 0 or above 1, as the Back and Elastic ones do on purpose.
 */
namespace Tavern.Engine.Tweening;

/// <summary>How a tween's progress follows its time; both run from 0 to 1.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float Overshoot = 1.70158f;

    public static Ease Linear { get; } = new(t => t);

    /// <summary>
    /// Static initialisers run from top to bottom, so a base curve must stand above those derived
    /// from it, or Out and InOut would be called on null.
    /// </summary>
    public static Ease InSine { get; } = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static Ease OutSine { get; } = InSine.Out();
    public static Ease InOutSine { get; } = InSine.InOut();

    public static Ease InQuad { get; } = new(t => t * t);
    public static Ease OutQuad { get; } = InQuad.Out();
    public static Ease InOutQuad { get; } = InQuad.InOut();

    public static Ease InCubic { get; } = new(t => t * t * t);
    public static Ease OutCubic { get; } = InCubic.Out();
    public static Ease InOutCubic { get; } = InCubic.InOut();

    public static Ease InQuart { get; } = new(t => t * t * t * t);
    public static Ease OutQuart { get; } = InQuart.Out();
    public static Ease InOutQuart { get; } = InQuart.InOut();

    public static Ease InQuint { get; } = new(t => t * t * t * t * t);
    public static Ease OutQuint { get; } = InQuint.Out();
    public static Ease InOutQuint { get; } = InQuint.InOut();

    /// <summary>
    /// The power alone would give about 0.001 at time 0, so the start is pinned to 0.
    /// </summary>
    public static Ease InExpo { get; } = new(t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)));
    public static Ease OutExpo { get; } = InExpo.Out();
    public static Ease InOutExpo { get; } = InExpo.InOut();

    public static Ease InCirc { get; } = new(t => 1 - MathF.Sqrt(1 - t * t));
    public static Ease OutCirc { get; } = InCirc.Out();

    /// <summary>
    /// Dips to about -0.1 near time 0.42 before it rises.
    /// </summary>
    public static Ease InBack { get; } = InBackBy(Overshoot);
    public static Ease OutBack { get; } = OutBackBy(Overshoot);
    public static Ease InOutBack { get; } = InOutBackBy(Overshoot);

    public static Ease OutBounce { get; } = new(Bounce);
    public static Ease InBounce { get; } = OutBounce.Out();
    public static Ease InOutBounce { get; } = InBounce.InOut();

    public static Ease OutElastic { get; } = new(t => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f));

    public static Ease InBackBy(float overshoot) => new(t => t * t * ((overshoot + 1) * t - overshoot));

    public static Ease OutBackBy(float overshoot) => InBackBy(overshoot).Out();

    /// <summary>
    /// InOut halves the dip along with the curve, and the larger overshoot makes up for it: about
    /// -0.2 halves to the -0.1 of InBack.
    /// </summary>
    public static Ease InOutBackBy(float overshoot) => InBackBy(overshoot * 1.525f).InOut();

    /// <summary>Goes to the end value and back, one way per flash, so that an even count ends on the start value.</summary>
    public static Ease Flash(int flashes) => new(t => 1 - MathF.Abs(t * flashes % 2 - 1));

    /// <summary>A smooth curve through keys in rising order of time.</summary>
    public static Ease Curve(params (float Time, float Value)[] keys) => new(t =>
    {
        // Finds the segment that holds t. Stopping at the last one keeps i + 1 in range, so at
        // least two keys are needed.
        int i = 0;
        while (i < keys.Length - 2 && t > keys[i + 1].Time)
            i++;

        float span = keys[i + 1].Time - keys[i].Time;
        float u = Math.Clamp((t - keys[i].Time) / span, 0, 1);
        float blend = u * u * (3 - 2 * u);
        // The added term bends the blend to the slopes at both keys. It is 0 at u = 0 and u = 1,
        // so the curve still meets its keys.
        return float.Lerp(keys[i].Value, keys[i + 1].Value, blend)
            + span * u * (1 - u) * (Slope(keys, i) * (1 - u) - Slope(keys, i + 1) * u);
    });

    public float At(float time) => curve(time);

    /// <summary>The harmonic mean of the slopes on both sides, which keeps the curve from swinging past its keys.</summary>
    private static float Slope((float Time, float Value)[] keys, int i)
    {
        float Between(int a) => (keys[a + 1].Value - keys[a].Value) / (keys[a + 1].Time - keys[a].Time);
        // At the first and last key both sides fall on the same segment, whose slope is then the
        // result.
        float before = Between(Math.Max(i - 1, 0)), after = Between(Math.Min(i, keys.Length - 2));
        // A peak, dip or level side gives 0, which also avoids dividing by zero. Slopes 1 and 3
        // give 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private static float Bounce(float t)
    {
        // Picks one of four parabolas that meet at height 1. At t = 0.5 the scaled time is 1.375,
        // so the result is 0.125 squared plus 0.75, about 0.766.
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t * 2.75f - centre;
        return offset * offset + floor;
    }

    private Ease Out() => new(t => 1 - curve(1 - t));

    private Ease InOut() => new(t => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2);
}
