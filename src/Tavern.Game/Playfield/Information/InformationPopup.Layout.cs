/*
 * Builds the information page from top to bottom: picture, description, output, milestone and a
 * sideways strip of upgrades. OnLayout leaves the texts that depend on the subject empty, and the
 * strip starts without cells. When the page opens, the other methods of the class fill them, call
 * Illustrate for the picture and call AddCell until the strip is long enough.
 */
namespace Tavern.Game.Playfield;

public sealed partial class InformationPopup
{
    private const float Inner = 596;

    /// <summary>The strip cuts its sixth cell in half, which shows that it scrolls.</summary>
    private const float CellPitch = 106;

    /// <summary>
    /// The cells are kept and reused between subjects, in the order of their place in the strip.
    /// </summary>
    private readonly List<UpgradeInfo> upgradeInfos = [];
    private Image scenery = null!, thm = null!;
    private Label context = null!, lvNowAmount = null!, lvNextAmount = null!;
    private StatLine output = null!, speed = null!, bonus = null!;
    private Gauge gauge = null!;
    private ScrollView strip = null!;

    protected override void OnLayout()
    {
        // The margins are added on both sides, so that exactly Inner is left for the content.
        var card = BuildFrame("", Inner + 2 * Margin, 960);
        scenery = card.AddImage("rows/SceneHill", Inner, 240).Docked(Anchors.Top, 0, -TopMargin + 8);
        thm = scenery.Node.AddImage((Sprite?)null, 216, 216).Docked(Anchors.Bottom);
        context = card.AddLabel("", 24, Inner - 16, 84).Colored(Palette.SoftInk).Docked(Anchors.Top, 0, -302);

        var figures = card.AddWell("Output", Inner, 112).Docked(Anchors.Top, 0, -392);
        (output, speed) = (StatLine.AddTo(figures, 0), StatLine.AddTo(figures, 1));

        var level = card.AddWell("Milestone", Inner, 112).Docked(Anchors.Top, 0, -516);
        gauge = level.AddGauge(320, 26, Palette.Gauge, outlined: true);
        // Both level labels hang on the gauge's node, so they move along when SetLv shifts the
        // gauge.
        lvNowAmount = gauge.Node.AddLabel("", 26, 116, 36).OneLine().At(Anchors.Left, -68, 0);
        lvNextAmount = gauge.Node.AddLabel("", 26, 116, 36).Colored(Palette.SoftInk).OneLine().At(Anchors.Right, 68, 0);
        // Index 1 puts the bonus on the lower half of the well, under the gauge.
        bonus = StatLine.AddTo(level, 1);

        var upgrades = card.AddWell("Upgrades", Inner, 136).Docked(Anchors.Top, 0, -684);
        upgrades.AddLeftLabel(Text("Info_Upgrade") + ":", 26, 400, 50, 92);
        upgrades.AddIcon("Scroll", 38).Docked(Anchors.Left, 6, 92);
        strip = upgrades.AddScroll("UpgradeStrip", isHorizontal: true).Stretched(4);

        AddFootButton("Detail", Text("Btn_Detail"), ButtonStyle.Gold, OnDetail, side: -1);
        AddFootButton("Done", Text("Btn_Close"), ButtonStyle.Cream, Close, side: 1);
    }

    private void AddCell()
    {
        // The count before adding is the new cell's index and sets its place.
        int index = upgradeInfos.Count;
        // The half pitch leads to the cell's middle: the first lies at 61 and the second at 167,
        // which leaves a gap of 4 between cells 102 wide.
        var node = strip.Content.AddGroup($"Upgrade{index}", 102, 102).At(Anchors.Left, 8 + CellPitch * (index + 0.5f), 0);
        upgradeInfos.Add(node.Add<UpgradeInfo>());
    }

    private void Illustrate()
    {
        // There are three cases: a building, a guardian drawn as a bust, and the tavern's life,
        // which is no building but has only an icon.
        bool isBuild = Subject.IsBuilding(dataName), isBust = !isBuild && dataName != GuardianData.Life;
        scenery.Sprite = Art.Get(isBuild ? "rows/SceneHill" : "rows/SceneYard");
        thm.Sprite = Art.Find(isBuild ? $"buildings/{dataName}" : isBust ? $"cast/{dataName}_happy" : "portraits/Icon_Life");
        // A bust ends in a straight edge, which stands on the picture's frame.
        (thm.Node.Y, thm.Node.Height) = isBust ? (0, 226) : (14, 204);
    }
}
