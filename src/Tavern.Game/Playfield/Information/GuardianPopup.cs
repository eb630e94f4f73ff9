/*
 * Presents one guardian, or the tavern's life, with figures worked out from its own table and
 * level alone. OnLayout builds empty parts once, and OnOpen fills them all again for the subject
 * that PopupHandler names. Life has no gauge, dish or speed, so those parts are hidden for it.
 */
namespace Tavern.Game.Playfield;

/// <summary>A guardian's card with its base figures. Its subject comes in <see cref="PageLayer{T}.dataName"/>.</summary>
public sealed class GuardianPopup : Popup
{
    public const string PageName = "GuardianPopup";

    /// <summary>
    /// The gauge starts again from empty after this many levels.
    /// </summary>
    private const int GaugeLevels = 25;
    /// <summary>
    /// Attack grows by this factor with each level.
    /// </summary>
    private const double Growth = 1.15;

    private Image icon = null!, dish = null!;
    private Label nameText = null!, contextText = null!, lvText = null!, lvGaugeProgress = null!;
    private Gauge lvGauge = null!;
    private StatLine effect1 = null!, effect2 = null!, effect3 = null!;

    protected override void OnLayout()
    {
        var card = BuildFrame(Text("Guardian_Title"), 640, 620);
        var head = card.AddGroup("Head", 576, 150).Docked(Anchors.Top, 0, -TopMargin);
        var tile = head.AddImage("rows/TileYard", 170, 150).Docked(Anchors.Left).Node;
        icon = tile.AddImage((Sprite?)null, 146, 146).Docked(Anchors.Bottom);
        nameText = head.AddLeftLabel("", 34, 380, 190, 48);
        contextText = head.AddLeftLabel("", 24, 380, 190, 2).Colored(Palette.SoftInk);
        lvText = head.AddLeftLabel("", 28, 380, 190, -46).Colored(Palette.Red);

        lvGauge = card.AddGauge(350, 32, Palette.Gauge, outlined: true).Docked(Anchors.TopRight, -Margin, -244);
        lvGauge.Node.AddLeftLabel(Text("Guardian_GaugeText"), 24, 210, -220, 0);
        lvGaugeProgress = lvGauge.Node.AddLabel("", 20, 200, 28).OneLine();

        // The well is sized for three lines: 3 * 48 + 16 = 160.
        var effects = card.AddWell("Effects", 576, 3 * StatLine.Height + 16).Docked(Anchors.Top, 0, -308);
        (effect1, effect2, effect3) = (StatLine.AddTo(effects, 0), StatLine.AddTo(effects, 1), StatLine.AddTo(effects, 2));
        // The dish takes the right end of the second line, whose value is left empty when the card
        // opens.
        dish = effect2.Node.AddImage((Sprite?)null, 44, 44).Docked(Anchors.Right, -12);
        AddFootButton("Done", Text("Btn_Close"), ButtonStyle.Cream, Close);
    }

    protected override void OnOpen()
    {
        // The subject is read at each opening, because the same popup serves all guardians.
        var data = GuardianData.Get(PopupHandler.instance.dataName);
        int lv = Data.Lv(DataType.guardian, data.name);
        bool isLife = data.name == GuardianData.Life;
        icon.Sprite = Art.Get($"portraits/Icon_{data.name}");
        nameText.Text = Subject.NameOf(data.name);
        contextText.Text = Text($"Guardian_{data.name}T");
        lvText.Text = Captions.Level(lv);
        lvGaugeProgress.Text = $"{lv}/{GaugeLevels}";
        // The remainder gives the progress within the current run: level 24 fills 0.96, level 25
        // starts again at 0 and level 30 shows 0.2. The cast comes before the division, which
        // would otherwise be a whole-number one.
        lvGauge.Value = (float)(lv % GaugeLevels) / GaugeLevels;

        // The table's own figure, before any bonus and with no unit: the card gives base figures.
        string atkSpeed = data.AtkSpeed.ToString(CultureInfo.InvariantCulture);
        // Shows the attack now and after one more level.
        string values = $"{AttackAt(data, lv)} → {AttackAt(data, lv + 1)}";
        effect1.Set(Text(isLife ? "Guardian_HP" : "Guardian_Atk") + ": ", values, Art.Get($"icons/{Subject.IconOf(data.name)}"));
        effect2.Set(Text("Guardian_FoodSub") + ": ", "", Art.Get("icons/Feast"));
        effect3.Set(Text("Guardian_AtkSpeed") + ": ", atkSpeed, Art.Get("icons/Speed"));
        dish.Sprite = Art.Find($"dishes/Dish_{data.name}");
        // This has to follow the Set calls, because StatLine.Set shows its line and would undo the
        // hiding.
        lvGauge.Node.IsShown = effect2.Node.IsShown = effect3.Node.IsShown = !isLife;
    }

    /// <summary>
    /// The exponent is one less than the level, so level 1 gives the table's own attack. An attack
    /// of 100 becomes 100 * 1.15 * 1.15 = 132.25 at level 3.
    /// </summary>
    private static string AttackAt(GuardianData data, int lv) =>
        GoldStringChanger.GetGoldString(data.Atk * Math.Pow(Growth, lv - 1), disTruncate: true);
}
