/*
 * Shows the player's progress and a grid of entries, for achievements or for upgrades. SetPopup
 * picks the names and the two counts, and Fill turns them into title, gauge, percentage and lines
 * for the recycling list. isCurrentAchieve remembers the kind, so that a camera change can lay out
 * the same album again.
 */
namespace Tavern.Game.Progression;

/// <summary>The album: a grid of every achievement step, or of every upgrade, with an empty place for each still to come.</summary>
public sealed class ObjectListPopup : Popup
{
    public const string PageName = "ObjectList";

    private const float WidestCard = 860, GridMargins = 34;

    private RecyclingList<ObjectListGroupData, ObjectListGroup> scroll = null!;
    private Label percentText = null!;
    private Gauge share = null!;
    private bool isCurrentAchieve;

    public void SetPopup(bool isAchieve)
    {
        isCurrentAchieve = isAchieve;
        // The width has to be settled before Fill runs, because Fill derives the number of columns
        // from it.
        Card.Width = MathF.Min(Node.Width - 40, WidestCard);

        if (isAchieve)
        {
            var steps = AchieveData.All;
            Fill("Achieve", steps.Select(step => step.name), steps.Count(step => step.IsReached), steps.Length);
        }
        else
        {
            // Rows that are not counted stay out of both the grid and the total, while the owned
            // number comes from a counter kept in Data.
            var counted = UpgradeData.All.Where(row => row.IsCounted).Select(row => row.name).ToList();
            Fill("Upgrade", counted, Data.temp_upgradeCount, counted.Count);
        }
    }

    protected override void OnLayout()
    {
        BuildFrame("", 680, 1070);
        percentText = Card.AddLabel("", 26, 600, 36).OneLine().At(Anchors.Top, 0, -TopMargin - 12);
        share = Card.AddGauge(520, 22, Palette.Gold, outlined: true).At(Anchors.Top, 0, -TopMargin - 48);
        var well = Card.AddWell("Album", 0, 0).Stretched(Margin - 4, TopMargin + 74, Margin - 4, 128);
        scroll = well.Add("Entries").Stretched(4)
            .Add(new RecyclingList<ObjectListGroupData, ObjectListGroup>(ObjectListGroup.Pitch, 8));
        AddFootButton("CloseButton", Text("Btn_Close"), ButtonStyle.Cream, Close);
    }

    protected override void OnCreate() => IngameCameraCont.changedCamera += ChangeCamera;

    protected override void Appear() => Card.Unfold();

    private void ChangeCamera()
    {
        // The album is laid out again 0.1 seconds after the event, and SetPopup then reads
        // Node.Width afresh.
        if (Node.IsActive)
            After(0.1, UpdateObj);
    }

    private void UpdateObj()
    {
        Appear();
        SetPopup(isCurrentAchieve);
    }

    private void Fill(string kind, IEnumerable<string> names, int owned, int all)
    {
        PopupHandler.instance.dataName = kind;
        Title.Text = Text($"ObjList_{kind}");
        share.Value = (float)owned / all;
        // The 100.0 keeps the division out of whole numbers: 3 of 8 gives 37.5%.
        percentText.Text = string.Create(
            CultureInfo.InvariantCulture, $"{Text($"ObjList_{kind}P")}: {owned} / {all} ({100.0 * owned / all:N1}%)");

        // A card 680 wide leaves 646 / 114 = 5.7, so 5 columns; one 860 wide leaves 826 / 114 =
        // 7.2, so 7. The lower bound matters because Chunk throws on a size of 0, the upper one
        // because a line has no more cells than MostCells.
        int objCount = Math.Clamp((int)((Card.Width - GridMargins) / ObjectListGroup.Pitch), 1, ObjectListGroup.MostCells);
        scroll.SetItems(names.Chunk(objCount).Select(line => new ObjectListGroupData(isCurrentAchieve, objCount, line)));
        scroll.ScrollTo(0);
    }
}
