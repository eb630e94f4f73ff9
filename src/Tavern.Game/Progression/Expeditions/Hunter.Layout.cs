namespace Tavern.Game.Progression;

public sealed partial class Hunter
{
    private const float ButtonWidth = 204, ButtonHeight = 76;

    private static readonly string[] Views = ["Yard", "Mountain", "Pond"];

    private Node window = null!, haul = null!, notiIcon = null!;
    private Image destination = null!;
    private Animator animator = null!;
    private SpriteRenderer figure = null!;
    private Label stateText = null!;
    private PriceButton BtnRecruit = null!, BtnIng = null!;
    private TextButton BtnBase = null!;

    /// <summary>The figure shares its window with its destination or its haul.</summary>
    private bool HasCompany => state is HunterState.ing or HunterState.done;

    protected override void OnLayout()
    {
        Node.Add(new Image(Skin.Card));
        window = Node.Add("Window").Stretched(9, 9, 9, 118);
        window.Add(new Button(OnTouch));
        var view = window.Add("View").Stretched(2);
        view.Clips = true;

        // Wider than any window, so that the picture always fills the height.
        view.AddImage($"story/{Views[slot]}", 1200, 0).Node.StretchedY();

        // A haze, so that the figure stands out from the landscape.
        view.Add("Haze").Stretched().Add(new Solid(Palette.Card.WithAlpha(0.45f)));
        var stage = view.Add("Stage").At(new Vector2(0.5f, 0.09f), 0, 0);
        destination = stage.AddImage("map/Area001", 104, 85).At(44, 40);
        haul = stage.AddImage("shop/ChestClosed", 100, 80).At(46, 30).Node;
        haul.AddParticles(Sparkles.Shimmer, Palette.BrightGold).Rate = 5;
        animator = Figure.Animate(stage.Add("Figure"), Figure.Of(imgName).Idle);
        figure = animator.Node.Get<SpriteRenderer>()!;
        window.AddImage("ui/Mat", 0, 0).Stretched();

        var pennant = window.AddImage(Skin.Pennant, 186, 36).At(Anchors.Top, 0, -8).Node;
        pennant.AddLabel(Text($"H_{imgName}_Name"), 21, 140, 28).Colored(Color.White).OneLine().At(0, 1);
        stateText = Node.AddLabel("", 21, ButtonWidth, 28).OneLine().At(Anchors.Bottom, 0, 103);

        BtnRecruit = AddPriced("Hire", Text("H_BtnHire"), "Jade");
        BtnBase = AtFoot(Node.AddButton("Action", "", ButtonStyle.Green, ButtonWidth, ButtonHeight, OnTouch));
        BtnIng = AddPriced("Running", "", "Clock");
        BtnIng.Style = ButtonStyle.Blue;
        notiIcon = BtnBase.Node.AddRedDot();
    }

    private PriceButton AddPriced(string name, string caption, string icon) =>
        AtFoot(Node.AddPriceButton(name, caption, Art.Get($"icons/{icon}"), ButtonWidth, ButtonHeight, OnTouch));

    private static T AtFoot<T>(T button) where T : Component => button.Docked(Anchors.Bottom, 0, 12);

    /// <summary>A taller screen makes the window taller, and the figure grows with it as far as the width allows.</summary>
    private void FitFigure() => figure.Zoom = Math.Clamp(window.Height / 180, 1.05f, HasCompany ? 1.25f : 2);
}
