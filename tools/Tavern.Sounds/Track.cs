using System.Globalization;

namespace Tavern.Sounds;

/// <summary>A stereo recording that notes are laid onto and that is then finished as a one-shot or a loop.</summary>
internal sealed class Track(double seconds)
{
    public float[] Left { get; private set; } = new float[Signal.Samples(seconds)];
    public float[] Right { get; private set; } = new float[Signal.Samples(seconds)];

    public float[] Mono() => [.. Left.Zip(Right, (left, right) => (left + right) / 2)];

    /// <summary>Mixes a sound in at a time; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Track Add(double at, float[] sound, double gain = 1, double pan = 0)
    {
        var start = Signal.Samples(at);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < sound.Length && start + i < Left.Length; i++)
        {
            Left[start + i] += (float)(sound[i] * gain * left);
            Right[start + i] += (float)(sound[i] * gain * right);
        }
        return this;
    }

    /// <summary>Plays notes written like "G4 A4:2 - | B4+D5:3": a length in steps, a rest, a bar line and a chord.</summary>
    public Track Play(double at, Instrument instrument, string notes, double step, double gain = 1, double pan = 0)
    {
        // No player strikes twice alike; the seed keeps the files the same from run to run.
        var touch = new Random(Signal.Samples(at) + notes.Length);
        foreach (var word in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var length = step * (fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1);
            var strum = 0.0;
            foreach (var note in fields[0].Split('+').Where(note => note != "-"))
            {
                Add(at + strum, instrument(Scale.Hertz(note), length), gain * (0.85 + 0.15 * touch.NextDouble()), pan);
                strum += 0.018;
            }
            at += length;
        }
        return this;
    }

    public Track InRoom(double wet, double decaySeconds)
    {
        Room.Apply(Left, wet, decaySeconds, spread: 0);
        Room.Apply(Right, wet, decaySeconds, spread: 23);
        return this;
    }

    /// <summary>Scales the track until its loudest tenth of a second has the given level in decibels.</summary>
    public Track AtLevel(double decibels)
    {
        var mono = Mono();
        var window = Signal.Samples(0.1);
        double energy = 0, loudest = 0;
        for (var i = 0; i < mono.Length; i++)
        {
            energy += mono[i] * mono[i] - (i >= window ? mono[i - window] * mono[i - window] : 0);
            loudest = Math.Max(loudest, energy);
        }
        var gain = Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window);
        return Shape(_ => gain);
    }

    public Track FadedOut(double fadeSeconds) =>
        Shape(i => Signal.Smooth((Left.Length - 1.0 - i) / Signal.Samples(fadeSeconds)));

    /// <summary>Cuts the track to a length and lays what still rings over its beginning, so it repeats without a seam.</summary>
    public Track Looped(double loopSeconds)
    {
        Left = Wrap(Left);
        Right = Wrap(Right);
        return this;

        float[] Wrap(float[] channel)
        {
            var loop = new float[Signal.Samples(loopSeconds)];
            for (var i = 0; i < channel.Length; i++)
                loop[i % loop.Length] += channel[i];
            return loop;
        }
    }

    private Track Shape(Func<int, double> gainAt)
    {
        for (var i = 0; i < Left.Length; i++)
        {
            var gain = (float)gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
        return this;
    }
}
