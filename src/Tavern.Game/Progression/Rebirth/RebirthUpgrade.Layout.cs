/*
 * Lays out the row and plays the effect of a bought level. OnLayout creates the labels, price
 * button and level-up tween that the other half of the class fills and reads, so it must run
 * before them. LvupEffect comes last in a purchase, when the level is already raised, and so
 * Progress gives it the new position of the gauge. Only upgrades that double have a gauge.
 */
namespace Tavern.Game.Progression;

// From the left: the picture; the name and level over the description over the values; the buy button.
public sealed partial class RebirthUpgrade
{
    public const float Height = 136;

    /// <summary>
    /// Two values of 166 with margins of 4 take 340 of the 372, which leaves 32 between them for
    /// the arrow of 24.
    /// </summary>
    private const float TextLeft = 130, TextWidth = 372, ValueWidth = 166;

    private static readonly Color GaugeFlash = Color.Bytes(200, 240, 255);

    private Label lvAmountText = null!, beforeText = null!, afterText = null!;
    private Node nextEffect = null!;
    private PriceButton btn = null!;
    /// <summary>
    /// Stays null unless the item doubles, so each use has to allow for that.
    /// </summary>
    private Gauge? baseGauge;
    private Tween lvupAnim = null!;

    protected override void OnLayout()
    {
        Node.Add(new Image(Skin.Card));
        var info = Node.AddGroup("Info", 104, 104).At(Anchors.Left, 66, 0).Pressable(CallInfo);
        var thmParent = info.AddImage("rebirth/Tile", 104, 104).Node;
        thmParent.AddImage(item.Icon, 82, 82);
        var thm = thmParent.AddImage(Skin.Tile, 104, 104).Colored(Color.White.WithAlpha(0));
        info.AddIcon("Info", 30).At(Anchors.TopLeft, 10, -10);

        // A doubling row needs a strip at the bottom for its gauge, so the texts move up by
        // growing steps: the name from 36 to 42, the description from 5 to 13.4, the values from
        // -32 to -20.
        float lift = item.Doubles ? 6 : 0;
        Node.AddLeftLabel(Text($"{item.name}_Name"), 26, 274, TextLeft, 36 + lift);
        lvAmountText = Node.AddRightLabel("", 24, 94, Node.Width - TextLeft - TextWidth, 36 + lift).Colored(Palette.Red);
        Node.AddLeftLabel(Text($"{item.name}_Context"), 20, TextWidth, TextLeft, 5 + lift * 1.4f).Colored(Palette.SoftInk);
        var values = Node.AddImage(Skin.Round, TextWidth, 34)
            .Colored(Palette.Page).Docked(Anchors.Left, TextLeft, -32 + lift * 2).Node;
        beforeText = values.AddLabel("", 23, ValueWidth, 32).OneLine().Docked(Anchors.Left, 4);
        nextEffect = values.Add("Next").Stretched();
        nextEffect.AddIcon("Next", 24);
        afterText = nextEffect.AddLabel("", 23, ValueWidth, 32).Colored(Palette.DarkGreen).OneLine().Docked(Anchors.Right, -4);
        if (item.Doubles)
            baseGauge = Node.AddGauge(TextWidth, 12, Palette.Gauge).Docked(Anchors.Left, TextLeft, -49);
        btn = Node.AddPriceButton("Buy", Text("R_BtnUpgrade"), Art.Get("icons/Dew"), 168, 92, OnUpgrade)
            .At(Anchors.Right, -98, 0);

        // Each part names its start value, so a restart in the middle of a run begins from the
        // same picture.
        lvupAnim = Node.Sequence()
            .Then(thm.FadeTo(0, 0.25f).From(0.7f).Ease(Ease.InQuart))
            .With(thmParent.ScaleTo(1, 0.65f).From(1.2f).Ease(Ease.OutBounce))
            .With(lvAmountText.Node.ScaleYTo(1, 0.4f).From(1.4f).Ease(Ease.InOutBack));
    }

    private void LvupEffect()
    {
        PlayUi("Upgrade");
        lvupAnim.Restart();
        particle.PlayParticle(btn.Node.WorldPosition);
        if (baseGauge is not { } gauge)
            return;

        // Quick purchases can overlap; an earlier fill left running would pull the gauge against
        // the new one.
        gauge.Node.KillTweens();
        if (Progress > 0)
        {
            gauge.FillTo(Progress, 0.2f).Ease(Ease.OutBack).Play();
            gauge.Bar.ColorTo(Palette.Gauge, 0.2f).From(GaugeFlash).Ease(Ease.InSine).Play();
            return;
        }

        // Progress falls to 0 when the new level is a multiple of DoublingLevels. The gauge
        // therefore fills to the end first and then drops to empty, instead of running backwards.
        PlayUi("Progress");
        gauge.Node.Sequence().Then(gauge.FillTo(1, 0.3f).Ease(Ease.OutBack)).Then(gauge.FillTo(0, 0.05f).From(1)).Play();
    }
}
