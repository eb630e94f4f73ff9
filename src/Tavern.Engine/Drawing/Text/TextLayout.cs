using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>A label's glyphs broken into lines and shrunk until they fit.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;

    /// <summary>The baseline's depth below the middle of a line, in ems, which centres capitals and ideographs alike.</summary>
    private const float Baseline = 0.37f;

    /// <summary>Numbers change many times a second, so short texts are drawn on one surface and copied from there.</summary>
    private static readonly SKRectI Scratch = new(0, 0, 768, 160);

    private static readonly SKSurface scratch = Raster.CreateSurface(Scratch.Width, Scratch.Height);

    /// <summary>A wrapped paragraph whose last line is shorter than this many ems looks as if it had spilled over.</summary>
    private const float Stub = 3.5f;

    private static readonly SKTextBlobBuilder builder = new();
    private static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<Glyph> glyphs = [];
    private readonly List<(float Width, float Size)> lines = [];
    private float shrink = 1;
    private bool hasStub, cutsClause;

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Lays a text out in a box, of which a side of 0 is unbounded.</summary>
    public void Set(string text, bool isRich, float size, float minSize, Vector2 box, bool wraps)
    {
        RichText.Shape(text, isRich, size, glyphs);
        for (float tried = size; ; tried = MathF.Max(tried - 1, minSize))
        {
            shrink = tried / size;
            bool splitsWord = Break(wraps && box.X > 0 ? box.X : float.PositiveInfinity, size);
            Overflows = (box.X > 0 && Size.X > box.X + 0.5f) || (box.Y > 0 && !FitsHeight(box.Y, size));
            if (!(Overflows || splitsWord) || tried <= minSize)
                break;
        }

        if (cutsClause && TryWholeClauses(box, size))
            return;
        if (hasStub)
            FillOutStubs(box.X, size);
    }

    /// <summary>Rasterises the text with a margin around it, both in art units.</summary>
    public Raster Rasterise(float pixelScale, float margin, float alignX, Color color, Color outline, float outlineWidth)
    {
        var pixels = (Size + new Vector2(2 * margin)) * pixelScale;
        var area = new SKRectI(0, 0, (int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        using var own = Scratch.Contains(area) ? null : Raster.CreateSurface(area.Width, area.Height);
        var surface = own ?? scratch;
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        canvas.Scale(pixelScale);
        canvas.Translate(margin, margin);
        if (outlineWidth > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outlineWidth);
            Paint(canvas, alignX, outline, usesTags: false);
        }

        paint.Style = SKPaintStyle.Fill;
        Paint(canvas, alignX, color, usesTags: true);
        canvas.Restore();
        return new(surface.Snapshot(area));
    }

    private void Paint(SKCanvas canvas, float alignX, Color color, bool usesTags)
    {
        float top = 0;
        for (int start = 0, line = 0, end; start < glyphs.Count; start = end)
        {
            var first = glyphs[start];
            end = start + 1;
            while (end < glyphs.Count && glyphs[end] is var glyph
                && (glyph.Line, glyph.Size, glyph.Color, glyph.IsBold) == (first.Line, first.Size, first.Color, first.IsBold))
                end++;
            for (; line < first.Line; line++)
                top += lines[line].Size * LineHeight;

            var run = builder.AllocateRawHorizontalRun(
                Font.Current.At(first.Size * shrink, first.IsBold),
                end - start,
                top + lines[line].Size * (LineHeight / 2 + Baseline));
            for (int i = start; i < end; i++)
                (run.Glyphs[i - start], run.Positions[i - start]) = (glyphs[i].Id, glyphs[i].X);

            using var blob = builder.Build();
            paint.Color = (usesTags ? first.Color ?? color : color).ToSkia();
            canvas.DrawText(blob, (Size.X - lines[line].Width) * alignX, 0, paint);
        }
    }

    // The air above the first line and below the last need not fit.
    private bool FitsHeight(float height, float baseSize) => Size.Y - (LineHeight - 1) * baseSize * shrink <= height + 0.5f;

    /// <summary>Breaks the lines at punctuation alone, if the box has room for that.</summary>
    private bool TryWholeClauses(Vector2 box, float baseSize)
    {
        int count = lines.Count;
        if (!Break(box.X, baseSize, keepsClauses: true) && (lines.Count == count || FitsHeight(box.Y, baseSize)))
            return true;

        Break(box.X, baseSize);
        return false;
    }

    /// <summary>Breaks the lines a little sooner, if that lengthens every stub and costs no further line.</summary>
    private void FillOutStubs(float width, float baseSize)
    {
        int count = lines.Count;
        float em = baseSize * shrink;
        for (float narrower = width - em; narrower > width * 0.6f; narrower -= em)
        {
            if (Break(narrower, baseSize) || lines.Count > count)
                break;
            if (!hasStub)
                return;
        }

        Break(width, baseSize);
    }

    /// <summary>Breaks the glyphs into lines and tells whether a word had to be split.</summary>
    private bool Break(float width, float baseSize, bool keepsClauses = false)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        bool splitsWord = false;
        lines.Clear();
        (Size, hasStub, cutsClause) = (default, false, false);
        for (int start = 0, end; start < all.Length; start = end)
        {
            float x = 0;
            int lastBreak = start;
            for (end = start; end < all.Length && (end == start || all[end - 1].CodePoint != '\n'); end++)
            {
                if (end > start && LineBreaks.IsAllowed(all[end - 1].CodePoint, all[end].CodePoint)
                    && !(keepsClauses && LineBreaks.IsMidClause(all[end - 1].CodePoint, all[end].CodePoint)))
                    lastBreak = end;

                (all[end].X, all[end].Line) = (x, lines.Count);
                x += all[end].Advance * all[end].Size * shrink;
                if (x > width && end > start && all[end].CodePoint is not (' ' or '\n'))
                {
                    splitsWord |= lastBreak == start;
                    end = lastBreak > start ? lastBreak : end;
                    cutsClause |= LineBreaks.IsMidClause(all[end - 1].CodePoint, all[end].CodePoint);
                    break;
                }
            }

            AddLine(all[start..end], baseSize);
            bool isWrapped = start > 0 && all[start - 1].CodePoint != '\n';
            bool isLast = end == all.Length || all[end - 1].CodePoint == '\n';
            hasStub |= isWrapped && isLast && lines[^1].Width < Stub * lines[^1].Size;
        }

        return splitsWord;
    }

    private void AddLine(ReadOnlySpan<Glyph> line, float baseSize)
    {
        float width = 0, size = 0;
        foreach (var glyph in line)
        {
            if (glyph.CodePoint is not (' ' or '\n'))
                (width, size) = (glyph.X + glyph.Advance * glyph.Size * shrink, MathF.Max(size, glyph.Size));
        }

        size = (size > 0 ? size : baseSize) * shrink;
        lines.Add((width, size));
        Size = new(MathF.Max(Size.X, width), Size.Y + size * LineHeight);
    }
}
