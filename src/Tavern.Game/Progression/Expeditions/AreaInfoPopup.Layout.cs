/*
 * Builds the area popup: a scene with the hunter, two facts about time and gold, a strip of
 * treasures and the foot buttons. Starting and skipping share one place, and OnOpen shows the one
 * that suits the trip. AddCell lets the strip grow when an area needs more cells, and ShowScene
 * dresses the scene for the current slot and area.
 */
namespace Tavern.Game.Progression;

public sealed partial class AreaInfoPopup
{
    /// <summary>
    /// Five cells of 120 make the visible strip 600 wide, which fits within the inner width of 616.
    /// </summary>
    private const float InnerWidth = 616, CellStep = 120;

    /// <summary>
    /// Cells are kept from one opening to the next; SetTreasures adds what is lacking and hides the
    /// surplus.
    /// </summary>
    private readonly List<TreasureDetailAreaPopup> treasureIcon = [];
    private Label timeLabel = null!, timeText = null!, goldText = null!, collectText = null!, cashAmount = null!;
    private Image picture = null!, goldIcon = null!;
    private Animator traveller = null!;
    private ScrollView strip = null!;
    private Node StartBtn = null!;
    private PriceButton IngBtn = null!;
    private BtnCallCashPopup getCash = null!;

    protected override void OnLayout()
    {
        BuildFrame("", 680, 790);
        var scene = Card.AddShowcase(InnerWidth, 250, Palette.Sky).Docked(Anchors.Top, 0, -TopMargin);
        picture = scene.AddImage("map/Area001", 290, 236).At(90, 0);
        // The figure of slot 0 and the picture above are starting values that ShowScene replaces
        // on opening.
        traveller = Figure.Animate(scene.Add("Traveller").At(-160, -102), Figure.Of(Hunter.NameOf(0)).Idle, zoom: 1.5f);
        cashAmount = scene.AddBalance(Anchors.TopLeft, -30);
        // Moves the label's parent, the same node that OnOpen shows or hides to control the
        // balance.
        cashAmount.Node.Parent!.X = 120;

        (_, timeLabel, timeText) = AddFact("Time", "Clock", "", side: -1);
        (goldIcon, _, goldText) = AddFact("Gold", "None", Text("Treasure_Gold"), side: 1);

        var shelf = Card.AddWell("Treasures", InnerWidth, 196).Docked(Anchors.Top, 0, -452);
        shelf.AddLeftLabel(Text("AreaTreasure"), 26, 440, 20, 66);
        collectText = shelf.AddRightLabel("", 26, 120, 20, 66).Colored(Palette.Red);
        strip = shelf.AddGroup("Strip", 5 * CellStep, 124).At(0, -24).AddScroll("Scroll", isHorizontal: true);

        AddFootButton("CloseButton", Text("Btn_Close"), ButtonStyle.Cream, Close, side: -1);
        StartBtn = AddFootButton("Start", Text("AreaStart"), ButtonStyle.Green, OnStartTrip, side: 1).WithIcon("Map").Node;
        // Takes its size and position from StartBtn, which must therefore be built first.
        IngBtn = Card.AddPriceButton("Skip", Text("AreaOpen"), Art.Get("icons/Jade"), StartBtn.Width, StartBtn.Height, OnCashSkip)
            .At(Anchors.Bottom, StartBtn.X, StartBtn.Y);
        getCash = Card.AddGetCashButton();
    }

    /// <summary>
    /// The side is -1 or 1 and puts the centre 157 to the left or right. With cards 302 wide, this
    /// leaves 12 between them.
    /// </summary>
    private (Image Icon, Label Caption, Label Value) AddFact(string name, string icon, string caption, int side)
    {
        var card = Card.AddCard(name, InnerWidth / 2 - 6, 110).Docked(Anchors.Top, side * (InnerWidth / 4 + 3), -328);
        return (
            card.AddIcon(icon, 68).Docked(Anchors.Left, 14),
            card.AddLeftLabel(caption, 22, 198, 92, 22).Colored(Palette.SoftInk),
            card.AddLeftLabel("", 32, 198, 92, -16));
    }

    /// <summary>
    /// Cell 0 is centred at 60 and cell 1 at 180, so the cells fill a content width of count *
    /// CellStep exactly.
    /// </summary>
    private TreasureDetailAreaPopup AddCell(int index) =>
        strip.Content.Add("Treasure").At(Anchors.Left, (index + 0.5f) * CellStep, 0)
            .Add<TreasureDetailAreaPopup>();

    /// <summary>
    /// Reads slot and area, so OnOpen must have set both before calling it.
    /// </summary>
    private void ShowScene(bool isRunning)
    {
        var poses = Figure.Of(Hunter.NameOf(slot));
        traveller.Play(isRunning ? poses.Walk : poses.Idle);
        picture.Sprite = Art.Get($"map/{area.name}");
    }
}
