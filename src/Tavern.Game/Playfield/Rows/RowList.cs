namespace Tavern.Game.Playfield;

/// <summary>The scrolling list below a page's header, whose rows appear one after another.</summary>
public abstract class RowList(Node bannerLayer) : Component
{
    private const float Gap = 8;
    private const int RowsToFillThePage = 7;

    private readonly List<LevelRow> rows = [];
    private ScrollView scroll = null!;
    private Node frieze = null!;
    private float bottom;

    public IReadOnlyList<LevelRow> Rows => rows;

    /// <summary>Where the rows play their unlock banners.</summary>
    public Node BannerLayer { get; } = bannerLayer;

    public Pool<UpgradeEffect> BonusLabels { get; } = new("Bonus", node => node.Add<UpgradeEffect>());

    public LevelRow this[string dataName] => rows.First(row => row.dataName == dataName);

    /// <summary>Shows the row after that one.</summary>
    public void NextBuildOpen(int childIndex)
    {
        if (childIndex + 1 < rows.Count)
            rows[childIndex + 1].Node.Show();
        Resize();
    }

    public void ScrollToTop() => Node.Animate(scroll.Offset, 0, 0.3f, scroll.ScrollTo).Play();

    protected sealed override void OnLayout()
    {
        scroll = Node.Stretched(0, MainScene.HeaderHeight, 0, 0).Add(new ScrollView());
        frieze = scroll.Content.AddImage("ui/Frieze", 720, 660).Docked(Anchors.Top).Node;
        AddRows();
        Resize();
    }

    protected abstract void AddRows();

    protected T AddRow<T>(T row, float height) where T : LevelRow
    {
        var node = scroll.Content.AddGroup(row.dataName, LevelRow.Width, height).At(Anchors.Top, 0, bottom - Gap - height / 2);
        node.IsShown = rows.Count == 0;
        bottom -= Gap + height;
        row.childIndex = rows.Count;
        rows.Add(row);
        return node.Add(row);
    }

    private void Resize()
    {
        int shown = rows.FindLastIndex(static row => row.Node.IsShown) + 1;
        var last = rows[shown - 1].Node;

        // It fills the rest of the page while there are few rows.
        (frieze.IsShown, frieze.Y) = (shown < RowsToFillThePage, last.Y - last.Height / 2 - 4);

        // The chosen tab of the menu reaches a little into the page.
        scroll.Content.Height = last.Height / 2 - last.Y + 20;
    }
}
