/*
 * Builds the popup's parts and leaves the texts that depend on the booster empty.
 * AdBoosterPopup.OnOpen then picks gold or attack and calls ShowBooster for title and poster,
 * while TimerRenewal and CheckReward fill the timer and reward rows. The fields hold what those
 * methods write to, so layout has to run before the first opening.
 */
namespace Tavern.Game.Rewards;

public sealed partial class AdBoosterPopup
{
    private BoosterPoster poster = null!;
    private Label timerAmount = null!, rewardTitle = null!;
    private Gauge timerGauge = null!, rewardGauge = null!;
    private WatchButton addBtn = null!;
    private PriceButton rewardBtn = null!;
    private Node rewardNoti = null!;
    /// <summary>
    /// Null until the first CheckReward, which kills the previous fill before it starts another.
    /// </summary>
    private Tween? rewardFill;

    protected override void OnLayout()
    {
        BuildFrame("", 660, 900);
        Card.AddAdSkipButton();
        poster = Card.AddGroup("Poster", 596, 390).Docked(Anchors.Top, 0, -TopMargin).Add<BoosterPoster>();

        var timer = Card.AddWell("Timer", 596, 132).Docked(Anchors.Top, 0, -470);
        timer.AddIcon("Hourglass", 44).At(Anchors.Left, 50, 28);
        timer.AddLeftLabel(Text("AD_TimerName"), 26, 230, 80, 28);
        timerAmount = timer.AddRightLabel("", 32, 240, 32, 28).Colored(Palette.Red);
        timerGauge = timer.AddGauge(536, 42, Palette.Gauge, outlined: true).At(0, -26);

        var reward = Card.AddCard("Reward", 596, 132).Docked(Anchors.Top, 0, -618);
        rewardTitle = reward.AddLeftLabel("", 26, 390, 26, 22);
        rewardGauge = reward.AddGauge(390, 24, Palette.Jade).Docked(Anchors.Left, 26, -24);
        rewardBtn = reward.AddPriceButton("ClaimBoosterCash", Text("AD_GetReward"), Art.Get("icons/Jade"), 140, 96, OnGetReward)
            .Docked(Anchors.Right, -20);
        rewardBtn.Price.Text = $"+{_rewardCash}";
        rewardNoti = rewardBtn.Node.AddRedDot();

        Card.AddButton("CloseBooster", Text("Btn_Close"), ButtonStyle.Cream, 200, 80, Close).At(Anchors.Bottom, -198, 82);
        // WatchButton gives this handler to its grey clock too, so a press during the cooldown
        // still reaches onTouchBoosterStart, which answers with a toast.
        addBtn = Card.AddGroup("AddBoosterTime", 380, 80).At(Anchors.Bottom, 108, 82)
            .Add(new WatchButton(FixedTexts.BoosterWatch.Shown, onTouchBoosterStart));
    }

    /// <summary>
    /// Needs index to be set, as IsGold picks title, art and texts. The attack booster passes an
    /// empty note, for which the poster sets its context lower.
    /// </summary>
    private void ShowBooster(float bonus)
    {
        string name = Text(IsGold ? "AD_Title0" : "AD_Title1"), factor = Captions.Times(bonus);
        Title.Text = $"{name} {factor}";
        poster.Set(
            IsGold ? "BoosterGold" : "BoosterAttack",
            IsGold ? "Host" : "G001",
            factor,
            FixedTexts.BoosterOffer.Format(name, factor),
            IsGold ? Text("AD_Context2") : "");
    }
}
