/*
 * Switches between three pages that share one header. AddSection builds a hidden page with its tab
 * and records the pair, and Select then shows one page and hides the others. Red dots come from
 * two sources: a timer polls for upgrades and hunters, while an event lights the one for
 * treasures.
 */
namespace Tavern.Game.Progression;

/// <summary>The third tab: the upgrades, the hunters and the treasures under one header with the grade bar.</summary>
public sealed class TreasureTab : Component
{
    private const float TabWidth = 108;

    private readonly Dictionary<Node, PageTab> tabs = [];
    private Node header = null!;

    public Node Upgrades { get; private set; } = null!;

    public Node Hunters { get; private set; } = null!;

    public Node Treasures { get; private set; } = null!;

    public void Select(Node page)
    {
        foreach (var (other, tab) in tabs)
            tab.IsSelected = other.IsShown = other == page;
        // Opening the page is what puts this dot out; RefreshDots leaves it alone.
        if (page == Treasures)
            tabs[Treasures].RedDot.Hide();
    }

    protected override void OnLayout()
    {
        // The header must exist before the sections, because AddSection puts each tab into it.
        header = Node.AddHeader();
        Upgrades = AddSection("Upgrades", "Scroll", "Info_Upgrade");
        Hunters = AddSection("Hunters", "Map", "Btn_Hunter");
        Treasures = AddSection("Treasures", "Crown", "Btn_Treasure");
        header.AddGroup("GradeBar", 372, 72).Docked(Anchors.Right, -8, -1).Add<UpgradeGrade>();
    }

    /// <summary>
    /// A treasure found while its page is open needs no dot, as the player is already looking at
    /// it.
    /// </summary>
    protected override void OnCreate() =>
        DataManager.getTreasureEvent += _ => tabs[Treasures].RedDot.IsShown = !Treasures.IsActive;

    protected override void OnShow()
    {
        Select(Upgrades);
        Every(0.2, RefreshDots);
    }

    private Node AddSection(string name, string icon, string captionKey)
    {
        var page = Node.Add($"{name}Page").Hidden().Stretched(0, MainScene.HeaderHeight, 0, 0);
        // The count is read before this tab is recorded, so the three tabs start at 8, 116 and
        // 224.
        var tab = header.AddGroup($"{name}Tab", TabWidth, PageTab.Height).Docked(Anchors.BottomLeft, 8 + tabs.Count * TabWidth);
        tabs[page] = tab.Add(new PageTab(icon, Text(captionKey), () => OnTab(page)));
        return page;
    }

    private void OnTab(Node page)
    {
        // A touch on the open tab does nothing, not even a sound.
        if (page.IsShown)
            return;

        Select(page);
        PlayUi("Btn");
    }

    private void RefreshDots()
    {
        tabs[Upgrades].RedDot.IsShown = UpgradeManager.instance.CanAffordAnOffer();
        tabs[Hunters].RedDot.IsShown = Data.IsAnyHunterBack;
    }
}
