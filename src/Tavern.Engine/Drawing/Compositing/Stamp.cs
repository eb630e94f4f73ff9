using System.Runtime.CompilerServices;

namespace Tavern.Engine.Drawing;

/// <summary>One raster or plain rectangle of a frame, with all that decides which pixels it leaves.</summary>
/// <param name="Raster">None for a plain rectangle.</param>
/// <param name="Target">Where it goes, y down; on whole pixels if there is no transform.</param>
/// <param name="Transform">From the target's space to pixels.</param>
/// <param name="Color">The raster's tint or the rectangle's colour.</param>
/// <param name="Clip">The pixels that it may touch.</param>
/// <param name="Middle">The part of a nine-slice raster that stretches; otherwise empty.</param>
/// <param name="Sector">The share of a full turn that shows, clockwise from the top.</param>
internal readonly record struct Stamp(
    Raster? Raster, Rect Target, Matrix3x2 Transform, Color Color, Rect Clip, Rect Middle = default, float Sector = 1)
{
    public bool IsAligned { get; } = Transform.IsIdentity;

    /// <summary>All the pixels that it would touch without its clip.</summary>
    public Rect Reach => !IsAligned ? Target.Transform(Transform).Inflate(1).Round()
        : Raster != null && Middle.IsEmpty ? new(Target.Min + Raster.Ink.Min, Raster.Ink.Size)
        : Target;

    /// <summary>Pixels at which nothing drawn earlier can be seen.</summary>
    public Rect Cover
    {
        get
        {
            if (!IsAligned || Color.A < 1 || Sector < 1)
                return default;
            if (Raster == null)
                return Target.Intersect(Clip);

            var (opaque, growth) = (Raster.Opaque, Target.Size - Raster.Size);
            bool keepsItsBorder = Middle.IsEmpty || (opaque.Contains(Middle) && growth is { X: >= 0, Y: >= 0 });
            return keepsItsBorder ? new Rect(Target.Min + opaque.Min, opaque.Size + growth).Intersect(Clip) : default;
        }
    }

    /// <summary>Differs between any two stamps that look different, but for a chance of one in 2^64.</summary>
    public ulong Fingerprint
    {
        get
        {
            ulong hash = Mix(Mix(1, Raster?.Id ?? 0), (uint)Color.ToSkia());
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(Sector));
            var m = Transform;
            foreach (var pair in (ReadOnlySpan<Vector2>)[Target.Min, Target.Size, Clip.Min, Clip.Size, Middle.Min, Middle.Size, m.X, m.Y, m.Z])
                hash = Mix(hash, Unsafe.BitCast<Vector2, ulong>(pair));
            return hash;
        }
    }

    /// <summary>Adds a value to a hash in which order counts.</summary>
    public static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * 0x9E3779B97F4A7C15;
        return hash ^ hash >> 32;
    }
}
