namespace Tavern.Game.Kit;

/// <summary>Lets a layout place and style the component it has just added in one chain.</summary>
public static class Placing
{
    private const float SmallestOutlined = 23;

    extension<T>(T component) where T : Component
    {
        public T At(float x, float y) => component.With(component.Node.At(x, y));

        public T At(Vector2 anchor, float x, float y) => component.With(component.Node.At(anchor, x, y));

        public T Docked(Vector2 edge, float x = 0, float y = 0) => component.With(component.Node.Docked(edge, x, y));

        public T Stretched(float margin = 0) => component.With(component.Node.Stretched(margin));

        public T Hidden() => component.With(component.Node.Hidden());

        public T Named(string name)
        {
            component.Node.Name = name;
            return component;
        }

        private T With(Node _) => component;
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    extension(Label label)
    {
        /// <summary>Text for use on pictures and coloured buttons: white unless told otherwise, with a dark outline.</summary>
        public Label Outlined(Color? color = null)
        {
            label.Color = color ?? Color.White;
            label.OutlineColor = Palette.Ink;
            label.OutlineWidth = Math.Clamp(label.FontSize * 0.115f, 2.4f, 6);
            return label;
        }

        /// <summary>Text on a button of that colour: outlined, unless the button is pale or an outline would clog it.</summary>
        public Label OnButton(ButtonStyle style)
        {
            if (style == ButtonStyle.Red || (!Skin.IsPale(style) && label.FontSize >= SmallestOutlined))
                return label.Outlined();

            label.OutlineWidth = 0;
            return label.Colored(style == ButtonStyle.Grey ? Palette.GreyInk : Palette.Ink);
        }

        public Label Aligned(Vector2 alignment)
        {
            label.Align = alignment;
            return label;
        }

        /// <summary>Shrinks rather than wraps.</summary>
        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }
    }
}
