namespace Tavern.LocalServices;

/// <summary>The few widgets that the services' screens are made of.</summary>
internal static class Parts
{
    public static readonly Color Ink = Color.Hex(0x3B2418);
    public static readonly Color Wood = Color.Hex(0x6B3F24);
    public static readonly Color Red = Color.Hex(0xD9503F);
    public static readonly Color Gold = Color.Hex(0xF6C445);

    public static Node Picture(this Node parent, string name, string art, float width, float height) =>
        parent.Add(name).Sized(width, height).Add(new Image(Art.Get(art))).Node;

    /// <summary>Dark text for paper, unless it is given a colour.</summary>
    public static Label Text(
        this Node parent, string name, string text, float size, float width, float height, Color? color = null) =>
        parent.Add(name).Sized(width, height)
            .Add(new Label { Text = text, FontSize = size, Color = color ?? Ink, IsRich = false });

    /// <summary>White, outlined text for pictures.</summary>
    public static Label Caption(this Node parent, string name, string text, float size, float width, float height)
    {
        var label = parent.Text(name, text, size, width, height, Color.White);
        (label.OutlineColor, label.OutlineWidth) = (Ink, 3);
        return label;
    }

    /// <summary>Sets the text flush left and places it from its parent's top left corner.</summary>
    public static void FromTopLeft(this Label label, float x, float y)
    {
        label.Align = Anchors.Left;
        label.Node.Docked(Anchors.TopLeft, x, y);
    }

    public static Node Pressable(this Node node, Action onClick)
    {
        var button = node.Add(new Button(onClick));
        button.Pressed += () => node.Scale = new(0.95f);
        button.Released += () => node.Scale = Vector2.One;
        return node;
    }

    public static Node TextButton(this Node parent, string name, string art, string text, float width, Action onClick)
    {
        var button = parent.Picture(name, art, width, 92).Pressable(onClick);
        button.Caption("Text", text, 32, width - 36, 60).Node.At(0, 4);
        return button;
    }

    public static Node CloseButton(this Node parent, string name, float size, Action onClick) =>
        parent.Picture(name, "ui/Close", size, size).Pressable(onClick);

    /// <summary>A paper card with its title on a ribbon, popping in like the game's own.</summary>
    public static Node Card(this Node parent, string title, float width, float height)
    {
        var card = parent.Picture("Card", "ui/Paper", width, height);
        card.Picture("Ribbon", "ui/Ribbon", width - 110, 84).At(Anchors.Top, 0, 0).Caption("Title", title, 34, width - 220, 52)
            .Node.At(0, 6);
        card.ScaleTo(1, 0.3f).From(0.7f).Ease(Ease.OutBack).InRealTime().Play();
        return card;
    }

    /// <summary>Slowly turning rays, to stand behind whatever is on offer.</summary>
    public static Node Rays(this Node parent, float size)
    {
        var rays = parent.Picture("Rays", "effects/Rays", size, size);
        rays.Get<Image>()!.Color = Gold;
        rays.RotateTo(-360, 24).Ease(Ease.Linear).Forever().InRealTime().Play();
        return rays;
    }
}
