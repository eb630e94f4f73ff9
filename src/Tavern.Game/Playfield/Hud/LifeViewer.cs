/*
 * Shows the remaining life as a bar and a number. Set only writes the values, while Dameged goes
 * through Set and then also shakes the bar and flashes the heart from red back to white.
 */
namespace Tavern.Game.Playfield;

/// <summary>The bar of the tavern's life.</summary>
public sealed class LifeViewer : Component
{
    private static readonly Color damegeColor = Color.Bytes(225, 70, 70);

    private Gauge gauge = null!;
    private Label lifePoint = null!;
    private Tween tweenShake = null!, tweenBlink = null!;

    public void Set(double maxLife, double nowLife)
    {
        // The bar takes a share, so 30 of 120 gives 0.25; maxLife must not be zero.
        gauge.Value = (float)(nowLife / maxLife);
        lifePoint.Text = GoldStringChanger.GetGoldString(nowLife);
    }

    public void Dameged(double maxLife, double nowLife)
    {
        // A blow larger than the remaining life shows 0 and not a negative number.
        Set(maxLife, Math.Max(nowLife, 0));
        tweenShake.Restart();
        tweenBlink.Restart();
    }

    protected override void OnLayout()
    {
        gauge = Node.AddGauge(190, 28, Color.Hex(0xFFAE66), outlined: true).Docked(Anchors.Right);
        lifePoint = gauge.Node.AddLabel("", 20, 140, 26).OneLine().At(8, 1);
        var icon = Node.AddIcon("Heart", 48).At(Anchors.Left, 18, 5);
        tweenShake = Node.Shake(0.2f, strength: 3, vibrato: 80);
        tweenBlink = icon.ColorTo(Color.White, 0.25f).From(damegeColor).Ease(Ease.InCubic);
    }
}
