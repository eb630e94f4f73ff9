namespace Tavern.Game.Core;

/// <summary>Keeps a much-repeated clip from wearing: it softens as it crowds, and taps and hits change note.</summary>
internal sealed class Repetition(string clipName)
{
    /// <summary>A clip that repeats within this many seconds gets no louder in all, however fast it comes.</summary>
    private const double Crowded = 0.22;

    private const float Softest = 0.15f;

    /// <summary>Strides of this share of a circle never come round to the same place, so the notes make no tune.</summary>
    private const double GoldenStride = 0.618034;

    /// <summary>The semitones by which the clip can move and still keep to the five notes of the music.</summary>
    private readonly int[] notes = clipName switch
    {
        "Product" => [-5, -3, 0, 2],
        "Hit01" => [-2, 0, 5],
        _ => [0],
    };

    private double lastPlayed = double.NegativeInfinity, place;

    public (float Volume, float Pitch) Next()
    {
        float volume = Math.Clamp((float)Math.Sqrt((Clock.RealTime - lastPlayed) / Crowded), Softest, 1);
        (lastPlayed, place) = (Clock.RealTime, (place + GoldenStride) % 1);
        return (volume, MathF.Pow(2, notes[(int)(place * notes.Length)] / 12f));
    }
}
