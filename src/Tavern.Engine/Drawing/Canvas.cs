namespace Tavern.Engine.Drawing;

/// <summary>A layer in interface units whose node always has the rectangle of its camera's view.</summary>
public sealed class Canvas(Camera camera, int order) : Layer(camera, order), IFrameUpdate
{
    public static Vector2 Reference => new(720, 1280);

    /// <summary>
    /// 0 keeps the reference width and 1 the reference height. Unset, it keeps whichever leaves the whole reference
    /// rectangle in view.
    /// </summary>
    public float? Match { get; set; }

    internal override float ArtScale => 1;

    public override void Fit()
    {
        var pixels = Vector2.Max(Camera.PixelRect.Size, Vector2.One);
        var scales = pixels / Reference;
        float scale = Match is { } match ? float.Lerp(scales.X, scales.Y, match) : MathF.Min(scales.X, scales.Y);
        Node.Size = pixels / scale;
        Node.Scale = new(2 * Camera.Size / Node.Height);
    }

    public void OnUpdate(float seconds) => Fit();

    protected override void OnLayout() => Fit();
}
