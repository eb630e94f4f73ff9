/*
 * Shows the owned treasures as a grid that grows while the game runs. OnCreate makes a cell for
 * each treasure already owned and listens for new ones, which AddTreasure inserts. Arrange then
 * derives positions, shelf height, button and scroll length from the number of cells, so it has to
 * run after any change to them.
 */
namespace Tavern.Game.Progression;

/// <summary>The treasures' page of the third tab: those that are owned, in table order, and the way to the full list.</summary>
public sealed class Treasure : Component
{
    private const float ShelfTop = 28, GridTop = 54, Interval = 122, Padding = 10, FootHeight = 76;

    /// <summary>
    /// Keyed by the treasure's index in the table, so the values come out in table order whatever
    /// the order of finding.
    /// </summary>
    private readonly SortedList<int, Node> sort = [];
    private ScrollView scroll = null!;
    private Node shelf = null!, places = null!, list = null!, none = null!, listBtn = null!;

    public void AddTreasure(string name)
    {
        AddCell(TreasureData.Get(name));
        Arrange();
    }

    public void OnTouch() => SubPageHandler.instance.OpenPopup(TreasureList.PageName);

    protected override void OnLayout()
    {
        scroll = Node.AddScroll("OwnedTreasures");
        var content = scroll.Content;
        shelf = content.AddCard("Shelf", 696, 0).Docked(Anchors.Top, 0, -ShelfTop);
        content.AddImage(Skin.Pennant, 280, 44).At(Anchors.Top, 0, -ShelfTop).Node
            .AddLabel(Text("T_Title"), 23, 220, 34).Colored(Color.White).OneLine().At(0, 1);
        places = content.Add("Places").At(Anchors.Top, 0, -GridTop);
        // One empty frame for each treasure in the table, made once; Arrange only shows or hides
        // them.
        foreach (var (index, _) in TreasureData.All.Index())
            places.AddImage("frames/None", TreasureCell.Size, TreasureCell.Size).Node.Position = PlaceOf(index);
        list = content.Add("Cells").At(Anchors.Top, 0, -GridTop);

        none = shelf.Add("NoTreasures").At(0, -10);
        none.AddImage("portraits/Hunter1", 140, 140).At(-80, 32);
        none.AddImage("map/BoxOpen", 175, 140).At(74, 28);
        none.AddLabel(Text("T_None"), 26, 640, 40).OneLine().Colored(Palette.SoftInk).At(0, -76);
        listBtn = content.AddButton("TreasureListButton", Text("T_BtnAll"), ButtonStyle.Gold, 280, 64, OnTouch)
            .WithIcon("Book").Node;
    }

    protected override void OnCreate()
    {
        DataManager.getTreasureEvent += AddTreasure;
        // No Arrange is needed here, since OnShow does it before the page is seen.
        foreach (var treasure in TreasureData.All.Where(treasure => Data.haveTreasure[treasure.name]))
            AddCell(treasure);
    }

    protected override void OnShow() => Arrange();

    private static Vector2 PlaceOf(int index) => TreasureCell.GridPosition(index, Interval);

    /// <summary>
    /// The node carries the treasure's name because TreasureCell looks up its picture, ownership
    /// and details by Node.Name.
    /// </summary>
    private void AddCell(TreasureData treasure) => sort[treasure.Index] = list.Add(treasure.name).Add<TreasureDetail>().Node;

    private void Arrange()
    {
        foreach (var (index, cell) in sort.Values.Index())
            cell.Position = PlaceOf(index);

        none.IsShown = sort.Count == 0;
        // Measured downwards from the top of the content, and at least deep enough to put the
        // button at the foot of the page. Twelve cells fill 3 rows and need 54 + 3 * 122 + 10 =
        // 430; on a page 900 high, 900 - 76 = 824 wins. Empty frames then go on through row 6,
        // which ends at 786, as row 7 would end at 908.
        float bottom = MathF.Max(GridTop + TreasureCell.Rows(sort.Count) * Interval + Padding, Node.Height - FootHeight);

        // Empty places fill the rest of the shelf.
        foreach (var (index, place) in places.Children.Index())
            place.IsShown = !none.IsShown && index >= sort.Count && GridTop + TreasureCell.Rows(index + 1) * Interval < bottom;
        // The shelf itself begins ShelfTop below the content's top, so that part is taken off.
        shelf.Height = bottom - ShelfTop;
        listBtn.Docked(Anchors.Top, 0, -bottom - 4);
        scroll.Content.Height = bottom + FootHeight;
    }
}
