/*
 * Loads an SVG in three lazy steps, each run on first use and then kept. The header comes from the
 * root tag alone, so asking for the size parses no drawing. The whole picture and the separate
 * parts are built independently through Parse, which needs the header for its dimensions. Preload
 * picks between them by whether the file mentions a pivot.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tavern.Engine.Drawing;

/// <summary>
/// A sprite read from an SVG file. data-slice="left top right bottom" on the root makes it a nine-slice; groups with
/// an id directly under the root are parts, which a <see cref="PosedSprite"/> turns about their data-pivot.
/// </summary>
public sealed class SvgSprite : Sprite
{
    private const string PivotName = "data-pivot";

    /// <summary>
    /// Static, so drawings are parsed one at a time across all sprites, whichever threads load
    /// them.
    /// </summary>
    private static readonly Lock parsing = new();

    private readonly string path;
    private readonly Lazy<(Rect Box, Rect? Slice)> header;
    private readonly Lazy<SKPicture> picture;
    private readonly Lazy<Part[]> parts;

    internal SvgSprite(string path) : base(Path.GetFileNameWithoutExtension(path))
    {
        this.path = path;
        header = new(ReadHeader);
        picture = new(() => Parse(XElement.Load(path)));
        parts = new(ReadParts);
    }

    public override Rect ViewBox => header.Value.Box;

    internal override Rect? Slice => header.Value.Slice;

    internal Part[] Parts => parts.Value;

    /// <summary>Reads the file now; safe on any thread.</summary>
    public void Preload() => _ = File.ReadLines(path).Any(line => line.Contains(PivotName)) ? (object)parts.Value : picture.Value;

    /// <summary>
    /// Parse records from the origin, so the view box's corner is added back here.
    /// </summary>
    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value, ViewBox.X, ViewBox.Y);

    private static float[]? Numbers(string? text) =>
        text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(it => float.Parse(it, CultureInfo.InvariantCulture)).ToArray();

    private (Rect, Rect?) ReadHeader()
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("viewBox")) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"{path} has no viewBox.");

        var border = Numbers(reader.GetAttribute("data-slice"));
        // The slice is the centre left between the borders: a box of 100 by 60 with "10 8 10 12"
        // gives x 10, y 8, width 80, height 40. Anything but four numbers means no slice.
        return (new Rect(x, y, width, height), border is [var left, var top, var right, var bottom]
            ? new Rect(left, top, width - left - right, height - top - bottom)
            : null);
    }

    private Part[] ReadParts()
    {
        var root = XElement.Load(path);
        var definitions = root.Elements().Where(it => it.Name.LocalName == "defs").ToList();
        // Each part becomes a small document with the root's attributes and definitions, so its
        // references into them still resolve. Nodes that already have a parent are copied, so
        // Parse resizes only the copy.
        return [.. root.Elements().Except(definitions).Select(group => new Part(
            (string?)group.Attribute("id") ?? "",
            Numbers((string?)group.Attribute(PivotName)) is [var x, var y] ? new(x, y) : default,
            Parse(new XElement(root.Name, root.Attributes(), definitions, group))))];
    }

    private SKPicture Parse(XElement root)
    {
        // Makes one picture unit equal one view box unit, whatever width and height the file
        // states.
        root.SetAttributeValue("width", ViewBox.Width);
        root.SetAttributeValue("height", ViewBox.Height);
        lock (parsing)
        {
            // The loader's own picture would keep the whole document model alive.
            using var svg = new SKSvg();
            var loaded = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
                ?? throw new InvalidDataException($"{path} is empty.");
            using var recorder = new SKPictureRecorder();
            loaded.Playback(recorder.BeginRecording(SKRect.Create(ViewBox.Width, ViewBox.Height)));
            return recorder.EndRecording();
        }
    }

    internal sealed record Part(string Id, Vector2 Pivot, SKPicture Picture);
}
