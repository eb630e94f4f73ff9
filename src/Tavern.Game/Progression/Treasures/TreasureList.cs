/*
 * Lists each area as a card with a grid of its treasures, below a summary of the whole collection.
 * OnCreate builds the cards and their cells, and SetCollectionList writes the counts each time the
 * page opens. The cells draw themselves when shown, so an owned treasure appears with its picture
 * and a missing one as a faint blank.
 */
namespace Tavern.Game.Progression;

/// <summary>The album of all treasures, found or not, area by area.</summary>
public sealed class TreasureList : Popup
{
    public const string PageName = "TreasureList";

    private const float InnerWidth = 620, Interval = 118, HeadHeight = 70;

    /// <summary>
    /// One label for each area, in the order of AreaData.All. SetCollectionList pairs them by
    /// position, so AddBlock must run in that order.
    /// </summary>
    private readonly List<Label> areaText = [];
    private Label collectText = null!;
    private Gauge gauge = null!;
    private ScrollView scroll = null!;

    public void SetCollectionList()
    {
        int now = Data.areaTreasureCount.Sum(), max = Data.areaAllTreasureCount.Sum();
        // The cast comes before the division, which between integers would give 0 until the album
        // is full. With 7 of 40 the gauge stands at 0.175 and the text reads 7/40(17.5%).
        gauge.Value = (float)now / max;
        string percent = (100.0 * now / max).ToString("N1", CultureInfo.InvariantCulture);
        collectText.Text = $"{Text("TL_Collect")} {now}/{max}({percent}%)";
        foreach (var (area, label) in AreaData.All.Zip(areaText))
            label.Text = $"{Text(area.name)}: {Data.areaTreasureCount[area.Index]}/{Data.areaAllTreasureCount[area.Index]}";
    }

    protected override void OnLayout()
    {
        BuildFrame(Text("TL_Title"), 680, 1120);
        var summary = Card.AddWell("Summary", InnerWidth, 96).Docked(Anchors.Top, 0, -TopMargin);
        summary.AddIcon("Chest", 72).Docked(Anchors.Left, 14);
        collectText = summary.AddLeftLabel("", 27, 500, 100, 18);
        gauge = summary.AddGauge(500, 26, Palette.Gold, outlined: true).Docked(Anchors.Left, 100, -20);
        // The 102 covers the summary's height of 96 and a gap of 6; the last value keeps the foot
        // free for the button.
        scroll = Card.Add("Areas").Stretched(30, TopMargin + 102, 30, 124).AddScroll("Scroll");
        AddFootButton("CloseButton", Text("Btn_Close"), ButtonStyle.Cream, Close);
    }

    protected override void OnCreate()
    {
        foreach (var area in AreaData.All)
            AddBlock(area);
        // AddBlock gives the cards a height but no position, so they are stacked once all are in.
        scroll.StackShown(gap: 10);
    }

    protected override void Appear() => Card.Unfold();

    // Treasures are found only on the return screen, never while this page is open.
    protected override void OnOpen() => SetCollectionList();

    private void AddBlock(AreaData area)
    {
        var treasures = TreasureData.In(area.name).ToList();
        // Seven treasures take 2 rows, which makes 70 + 2 * 118 + 14 = 320.
        float height = HeadHeight + TreasureCell.Rows(treasures.Count) * Interval + 14;
        var block = scroll.Content.AddCard(area.name, InnerWidth, height);
        var head = block.AddGroup("Head", InnerWidth, HeadHeight).Docked(Anchors.Top, 0, -4);
        head.AddImage($"map/{area.name}", 74, 60).Docked(Anchors.Left, 18);
        areaText.Add(head.AddLeftLabel("", 26, 490, 104, -2));

        var grid = block.Add("Cells").At(Anchors.Top, 0, -HeadHeight);
        foreach (var (index, treasure) in treasures.Index())
            grid.Add(treasure.name).Add<TreasureCollect>().Node.Position = TreasureCell.GridPosition(index, Interval);
    }
}
