/*
 * Draws a marker on the map for each open area and one locked marker for the next. Markers are
 * made once in OnCreate, while OnOpen refreshes the hunter's portrait and the treasure counts on
 * every visit. Touching an open area leads to AreaInfoPopup; Data.CallHunterIndex, set by
 * Hunter.OnTouch before the page opens, tells which hunter is to go.
 */
namespace Tavern.Game.Progression;

/// <summary>The drawn map on which the player chooses where a hunter goes.</summary>
public sealed class TreasureMap : Popup
{
    public const string PageName = "TreasureMap";

    /// <summary>Where the road of the drawing passes each area, from the middle of the map.</summary>
    private static readonly Vector2[] Places =
    [
        new(-140, -318), new(140, -262), new(-150, -130), new(160, -66),
        new(-160, 62), new(160, 128), new(-150, 270), new(160, 334),
    ];

    /// <summary>
    /// One label per open area, added in area order, so that a label's position is also its area's
    /// index.
    /// </summary>
    private readonly List<Label> counts = [];
    private Image traveller = null!;
    private Node map = null!;

    /// <summary>The areas open up to the first that is closed.</summary>
    private static int OpenCount => AreaData.All.TakeWhile(area => area.OpenLike >= 0).Count();

    /// <summary>
    /// The locked marker calls this too, and its index equals OpenCount, so it falls through to the
    /// notice.
    /// </summary>
    public void OnTouch(int index)
    {
        if (index < OpenCount)
        {
            AreaInfoPopup.Open(AreaData.GetEntity(index));
            return;
        }

        PlayUi("Btn");
        Toast("Noti_NoLike");
    }

    protected override void OnLayout()
    {
        BuildFrame(Text("Map_Title"), 680, 1068);
        var speech = Card.AddWell("Context", 520, 58).Docked(Anchors.TopRight, -Margin, -TopMargin - 6);
        speech.AddLabel(Text("Map_Context"), 26, 490, 40).OneLine();
        traveller = Card.AddImage("portraits/Hunter1", 88, 88).Docked(Anchors.TopLeft, Margin, -TopMargin + 14);
        map = Card.AddImage("map/Map", 640, 900).Named("Map").Docked(Anchors.Bottom, 0, 30).Node;
    }

    protected override void OnCreate()
    {
        // With three open areas this takes four: 0 to 2 open and 3 locked. When no closed area is
        // left, Take simply ends with the list.
        foreach (var area in AreaData.All.Take(OpenCount + 1))
        {
            // Places needs an entry for every area marked here, or the lookup throws.
            var marker = map.AddGroup(area.name, 200, 176).At(Places[area.Index].X, Places[area.Index].Y - 20);
            marker.Pressable(() => OnTouch(area.Index));
            if (area.Index < OpenCount)
                AddOpenMarker(marker, area);
            else
                AddLockedMarker(marker, area);
        }
    }

    protected override void OnOpen()
    {
        traveller.Sprite = Art.Get($"portraits/{Hunter.NameOf(Data.CallHunterIndex)}");
        foreach (var (area, count) in counts.Index())
        {
            count.Text = $"{Data.areaTreasureCount[area]} / {Data.areaAllTreasureCount[area]}";
            // Green marks a finished area: 3 / 5 stays soft, 5 / 5 turns green.
            count.Color = Data.areaTreasureCount[area] < Data.areaAllTreasureCount[area] ? Palette.SoftInk : Palette.DarkGreen;
        }
    }

    private void AddOpenMarker(Node marker, AreaData area)
    {
        marker.AddImage($"map/{area.name}", 160, 130).At(0, 26);
        var sign = marker.AddCard("OnMap", 200, 66).At(0, -56);
        sign.AddLabel(Text(area.name), 21, 180, 28).OneLine().At(0, 12);
        sign.AddIcon("Chest", 24).At(-34, -13);
        counts.Add(sign.AddLabel("", 20, 70, 26).OneLine().At(16, -13));
    }

    /// <summary>
    /// Adds nothing to counts, which keeps the label positions in step with the open areas.
    /// </summary>
    private static void AddLockedMarker(Node marker, AreaData area)
    {
        marker.AddIcon("Lock", 88).At(0, 16);
        var sign = marker.AddCard("OffMap", 150, 48).At(0, -50);
        sign.AddIcon("Like", 28).Docked(Anchors.Left, 12);
        sign.AddLeftLabel(GoldStringChanger.GetGoldString(area.OpenLike), 21, 92, 46, 0);
    }
}
