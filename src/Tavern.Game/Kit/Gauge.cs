namespace Tavern.Game.Kit;

/// <summary>A bar that fills its trough from the left and keeps its round ends.</summary>
public sealed class Gauge(Color color, bool outlined) : Component
{
    private float inset;

    public Image Bar { get; private set; } = null!;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            Bar.Node.Width = field > 0 ? MathF.Max(field * (Node.Width - 2 * inset), Bar.Node.Height) : 0;
        }
    }

    /// <summary>A tween from the present value to another.</summary>
    public ValueTween FillTo(float value, float seconds) => Node.Animate(Value, value, seconds, it => Value = it);

    /// <summary>Gives it a dark trough, so that a white figure can be read on it however full it is.</summary>
    public Gauge Darkened()
    {
        Node.Get<Image>()!.Sprite = Skin.DarkTrack;
        return this;
    }

    protected override void OnLayout()
    {
        inset = outlined ? MathF.Min(4, Node.Height / 8) : 0;
        Node.Add(outlined ? new Image(Skin.Track) : new Image(Skin.Round) { Color = Palette.Groove });
        Bar = Node.AddImage(Skin.Bar, 0, Node.Height - 2 * inset).Colored(color).Docked(Anchors.Left, inset);
    }
}
