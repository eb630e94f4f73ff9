namespace Tavern.Game.Kit;

/// <summary>
/// The pieces that layouts are made of. Each adds a child, centred in its parent until it is placed; a button's name
/// is what playtests press it by.
/// </summary>
public static class Parts
{
    extension(Node parent)
    {
        public Node AddGroup(string name, float width = 0, float height = 0) => parent.Add(name).Sized(width, height);

        public Image AddImage(Sprite? sprite, float width, float height) =>
            parent.AddGroup(sprite?.Name ?? "Image", width, height).Add(new Image(sprite));

        /// <summary>A picture by its key under content/art.</summary>
        public Image AddImage(string key, float width, float height) => parent.AddImage(Art.Get(key), width, height);

        /// <summary>A square picture of content/art/icons.</summary>
        public Image AddIcon(string name, float size) => parent.AddImage($"icons/{name}", size, size);

        /// <summary>Dark text that wraps and shrinks to fit its box.</summary>
        public Label AddLabel(string text, float fontSize, float width, float height) =>
            parent.AddGroup("Label", width, height).Add(new Label { Text = text, FontSize = fontSize, Color = Palette.Ink });

        /// <summary>One line of dark text that starts at a distance from the parent's left edge.</summary>
        public Label AddLeftLabel(string text, float fontSize, float width, float left, float y) =>
            parent.AddLabel(text, fontSize, width, fontSize * 1.3f).OneLine().Aligned(Anchors.Left).Docked(Anchors.Left, left, y);

        /// <summary>One line of dark text that ends at a distance from the parent's right edge.</summary>
        public Label AddRightLabel(string text, float fontSize, float width, float right, float y) =>
            parent.AddLabel(text, fontSize, width, fontSize * 1.3f).OneLine().Aligned(Anchors.Right)
                .Docked(Anchors.Right, -right, y);

        public Node AddCard(string name, float width, float height) => parent.AddImage(Skin.Card, width, height).Named(name).Node;

        public Node AddWell(string name, float width, float height) => parent.AddImage(Skin.Well, width, height).Named(name).Node;

        /// <summary>A red ribbon with a title, whose label it returns.</summary>
        public Label AddRibbon(string title, float width)
        {
            var ribbon = parent.AddImage(Skin.Ribbon, width, 80).At(Anchors.Top, 0, -10).Node;
            return ribbon.AddLabel(title, 32, width - 96, 48).Outlined().OneLine().At(0, 6);
        }

        /// <summary>The wooden bar along the top of a tab's page.</summary>
        public Node AddHeader() =>
            parent.AddImage(Skin.Wood, 0, MainScene.HeaderHeight).Named("Header").Docked(Anchors.Top).Node.StretchedX();

        /// <summary>A button with a caption. It is silent: the operation that it calls plays the click.</summary>
        public TextButton AddButton(string name, string caption, ButtonStyle style, float width, float height, Action onClick) =>
            parent.AddGroup(name, width, height).Add(new TextButton(caption, style, onClick));

        /// <summary>A button with a caption and a price beside the icon of its currency.</summary>
        public PriceButton AddPriceButton(
            string name, string caption, Sprite? currency, float width, float height, Action onClick) =>
            parent.AddGroup(name, width, height).Add(new PriceButton(caption, currency, onClick));

        /// <summary>A square button that shows an icon.</summary>
        public Node AddIconButton(
            string name, string icon, Action onClick, float size = SideSlot.Size, ButtonStyle style = ButtonStyle.Cream)
        {
            var button = parent.AddImage(Skin.Button(style), size, size).Named(name).Node.Pressable(onClick);
            button.AddIcon(icon, size * 0.72f).At(0, 2);
            return button;
        }

        public Node AddCloseButton(Action onClick) => parent.AddImage("ui/Close", 64, 64).Named("Close").Node.Pressable(onClick);

        /// <summary>A gauge in a groove, for cards; outlined, for use over pictures.</summary>
        public Gauge AddGauge(float width, float height, Color color, bool outlined = false) =>
            parent.AddGroup("Gauge", width, height).Add(new Gauge(color, outlined));

        public IconCell AddIconCell(float size) => parent.AddGroup("Cell", size, size).Add<IconCell>();

        /// <summary>A hidden, pulsing red dot on the parent's top right corner.</summary>
        public Node AddRedDot() =>
            parent.AddImage("ui/Dot", 26, 26).Named("RedDot").At(Anchors.TopRight, -7, -7).Hidden().Node.Add<NotiIcon>().Node;

        public ScrollView AddScroll(string name, bool isHorizontal = false) =>
            parent.Add(name).Stretched().Add(new ScrollView(isHorizontal));

        /// <summary>A sheet of colour over the whole parent that takes every press.</summary>
        public Node AddBackdrop(Color? color = null)
        {
            var backdrop = parent.Add("Backdrop").Stretched();
            backdrop.Add(new Solid(color ?? Palette.Dim));
            backdrop.Add(new Touchable { IsSheet = true });
            return backdrop;
        }

        public Particles AddParticles(ParticleStyle style, Color? color = null) =>
            parent.Add("Particles").Add(new Particles(style) { Color = color ?? Color.White });

        /// <summary>Rays of light that turn slowly, to stand behind a reward.</summary>
        public Image AddRays(float size, Color? color = null)
        {
            var rays = parent.AddImage("effects/Rays", size, size).Colored(color ?? Palette.BrightGold);
            rays.Node.Spin(24).Play();
            return rays;
        }

        /// <summary>A tinted tile with turning rays, on which a popup presents its subject.</summary>
        public Node AddShowcase(float width, float height, Color tint)
        {
            var tile = parent.AddImage(Skin.Tile, width, height).Named("Showcase").Colored(tint).Node;
            var light = tile.Add("Light").Stretched(4);
            light.Clips = true;
            light.AddRays(MathF.Max(width, height) * 1.3f, Color.White.WithAlpha(0.85f));
            return tile;
        }

        /// <summary>A picture that fills a showcase. The tile is the parent of the returned image.</summary>
        public Image AddShowcase(Sprite? picture, float width, float height, Color tint) =>
            parent.AddShowcase(width, height, tint).AddImage(picture, width - 12, height - 8);

        /// <summary>A hidden page of a layer, opened by its name.</summary>
        public T AddPage<T>(string name) where T : Component, new() => parent.Add(name).Hidden().Stretched().Add<T>();
    }

    extension(Node node)
    {
        /// <summary>Makes the node's rectangle a button that gives under the finger.</summary>
        public Node Pressable(Action onClick)
        {
            node.Add(new Button(onClick));
            node.Add<BtnAnim>();
            return node;
        }

        /// <summary>Turns clockwise for ever, once in <paramref name="seconds"/>.</summary>
        public ValueTween Spin(float seconds) => node.RotateTo(-360, seconds).From(0).Ease(Ease.Linear).Forever();

        /// <summary>The way a popup appears.</summary>
        public void PopIn() => node.ScaleTo(1, 0.3f).From(0.7f).Ease(Ease.OutBack).Play();

        /// <summary>The way an album appears.</summary>
        public void Unfold() => node.ScaleYTo(1, 0.3f).From(0.5f).Ease(Ease.OutBack).Play();
    }
}
