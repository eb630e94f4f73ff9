/*
 * Gives the shared row what is particular to a building: its price curve, milestones, income text
 * and pictures. The level drives the look, and Counter passes it on to the building's plot in the
 * village as well. Buying refreshes the income, and level 0 counts as not built.
 */
namespace Tavern.Game.Playfield;

/// <summary>The row of one building.</summary>
public sealed class Build(BuildData data, VillagePlot plot) : UnlockableRow(DataType.build, data.name)
{
    private static readonly Color Silhouette = new(0.2f, 0.16f, 0.14f, 0.55f);

    private Image picture = null!, goldIcon = null!;
    private Label lvText = null!, resouceText = null!;

    /// <summary>
    /// The table holds a percentage, so 107 becomes a factor of 1.07.
    /// </summary>
    protected override double buyPercent => data.BuyPercent * 0.01;

    /// <summary>
    /// The price at level 0 is the table's own. With a price of 100 and a factor of 1.07, level 2
    /// asks 114.49 for the next level.
    /// </summary>
    protected override double ListPrice => data.Buy * Math.Pow(buyPercent, nowLv);

    protected override Milestone Milestone => Milestone.OfBuilding(nowLv);

    protected override double MilestoneFactor => Data.baseBuildLvMulty;

    protected override Color GaugeColor => Palette.Gauge;

    /// <summary>
    /// The cover is visible only while the level-up animation fades it out, so its alpha serves as
    /// the flag.
    /// </summary>
    private bool ingUpgrade => cover.Alpha > 0;

    public override void InfoPopup()
    {
        // An unbuilt building has no page to show and answers with a message; a tap during the
        // level-up animation is ignored.
        if (nowLv == 0)
        {
            PlayUi("Btn");
            Toast("Noti_NoBuild");
        }
        else if (!ingUpgrade)
        {
            base.InfoPopup();
        }
    }

    protected override void OnBought()
    {
        // The level has already been raised here, so 1 means that the building has just been
        // built.
        if (nowLv == 1)
            Hub.CheckDialog(dataName, nowLv, build: this);
        Data.RefreshIncome(dataName);
        if (dataName == BuildData.FirstBuilding)
            UpgradeManager.instance.CheckFreeUpgrade();
    }

    protected override void ShowOutput()
    {
        resouceText.Text = Captions.PerSecond(Data.buildInc[dataName]);
        skillOnEffect.IsShown = Data.skillonTimer3 > 0;
    }

    /// <summary>
    /// Redraws all that depends on the level. Level 0 shows a dark silhouette, a faint coin and no
    /// level text, and the plot is told about level 0 too.
    /// </summary>
    protected override void Counter()
    {
        base.Counter();
        lvText.Text = nowLv > 0 ? Captions.Level(nowLv) : "";
        picture.Color = nowLv > 0 ? Color.White : Silhouette;
        goldIcon.Alpha = nowLv > 0 ? 1 : 0.4f;
        plot.Grow(nowLv);
    }

    protected override void SetIcon()
    {
        base.SetIcon();
        goldIcon.Sprite = Data.currentGold;
    }

    protected override UnlockBanner CreateBanner() => new GetEffectBuild(dataName);

    protected override void LayOutContent()
    {
        base.LayOutContent();
        picture = Tile.Node.AddImage($"buildings/{dataName}", 86, 86).Named("Picture").Docked(Anchors.Bottom, 2, 3);
        lvText = Node.AddRightLabel("", 24, 104, TextRight, NameY).Colored(Palette.Red);
        goldIcon = Node.AddImage("gold/Gold_00", 30, 30).Docked(Anchors.Left, TextLeft - 1, OutputY);
        resouceText = Node.AddLeftLabel("", 23, 300, TextLeft + 34, OutputY).Colored(Palette.SoftInk);
    }

    /// <summary>
    /// The fade must end at 0, because InfoPopup ignores taps for as long as the cover has any
    /// alpha.
    /// </summary>
    protected override Sequence BuildLvupAnim() => Node.Sequence()
        .Then(cover.FadeTo(0, 0.4f).From(0.4f).Ease(Ease.InSine))
        .With(Drop(lvText.Node))
        .With(Drop(picture.Node));
}
