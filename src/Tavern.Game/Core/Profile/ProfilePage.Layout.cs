/*
 * Builds the nodes of the profile window in OnLayout: a mat with a framed opening, the owner card
 * above it, the records card below, a title, buttons, a reward bubble and a flash. The record
 * labels start empty, and OnShow and SetRenewalText fill them through the fields kept here.
 * Heights grow upwards, and the mat, the lanterns and the like gauge take their places from the
 * opening in view. The title has to exist before AddButtons, which reads its height.
 */
namespace Tavern.Game.Core;

public sealed partial class ProfilePage
{
    private const int LongestName = 14;
    private const float CardWidth = 688;

    /// <summary>The opening in the mat, which is where the lowered field appears on every shape of screen.</summary>
    private static readonly Rect view = new(-334, -268, 668, 508);

    /// <summary>
    /// SetColor keeps an index into this list and wraps it at the list's length, so a colour can be
    /// added here alone.
    /// </summary>
    private static readonly ImmutableArray<Color> bgColors =
    [
        Color.Hex(0xF2A488), Color.Hex(0xF0C566), Color.Hex(0x9CCB86), Color.Hex(0x74C4BC),
        Color.Hex(0x86B2E4), Color.Hex(0xBFA0DC), Color.Hex(0xF0A2BE), Color.Hex(0x4A5580),
    ];

    /// <summary>
    /// These fields stay empty or null until OnLayout has run; null! only quiets the compiler, so
    /// code that uses them has to come later.
    /// </summary>
    private Solid[] bg = [];
    private Solid flash = null!;
    private Image goldImage = null!;
    private TextField nameText = null!;
    private Node titleObj = null!, btnObj = null!, editIcon = null!, shareButton = null!, likeBase = null!;
    /// <summary>
    /// bubblePos is the area in which SetChannelExtras places bubbleCash at random; the picture
    /// that floats is a child of bubbleCash.
    /// </summary>
    private Node bubblePos = null!, bubbleCash = null!;
    private Label nameBaseText = null!, rebirthCountText = null!, bestDayText = null!;
    private Label goldCount = null!, goldAddCount = null!, cashCount = null!, adCount = null!;
    private Label guestText = null!, rewardCount = null!, touchText = null!, achieveCount = null!, timeText = null!;
    private Tween _shareAnim = null!;
    private Tween[] bubbleMotions = [];

    protected override void OnLayout()
    {
        Node.Add(new Touchable { IsSheet = true });
        AddFrame();
        AddOwner(Node.AddCard("Owner", CardWidth, 208).At(0, 436));
        AddRecords(Node.AddCard("Records", CardWidth, 244).At(0, -418));
        titleObj = Node.AddRibbon(Text("Profile_Title"), 420).Node.Parent!.At(Anchors.Center, 0, 584);
        AddButtons();
        AddBubble();
        // White at opacity 0, so nothing shows until SaveScreenshot fades it from 1 back to 0.
        flash = Node.Add("Flash").Stretched().Add(new Solid(Color.White.WithAlpha(0)));
    }

    private void AddFrame()
    {
        // Each side is a 4000-unit square with its pivot on an edge of the opening, so it spreads
        // outwards only: the first has its bottom at y 240, the top of view, and reaches up to
        // 4240. The squares overlap at the corners, which does not show because SetColor gives
        // them one colour.
        Solid Side(Vector2 pivot, float x, float y)
        {
            var side = Node.AddGroup("Mat", 4000, 4000).At(x, y);
            side.Pivot = pivot;
            return side.Add(new Solid(Color.White));
        }

        bg =
        [
            Side(Anchors.Bottom, 0, view.Max.Y), Side(Anchors.Top, 0, view.Min.Y),
            Side(Anchors.Right, view.Min.X, 0), Side(Anchors.Left, view.Max.X, 0),
        ];
        Node.AddImage("profile/Pattern", 960, 1660);
        foreach (int side in (int[])[-1, 1])
        {
            var lantern = Node.AddImage("ui/HangingLantern", 75, 120).At(side * 240, view.Max.Y).Node;
            lantern.Pivot = Anchors.Top;
            // Mirrored by side: the right lantern swings from -4 to 4 while the left one goes from
            // 4 to -4, both about their top edge.
            lantern.RotateTo(4 * side, 1.9f).From(-4 * side).Ease(Ease.InOutSine).Yoyo().Forever().Play();
        }

        Node.AddImage("profile/Frame", 720, 610).At(0, 15);
        // The like gauge hangs here while the page is open; Switch moves it in and out.
        likeBase = Node.Add("LikeBase").At(176, view.Min.Y + 30);
    }

    private void AddOwner(Node card)
    {
        var tile = card.AddImage(Skin.Tile, 180, 176).Named("Portrait").Colored(Palette.Peach).Docked(Anchors.Left, 16).Node;
        // The figure is 200 high and set 8 lower, so it reaches past the 176-high tile by 4 at the
        // top and 20 at the bottom; clipping cuts that off.
        tile.Pressable(ChangeThm).Clips = true;
        tile.AddRays(176, Palette.Card);
        tile.AddImage("cast/Host_happy", 180, 200).At(0, -8);

        var field = card.AddWell("Name", 460, 76).Docked(Anchors.TopRight, -16, -16);
        // This pale caption and the pencil stand in for an empty name; ShowNameHint shows both or
        // neither.
        nameBaseText = field.AddLabel(Text("Profile_BaseName"), 28, 330, 44).OneLine().Colored(Palette.SoftInk.WithAlpha(0.7f));
        editIcon = field.AddIcon("Pencil", 46).Docked(Anchors.Right, -14).Node;
        nameText = field.Add(new TextField(field.AddLabel("", 36, 432, 56), LongestName));
        nameText.EditingBegan += ChangeName;
        nameText.Submitted += _ => SetName();

        var best = card.AddImage(Skin.CardGold, 250, 92).Named("BestDay").Docked(Anchors.BottomLeft, 212, 14).Node;
        best.AddIcon("Crown", 58).Docked(Anchors.Left, 12, 2);
        best.AddLabel(Text("Profile_BestStage"), 20, 164, 26).OneLine().Colored(Palette.SoftInk).At(31, 22);
        bestDayText = best.AddLabel("", 34, 164, 44).OneLine().Colored(Palette.Red).At(31, -12);

        var life = card.AddImage(Skin.Plate, 200, 92).Named("Lives").Colored(Palette.Rebirth)
            .Docked(Anchors.BottomRight, -16, 14);
        life.Node.AddIcon("Lantern", 56).Docked(Anchors.Left, 6);
        rebirthCountText = life.Node.AddLabel("", 25, 128, 70).At(26, 1);
    }

    /// <summary>
    /// Only the first total keeps its icon, because OnShow replaces that sprite with the current
    /// gold picture.
    /// </summary>
    private void AddRecords(Node card)
    {
        (goldImage, goldCount) = Total(0, "Tap", "Profile_SumGold");
        (_, goldAddCount) = Total(1, "Ach_01", "Profile_SumIncome");
        (_, cashCount) = Total(2, "Jade", "Profile_SumCash");
        (_, adCount) = Total(3, "Ad", "Profile_SumAds");
        guestText = Line(0, 0, "Ach_05");
        rewardCount = Line(1, 0, "Gift");
        touchText = Line(0, 1, "Tap");
        achieveCount = Line(1, 1, "Trophy");
        timeText = Line(0, 2, "Clock", width: 600);

        (Image, Label) Total(int column, string icon, string caption)
        {
            // Columns 0 to 3 land at x -249, -83, 83 and 249: wells 160 wide with gaps of 6,
            // centred on the card.
            var well = card.AddWell("Total", 160, 80).At(Anchors.Top, 166 * (column - 1.5f), -54);
            well.AddLabel(Text(caption), 18, 148, 24).OneLine().Colored(Palette.SoftInk).At(0, 22);
            var amount = well.AddLabel("", 24, 106, 32).OneLine().At(21, -13);
            return (well.AddIcon(icon, 40).Docked(Anchors.Left, 6, -13), amount);
        }

        Label Line(int column, int row, string icon, float width = 280)
        {
            // Column 1 of row 1 gives left 352 and y -42, with its text starting at 398. The play
            // time has row 2 to itself and can therefore be 600 wide.
            float left = 20 + 332 * column, y = 2 - 44 * row;
            card.AddIcon(icon, 40).Docked(Anchors.Left, left, y);
            return card.AddLeftLabel("", 23, width, left + 46, y);
        }
    }

    private void AddButtons()
    {
        btnObj = Node.Add("Buttons").At(0, -590);
        btnObj.AddButton("Colour", Text("Profile_Option"), ButtonStyle.Cream, 270, 76, ChangeBgColor)
            .WithIcon("Paints").At(-143, 0);
        btnObj.AddButton("Close", Text("Btn_Close"), ButtonStyle.Cream, 270, 76, Close).At(143, 0);
        shareButton = btnObj.AddImage(Skin.Button(ButtonStyle.Gold), 76, 76).Named("Share").Node.Pressable(OnShare);
        // The button is a child of btnObj, so it hides with it, yet it sits level with the title.
        // Hence the difference of the heights: 584 + 590 + 4 = 1178 above btnObj.
        shareButton.At(292, titleObj.Y - btnObj.Y + 4);
        var shareIcon = shareButton.AddIcon("Share", 42).At(0, 3).Node;
        _shareAnim = NotiIcon.Pulse(shareIcon, peak: 1.5f, hold: 0.3f, rest: 1.2f);
    }

    private void AddBubble()
    {
        bubblePos = Node.AddGroup("BubbleArea", 320, 90).At(10, 120);
        bubbleCash = bubblePos.Add("Bubble");
        var bubble = bubbleCash.AddImage("profile/Bubble", 112, 112).Named("BubbleCash").Node;
        bubble.Add(new Button(GetCash));
        bubble.AddIcon("Jade", 66);
        // The motions act on the inner picture and not on bubbleCash, so they add to the random
        // place that SetChannelExtras gives it instead of overwriting it.
        bubbleMotions =
            [Float(bubble.MoveYTo(-60, 2), 0), Float(bubble.MoveXTo(-25, 5), 0), Float(bubble.ScaleTo(0.95f, 0.5f), 1)];

        // Prepares an endless swing between two values without playing it; SetChannelExtras
        // restarts the motions when the bubble is shown.
        static Tween Float(ValueTween motion, float from) => motion.From(from).Ease(Ease.InOutQuad).Yoyo().Forever();
    }
}
