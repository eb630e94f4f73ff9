namespace Tavern.Engine.Drawing;

/// <summary>The root of a branch that a camera draws. Layers are drawn in rising order and take input in falling order.</summary>
public class Layer(Camera camera, int order) : Component
{
    /// <summary>Pictures, text sizes and particles are measured in art units; this many make a world unit.</summary>
    public const float ArtUnitsPerWorldUnit = 128;

    private static readonly List<Layer> shown = [];

    public Camera Camera { get; } = camera;

    public int Order { get; } = order;

    /// <summary>A disabled layer goes on running but is neither drawn nor touched.</summary>
    public bool IsEnabled { get; set; } = true;

    public bool IsVisible => IsEnabled && Camera.IsEnabled && Node.IsActive;

    internal static IReadOnlyList<Layer> Shown => shown;

    /// <summary>The length of an art unit in the units of this layer's nodes.</summary>
    internal virtual float ArtScale => 1 / ArtUnitsPerWorldUnit;

    internal float PixelsPerArtUnit => Camera.PixelRect.Height / (2 * (Camera.RestSize ?? Camera.Size)) * Node.ScaleY * ArtScale;

    /// <summary>Brings the layer in line with its camera.</summary>
    public virtual void Fit() { }

    protected override void OnShow()
    {
        shown.Insert(shown.FindLastIndex(other => other.Order <= Order) + 1, this);
        Fit();
    }

    protected override void OnHide() => shown.Remove(this);
}
