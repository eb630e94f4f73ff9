/*
 * Builds the upgrade row's visuals and plays its animations. Renewal in the other half of the
 * class calls GaugeDraw for boosters, and LvUp calls Celebrate after a purchase. The gauge runs
 * through ten levels at a time, and _gaugeGrade remembers which ten it last showed.
 */
namespace Tavern.Game.Rewards;

public sealed partial class ShopUpgrade
{
    private static readonly Color GaugeColor = Color.Bytes(91, 134, 209), GaugeFlash = Color.Bytes(200, 240, 255);

    private Label level = null!, effect = null!;
    private Image thm = null!;
    private Gauge? baseGauge;
    private Tween? gaugeMotion;
    private int _gaugeGrade;

    protected override void OnLayout()
    {
        BuildRow("Shop_BtnUpgrade", IsBooster ? Palette.Leaf : GateDay > 0 ? Palette.Lilac : Palette.Sky, TextWidth - 86);
        // A transparent white tile over the picture, which Celebrate makes flash.
        thm = thmParent.AddImage(Skin.Tile, 104, 104).Colored(Color.White.WithAlpha(0));
        level = Node.AddRightLabel("", 22, 82, 196, 37).Colored(Palette.Red);
        effect = Node.AddLeftLabel("", 24, IsBooster ? 232 : TextWidth, TextLeft, -32);

        // Shows how near the next doubling is.
        if (IsBooster)
            baseGauge = Node.AddGauge(128, 18, GaugeColor).Docked(Anchors.Right, -196, -33);
        // Set before the first GaugeDraw, so opening the shop fills the gauge plainly instead of
        // playing a passed ten.
        _gaugeGrade = nowLv / 10;
    }

    private void Celebrate()
    {
        thm.Node.KillTweens();
        thm.FadeTo(0, 0.25f).From(0.7f).Ease(Ease.InQuart).Play();
        thmParent.ScaleTo(1, 0.65f).From(1.2f).Ease(Ease.OutBounce).Play();
        level.Node.ScaleYTo(1, 0.4f).From(1.4f).Ease(Ease.InOutBack).Play();
        PlayUi("Upgrade");
    }

    private void GaugeDraw(Gauge gauge)
    {
        // Level 13 is grade 1 with a share of 0.3. Going from 9 to 10 changes the grade, so the
        // bar fills up, drops to empty and stays at 0.
        int grade = nowLv / 10;
        float share = nowLv % 10 / 10f;
        // Finishes a motion still running, so that quick purchases do not have two sequences
        // moving the same bar.
        gaugeMotion?.Complete();
        var steps = gauge.Node.Sequence();
        if (grade == _gaugeGrade)
        {
            steps.Then(gauge.FillTo(share, 0.2f).Ease(Ease.OutBack))
                .With(gauge.Bar.ColorTo(GaugeColor, 0.2f).From(GaugeFlash).Ease(Ease.InSine));
        }
        else
        {
            steps.Then(gauge.FillTo(1, 0.3f).Ease(Ease.OutBack)).Then(gauge.FillTo(0, 0.05f).From(1))
                .Then(gauge.FillTo(share, 0.3f).From(0));
            PlayUi("Progress");
        }
        (gaugeMotion, _gaugeGrade) = (steps.Play(), grade);
    }
}
