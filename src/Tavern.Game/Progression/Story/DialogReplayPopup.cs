/*
 * Lists the story scenes with a filter and shows how many have been found. SetList redraws the
 * whole page and is called on opening, by the filter button and, through the hub, when a reward is
 * collected or a scene is first seen while the page is active. What counts as found comes from
 * Data.dialogList, which the story window also adds to.
 */
namespace Tavern.Game.Progression;

/// <summary>The storybook: every scene, to be replayed once it has been seen.</summary>
public sealed class DialogReplayPopup : Popup
{
    private const float RowHeight = 152;

    /// <summary>Upgrades whose scenes were written after players may already have bought them.</summary>
    private static readonly (string Upgrade, string Scene)[] LateScenes = [("U_A0024", "Dia_2011"), ("U_A0007", "Dia_2006")];

    /// <summary>
    /// Indexed by DialogListState, so the order must match the enum. SetListState also takes the
    /// number of filters from its length.
    /// </summary>
    private static readonly string[] StateKeys = ["DR_StateAll", "DR_StateGet", "DR_StateNoGet"];

    private RecyclingList<DialogList, DialogReplayList> scroll = null!;
    private Label storyCountText = null!, currentStateText = null!;
    private Gauge found = null!;
    private DialogListState currentState;

    private enum DialogListState
    {
        all,
        isOn,
        isOff,
    }

    public DialogRewardAnim anim { get; private set; } = null!;

    /// <summary>Lists the scenes of the chosen filter, those with a reward to collect first.</summary>
    public void SetList()
    {
        storyCountText.Text = $"{Text("DR_CollectCount")}: {Data.dialogList.Count}/{DialogList.CountEntities}";
        found.Value = (float)Data.dialogList.Count / DialogList.CountEntities;
        currentStateText.Text = Text(StateKeys[(int)currentState]);
        // Under isOn the row must be seen and under isOff unseen, which one comparison covers.
        // False sorts before true, so !HasReward puts the rewards on top, and as OrderBy is
        // stable, both groups keep their table order.
        scroll.SetItems(DialogList.All
            .Where(row => currentState == DialogListState.all || row.IsSeen == (currentState == DialogListState.isOn))
            .OrderBy(row => !row.HasReward));
        scroll.ScrollTo(0);
    }

    public void SetListState()
    {
        PlayUi("Btn");
        // Steps from all to isOn to isOff and back to all, as (2 + 1) % 3 is 0.
        currentState = (DialogListState)(((int)currentState + 1) % StateKeys.Length);
        SetList();
    }

    protected override void OnLayout()
    {
        var card = BuildFrame(Text("DR_Title"), 680, 1120);
        var head = card.AddGroup("Head", card.Width - 2 * Margin, 72).Docked(Anchors.Top, 0, -TopMargin);
        head.AddIcon("Book", 68).Docked(Anchors.Left);
        storyCountText = head.AddLeftLabel("", 24, 330, 80, 14);
        found = head.AddGauge(330, 16, Palette.Gold).Docked(Anchors.Left, 80, -18);
        currentStateText = head.AddButton("Filter", "", ButtonStyle.Gold, 186, 62, SetListState).Docked(Anchors.Right).Caption;

        var well = card.AddWell("Scenes", 0, 0).Stretched(Margin - 6, TopMargin + 82, Margin - 6, 128);
        scroll = well.Add("List").Stretched(4).Add(new RecyclingList<DialogList, DialogReplayList>(RowHeight, padding: 4));
        AddFootButton("Done", Text("Btn_Close"), ButtonStyle.Cream, Close);

        // On the page rather than on a row, because collecting moves the rows.
        anim = card.Add("Reward").Hidden().Add<DialogRewardAnim>();
    }

    /// <summary>
    /// Counts the late scenes as seen for players whose upgrade is already open, so that they can
    /// be replayed. The Contains test keeps a scene from being added twice, which would push the
    /// found count too high.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var (upgrade, scene) in LateScenes)
        {
            if (Data.upgradeOpen[upgrade] && !Data.dialogList.Contains(scene))
                Data.dialogList.Add(scene);
        }
    }

    protected override void OnOpen() => SetList();
}
