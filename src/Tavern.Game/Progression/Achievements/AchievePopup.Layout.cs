/*
 * Builds the achievement page: a milestone card on top, a scrolling list below it and two buttons
 * at the foot. The list starts empty, and OnCreate adds a row for each kind and sets the content's
 * height. SetMilestone then keeps the card's gauge, count and button up to date.
 */
namespace Tavern.Game.Progression;

public sealed partial class AchievePopup
{
    /// <summary>The pitch of the rows.</summary>
    private const float posY = 130;

    /// <summary>
    /// A row is posY - 6 = 124 high, which leaves a gap of 6 to the next. ListSort centres row 0 at
    /// -5 - 65 = -70 and row 1 at -200.
    /// </summary>
    private const float RowWidth = 608;

    private ScrollView scroll = null!;
    private Gauge progressBar = null!;
    private Label rewardProgressText = null!;
    private TextButton btnReward = null!;
    private Node notiIcon = null!;

    /// <summary>Over the list, since a claimed row moves away at once.</summary>
    public UpgradeParticle Stars { get; private set; } = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("AchP_Title"), 680, 1070);
        var milestone = Card.AddImage(Skin.CardGold, 624, 128).Named("Milestone").Docked(Anchors.Top, 0, -TopMargin + 4).Node;
        milestone.AddRays(124, Color.White).At(Anchors.Left, 70, 0);
        milestone.AddIcon("Trophy", 96).At(Anchors.Left, 70, 0);
        milestone.AddLeftLabel(Text("AchP_Reward"), 28, 310, 134, 23);
        progressBar = milestone.AddGauge(310, 34, Palette.Green, outlined: true).Docked(Anchors.Left, 132, -22);
        rewardProgressText = progressBar.Node.AddLabel("", 22, 280, 30).OneLine();
        // The caption reads the same constant that OnTouch pays out, so the two can't drift apart.
        btnReward = milestone.AddButton("Reward", $"+{AchieveManager.MilestoneCash}", ButtonStyle.Grey, 146, 88, OnTouch)
            .WithIcon("Jade").At(Anchors.Right, -93, 0);
        notiIcon = btnReward.Node.AddRedDot();

        var well = Card.AddWell("Steps", 0, 0).Stretched(Margin - 4, TopMargin + 136, Margin - 4, 128);
        scroll = well.AddScroll("List").Stretched(3);
        AddFootButton("AlbumButton", Text("ObjList_Achieve"), ButtonStyle.Gold, CallAllPopup, side: -1).WithIcon("Book");
        AddFootButton("CloseButton", Text("Btn_Close"), ButtonStyle.Cream, Close, side: 1);
        Stars = Card.Add("Stars").Add<UpgradeParticle>();
    }
}
