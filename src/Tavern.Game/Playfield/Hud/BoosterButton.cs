namespace Tavern.Game.Playfield;

/// <summary>A booster's side button. It glows and names its factor while ready, and counts down while running.</summary>
public sealed class BoosterButton(string icon, string nameKey, Action onClick) : Component
{
    /// <summary>How far the caption may reach to the left before it would leave the screen.</summary>
    private const float Reach = 41;

    private Label caption = null!;
    private Node readyEffect = null!;
    private (int Seconds, float Bonus) shown = (-1, 0);

    /// <summary>A factor without the noise of its last binary digits: "2", "1.5".</summary>
    public static string FactorText(float bonus) => bonus.ToString("0.##", CultureInfo.InvariantCulture);

    public void Set(int secondsLeft, float bonus)
    {
        if (shown == (secondsLeft, bonus))
            return;

        shown = (secondsLeft, bonus);
        bool isReady = secondsLeft <= 0;
        readyEffect.IsShown = isReady;
        caption.Color = isReady ? Color.White : Palette.BrightGold;
        caption.Text = !isReady ? GoldStringChanger.GetTimeString(secondsLeft)
            : bonus < 10 ? $"{Text(nameKey)} X{FactorText(bonus)}"
            : $" X {FactorText(bonus)}";
        caption.Node.X = isReady ? MathF.Max(0, caption.TextSize.X / 2 - Reach) : 0;
    }

    protected override void OnLayout()
    {
        readyEffect = Node.AddImage(Skin.Tile, 76, 76).Colored(Palette.BrightGold).Named("Ready").Node;
        readyEffect.Add<AdDisableEffect>();
        Node.AddIconButton($"{Node.Name}Button", icon, onClick);
        caption = Node.AddLabel("", 18, 0, 0).Outlined().OneLine().At(0, -39);
    }
}
