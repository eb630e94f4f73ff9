/*
 * Presents the time away, the days passed and the gold earned, and hands the gold on without
 * crediting it. OnLayout builds the card with empty labels, and OnOpen fills them from Data at
 * each opening. The Claim button calls CallBonusPopup, which passes the mode and the amount
 * through Hub to BonusPopup, where the player picks how much to take.
 */
namespace Tavern.Game.Rewards;

/// <summary>Shows what the tavern earned while the player was away. Its only way on is the bonus choice.</summary>
public sealed class WelcomeBackPopup : Popup
{
    private const float InnerWidth = 576;

    private Label timer = null!, dayBefore = null!, dayAfter = null!, goldAmount = null!;
    private Image gold = null!;

    public void CallBonusPopup()
    {
        // Both Hub values must be written before OpenPopup, because BonusPopup reads them in its
        // OnOpen and closes itself on a mode it does not know.
        Hub.whatBonusPopup = BonusPopup.ForWelcomeBack;
        Hub.popupAmount = Data.offlineGold;
        PopupHandler.instance.OpenPopup("BonusPopup");
    }

    protected override void OnLayout()
    {
        // The frame has no close button, so the foot button is the card's only control and leads
        // to the bonus choice.
        BuildFrame(Text("Back_Title"), InnerWidth + 2 * Margin, 860, hasCloseButton: false);

        var greeting = Card.AddImage(Skin.Tile, InnerWidth, 240).Colored(Palette.Sky).Docked(Anchors.Top, 0, -TopMargin).Node;
        // The rays, at 420, are larger than the 240 high tile and would spill over the card
        // without clipping.
        greeting.Clips = true;
        greeting.AddRays(420, Color.White).At(-170, -10);
        greeting.AddImage("cast/Host_happy", 225, 250).Docked(Anchors.BottomLeft, 6, -8);
        greeting.AddCard("Speech", 326, 140).At(110, 0).AddLabel(Text("Back_Context"), 25, 294, 116);

        var clock = Card.AddWell("TimeAway", InnerWidth, 66).Docked(Anchors.Top, 0, -318);
        clock.AddIcon("Clock", 44).Docked(Anchors.Left, 16);
        timer = clock.AddLeftLabel("", 24, InnerWidth - 92, 76, 0);

        // The blocks are stacked by hand with gaps of 12: the clock ends at 318 + 66 = 384 and
        // this starts at 396, then ends at 512 before the earnings at 524. A changed height means
        // moving the blocks below it.
        var days = Card.AddWell("Days", InnerWidth, 116).Docked(Anchors.Top, 0, -396);
        days.AddLabel(Text("Back_Day"), 22, 500, 32).Colored(Palette.SoftInk).At(0, 34);
        dayBefore = days.AddLabel("", 32, 210, 48).OneLine().At(-140, -16);
        days.AddIcon("Next", 44).At(0, -16);
        dayAfter = days.AddLabel("", 36, 210, 52).Colored(Palette.Red).OneLine().At(140, -16);

        var earnings = Card.AddImage(Skin.CardGold, InnerWidth, 196).Named("Earnings").Docked(Anchors.Top, 0, -524).Node;
        earnings.AddRays(186).At(-180, 0);
        gold = earnings.AddImage("gold/Gold_00P", 156, 156).At(-180, 0);
        earnings.AddParticles(Sparkles.Shimmer).At(-180, 10).Rate = 5;
        earnings.AddLabel(Text("Back_Gold"), 26, 330, 38).Colored(Palette.SoftInk).OneLine().At(95, 42);
        goldAmount = earnings.AddLabel("", 60, 330, 84).Outlined(Palette.BrightGold).OneLine().At(95, -20);

        AddFootButton("Claim", Text("Rs_BtnGet"), ButtonStyle.Green, CallBonusPopup);
    }

    protected override void OnOpen()
    {
        Hub.chargePointName = "OfflineReward";
        string away = GoldStringChanger.GetTimeString(Data.offlineTime);
        // The cap comes from the method GetOfflineTime, the time away from the property or field
        // offlineTime; the two names are easily confused.
        string cap = GoldStringChanger.GetTimeString(Data.GetOfflineTime());
        timer.Text = $"{Text("Back_Timer")}: {away} ({Text("Back_Max")} {cap})";
        dayBefore.Text = Captions.Day(Data.oldStage);
        dayAfter.Text = Captions.Day(Data.stageNum);
        gold.Sprite = Data.currentGoldB;
        // The same figure that CallBonusPopup passes on, so it matches the plain amount offered
        // next.
        goldAmount.Text = GoldStringChanger.GetGoldString(Data.offlineGold);
    }
}
