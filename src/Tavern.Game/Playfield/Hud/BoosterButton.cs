namespace Tavern.Game.Playfield;

/// <summary>A booster's button. It glows and names its factor while ready, and counts down while running.</summary>
public sealed class BoosterButton(string icon, string nameKey, Action onClick) : Component
{
    private const float Height = 43;

    private Image face = null!;
    private Label caption = null!;
    private Node readyEffect = null!;
    private (int Seconds, float Bonus) shown = (-1, 0);

    public void Set(int secondsLeft, float bonus)
    {
        if (shown == (secondsLeft, bonus))
            return;

        shown = (secondsLeft, bonus);
        bool isReady = secondsLeft <= 0;
        readyEffect.IsShown = isReady;
        face.Sprite = Skin.Button(isReady ? ButtonStyle.Cream : ButtonStyle.Gold);
        caption.Text = !isReady ? GoldStringChanger.GetTimeString(secondsLeft)
            // The sign is as wide as a letter with its own margins: a space as well would not fit "×2.9".
            : bonus < 10 ? Text(nameKey) + Captions.Times(bonus)
            : Captions.Times(bonus);
    }

    protected override void OnLayout()
    {
        Node.Sized(SideSlot.StripWidth, Height);
        readyEffect = Node.AddImage(Skin.Tile, SideSlot.StripWidth + 8, Height + 8)
            .Colored(Palette.BrightGold).Named("Ready").Node;
        readyEffect.Add<AdDisableEffect>();
        face = Node.AddImage(Skin.Button(ButtonStyle.Cream), SideSlot.StripWidth, Height).Named($"{Node.Name}Button");
        var button = face.Node.Pressable(onClick);
        button.AddIcon(icon, 34).At(Anchors.Left, 23, 2);
        caption = button.AddLabel("", 20, SideSlot.StripWidth - 49, 26).OneLine().At(17, 2);
    }
}
