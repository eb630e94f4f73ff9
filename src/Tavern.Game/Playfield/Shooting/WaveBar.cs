/*
 * Tracks how much of a wave's hit points has been served and shows it as a bar and a number.
 * SetHpGauge starts a wave and lets the bar run empty; SetDamage then adds each hit. Both drive
 * the same gauge, so a hit has to stop the emptying first.
 */
namespace Tavern.Game.Playfield;

/// <summary>The bar that fills as the day's guests are fed, with the amount served so far.</summary>
public sealed class WaveBar : Component
{
    private const float LeastFill = 0.055f;

    private Label maxHpText = null!;
    private Tween maxHpAnim = null!, emptying = null!;
    private double maxHp, nowRealHp;

    public Gauge hpGauge { get; private set; } = null!;

    public void SetHpGauge(double value)
    {
        (nowRealHp, maxHp, maxHpText.Text) = (0, value, "0");
        emptying.Restart();
    }

    public void SetDamage(double realDamage)
    {
        nowRealHp += realDamage;
        maxHpText.Text = GoldStringChanger.GetGoldString(nowRealHp);
        // Otherwise the emptying tween would go on overwriting the value set next.
        emptying.Pause();
        // A small share still shows: 10 of 1000 is 0.01, but the bar stands at 0.055.
        hpGauge.Value = MathF.Max((float)(nowRealHp / maxHp), LeastFill);
        maxHpAnim.Restart();
    }

    protected override void OnLayout()
    {
        hpGauge = Node.AddGauge(328, 34, Palette.Highlight, outlined: true).Darkened();
        maxHpText = Node.AddLabel("0", 21, 200, 30).Colored(Color.White).OneLine();
        maxHpAnim = maxHpText.Node.ScaleTo(1, 0.5f).From(1.6f).Ease(Ease.OutBackBy(2));
        emptying = Node.Animate(1, 0, 0.3f, share => hpGauge.Value = share);
    }
}
