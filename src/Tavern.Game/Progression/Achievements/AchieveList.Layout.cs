/*
 * Builds the widgets of an achievement row and leaves their texts empty. BaseSet fills in what
 * depends on the chosen step, and Set what moves with the counter, so the layout has to exist
 * before OnCreate calls BaseSet.
 */
namespace Tavern.Game.Progression;

public sealed partial class AchieveList
{
    private const float TextLeft = 124, TextWidth = 346;

    private IconCell cell = null!;
    private Label titleText = null!, contextText = null!, progressText = null!;
    private Gauge progressBar = null!;
    private TextButton btn = null!;
    private Node coverImage = null!, notiIcon = null!;

    protected override void OnLayout()
    {
        Node.Add(new Image(Skin.Card));
        cell = Node.AddIconCell(102).At(Anchors.Left, 64, 0);
        // Set shows this cover, lock included, until the step is reached.
        coverImage = cell.AddCover();
        coverImage.Get<Image>()!.Alpha = 0.4f;
        coverImage.AddIcon("Lock", 38).At(Anchors.BottomRight, -16, 18);

        titleText = Node.AddLeftLabel("", 24, TextWidth, TextLeft, 36);
        contextText = Node.AddLeftLabel("", 20, TextWidth, TextLeft, 5).Colored(Palette.SoftInk);
        progressBar = Node.AddGauge(TextWidth - 4, 28, Palette.Gauge).Docked(Anchors.Left, TextLeft, -31);
        progressText = progressBar.Node.AddLabel("", 19, TextWidth - 20, 28).OneLine();
        btn = Node.AddButton("Claim", "", ButtonStyle.Grey, 116, 80, OnTouch).At(Anchors.Right, -72, 0);
        // Its visibility also decides the button's style in Set: green while a claim waits, grey
        // otherwise.
        notiIcon = btn.Node.AddRedDot();
    }
}
