using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Lays upright rasters at their own size straight on a surface's pixels. Skia's setting up of a draw costs more than
/// blending the few pixels of most pictures of a frame, and an upright copy needs none of what it sets up.
/// </summary>
internal static unsafe class Blitter
{
    private const uint Alphas = 0xFF000000, EvenChannels = 0x00FF00FF;

    /// <summary>Whether the processor blends eight pixels at once; otherwise Skia's own code is quicker.</summary>
    public static bool IsQuick => Vector256.IsHardwareAccelerated;

    /// <summary>Whether the stamp is an upright raster at its own size in no tint, in the surface's kind of pixels.</summary>
    public static bool CanLay(in Pixels screen, in Stamp stamp) =>
        stamp is { IsAligned: true, Sector: 1, Raster: { } raster } && stamp.Middle.IsEmpty && raster.Size == stamp.Target.Size
        && stamp.Color.ToTint() == SKColors.White && raster.Pixels is { } pixels && pixels.Kind == screen.Kind;

    /// <summary>Lays the part of the stamp within the box, which lies within the screen and the stamp's clip.</summary>
    public static void Lay(in Pixels screen, in Stamp stamp, Rect box)
    {
        var raster = stamp.Raster!;
        var source = raster.Pixels!.Value;
        var area = box.Intersect(stamp.Target).ToPixels();
        var (left, top) = (area.Left - (int)stamp.Target.X, area.Top - (int)stamp.Target.Y);
        byte alpha = stamp.Color.ToSkia().Alpha;
        bool copies = alpha == 255 && raster.IsOpaque;
        for (int y = 0; y < area.Height; y++)
        {
            var row = source.Row(top + y).Slice(left, area.Width);
            var under = screen.Row(area.Top + y).Slice(area.Left, area.Width);
            if (copies)
                row.CopyTo(under);
            else
                Blend(row, under, alpha);
        }
    }

    /// <summary>Lays premultiplied pixels over others, faded by an alpha.</summary>
    /// <remarks>
    /// Two channels of a pixel go in one 32-bit lane, each with 16 bits for its product. The factors are out of 256, as
    /// in Skia, whose opaque draws this matches to the level.
    /// </remarks>
    internal static void Blend(ReadOnlySpan<uint> source, Span<uint> under, byte alpha)
    {
        int i = 0;
        if (IsQuick)
        {
            ref uint from = ref MemoryMarshal.GetReference(source);
            ref uint to = ref MemoryMarshal.GetReference(under);
            var (alphas, even) = (Vector256.Create(Alphas), Vector256.Create(EvenChannels));
            var fade = Vector256.Create((alpha + 1u) * 0x10001u);
            for (; i + Vector256<uint>.Count <= source.Length; i += Vector256<uint>.Count)
            {
                var pixels = Vector256.LoadUnsafe(ref from, (nuint)i);
                if (pixels == Vector256<uint>.Zero)
                    continue;
                if (alpha != 255)
                    pixels = Scale(pixels, fade, even);
                else if ((pixels & alphas) == alphas)
                {
                    pixels.StoreUnsafe(ref to, (nuint)i);
                    continue;
                }

                var clear = Vector256.Create(256u) - (pixels >> 24);
                var below = Vector256.LoadUnsafe(ref to, (nuint)i);
                (pixels + Scale(below, clear | clear << 16, even)).StoreUnsafe(ref to, (nuint)i);
            }
        }

        for (; i < source.Length; i++)
        {
            if (source[i] == 0)
                continue;

            uint pixel = alpha == 255 ? source[i] : Scale(source[i], alpha + 1u);
            under[i] = pixel + Scale(under[i], 256 - (pixel >> 24));
        }
    }

    /// <summary>Each channel times a factor of up to 256, given in both halves of each lane, over 256.</summary>
    private static Vector256<uint> Scale(Vector256<uint> pixels, Vector256<uint> factor, Vector256<uint> even)
    {
        var evens = ((pixels & even).AsUInt16() * factor.AsUInt16() >> 8).AsUInt32();
        var odds = ((pixels >> 8 & even).AsUInt16() * factor.AsUInt16() >> 8).AsUInt32();
        return evens | odds << 8;
    }

    private static uint Scale(uint pixel, uint factor) =>
        (pixel & EvenChannels) * factor >> 8 & EvenChannels | (pixel >> 8 & EvenChannels) * factor & ~EvenChannels;
}
