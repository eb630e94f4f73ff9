/*
 * Builds the growth pass page in two steps. OnLayout makes the banner, a head for each track and
 * an empty scroll list; SetFirst, called from OnCreate, fills that list with one row per table
 * entry and lays a cover over them. ChackState later switches what trackBtns holds, and SetRows
 * refreshes growList and resizes the cover.
 */
namespace Tavern.Game.Rewards;

public sealed partial class GrowPackage
{
    private const float Width = 616, HeadDepth = 410;

    private readonly List<(ShopProduct Product, PriceButton Button, Node Done)> trackBtns = [];
    private ScrollView list = null!;
    private Node cover = null!;
    private Tween spin = null!;

    protected override void OnLayout()
    {
        BuildStoreFrame(Text("Grow_Title"), 680, 1160);
        var banner = Card.AddImage(Skin.Tile, Width, 128).Colored(Palette.Peach).Docked(Anchors.Top, 0, -TopMargin).Node;
        var circle = banner.AddImage("effects/Rays", 150, 150).At(Anchors.Left, 70, 0).Node;
        spin = circle.Spin(6);
        banner.AddIcon("GrowPass", 100).At(Anchors.Left, 70, 0);
        banner.AddLeftLabel(Text("Grow_Context"), 28, 460, 142, 30);
        banner.AddLabel(Text("Grow_Context2"), 21, 460, 60).Aligned(Anchors.Left).Colored(Palette.SoftInk)
            .Docked(Anchors.Left, 142, -22);

        Figure.Animate(Card.Add("Host").At(Anchors.TopLeft, 92, -HeadDepth + 22), Figure.Of("Host").Cheer, zoom: 1.45f);
        foreach (var track in GrowTrack.All)
            AddTrackHead(track);

        list = Card.AddScroll("Days");
        list.Node.Stretched(Margin, HeadDepth + 6, Margin, 124);
        AddFootButton("CloseGrow", Text("Btn_Close"), ButtonStyle.Cream, Close);

        // What has been earned can be claimed without the store.
        AddNoWifiPanel(TopMargin - 6, Card.Height - HeadDepth);
    }

    private void AddTrackHead(GrowTrack track)
    {
        // The offset is 206 - 410 = -204, so the head ends at HeadDepth, 6 above the list.
        var head = Card.AddImage(Skin.Tile, GrowTrack.Width, 206).Colored(track.Tint)
            .Docked(Anchors.Top, track.X, 206 - HeadDepth).Node;
        head.AddImage($"shop/Grow{track.Name}", 145, 116).Docked(Anchors.Top, 0, -4);
        var done = head.AddImage(Skin.Plate, 140, 48).Colored(Palette.Card).Named("Active").At(Anchors.Bottom, 0, 44).Node;
        done.AddLabel(Text(track.Product == null ? "Grow_Free" : "Grow_On"), 24, 124, 34).OneLine().Colored(Palette.DarkGreen);
        // The free track keeps its plate visible and stays out of trackBtns, so ChackState never
        // touches it.
        if (track.Product is not { } product)
            return;

        var buy = head.AddPriceButton($"Buy{product.Key}", Text("Btn_Purchase"), null, 144, 80,
            () => Hub.cashPopup.OnTouch(product.Index));
        buy.At(Anchors.Bottom, 0, 45).Price.Node.X = 0;
        trackBtns.Add((product, buy, done.Hidden()));
    }

    private void SetFirst()
    {
        var content = list.Content;
        // SetRows subtracts the reached depth from this height, so it must cover all rows: 10 rows
        // give 1040.
        content.Height = GrowPurchaseData.All.Count() * GrowList.Height;
        content.AddImage(Skin.Round, 12, 0).Colored(Palette.Groove).At(Anchors.Left, 60, 0).Node.StretchedY(GrowList.Height / 2);
        foreach (var track in GrowTrack.All)
            content.AddImage(Skin.Tile, GrowTrack.Width, 0).Colored(track.Tint).At(track.X, 0).Node.StretchedY();
        // Rows stand in table order, the fourth at -312. ReachedDepth counts reached rows only up
        // to the first unreached one, so the days must ascend.
        growList = [.. GrowPurchaseData.All.Select((row, place) =>
            content.AddGroup(row.name, Width, GrowList.Height).Docked(Anchors.Top, 0, -place * GrowList.Height)
                .Add(new GrowList(row)))];

        // Docked to the bottom, so a smaller height uncovers rows from the top. With 10 rows and 3
        // reached, SetRows makes it 1040 - 312 = 728 high.
        cover = content.AddImage(Skin.Tile, Width, 0).Colored(Palette.Ink.WithAlpha(0.3f)).Named("Unreached")
            .Docked(Anchors.Bottom).Node;
    }
}
