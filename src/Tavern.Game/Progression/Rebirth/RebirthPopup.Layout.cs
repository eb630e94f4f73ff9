/*
 * Builds the rebirth page once and leaves its changing parts in fields. SetRebirthPoint later
 * fills the amounts, the gauge and the button's style, and shows either reward or noReward.
 * AddReward builds the two reward cards, which differ only in icon, caption and side.
 */
namespace Tavern.Game.Progression;

// From the top: the first morning, what a rebirth means, and its rewards or the day from which it is allowed.
public sealed partial class RebirthPopup
{
    private const float InnerWidth = 616;

    private Node reward = null!, noReward = null!;
    private Label rebirthAmountText = null!, dayAmountText = null!;
    private Gauge progress = null!;
    private TextButton rebirthBtn = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("RP_Title"), 680, 960);
        var picture = Card.AddImage("rebirth/FirstMorning", InnerWidth, 270).Docked(Anchors.Top, 0, -TopMargin).Node;
        picture.AddImage("cast/Host_happy", 207, 230).Docked(Anchors.Bottom, -196, 1);
        picture.AddImage("cast/Lamp_happy", 162, 180)
            .At(206, 14).Node.MoveYTo(28, 1.3f).Ease(Ease.InOutSine).Yoyo().Forever().Play();
        picture.AddParticles(Sparkles.Shimmer with { Area = new(540, 180) }).Rate = 6;
        // The blocks are stacked by hand from the card's top: this text spans 344 to 428, the
        // terms 434 to 562 and the rewards 578 to 822. A change to one height means moving what
        // lies below it.
        Card.AddLabel(Text("RP_Context"), 25, InnerWidth, 84).Docked(Anchors.Top, 0, -344);
        Card.AddWell("Terms", InnerWidth, 128).Docked(Anchors.Top, 0, -434)
            .AddLabel(Text("RP_Context1"), 20, InnerWidth - 20, 114).Colored(Palette.SoftInk);

        reward = Card.AddGroup("Reward", InnerWidth, 244).Docked(Anchors.Top, 0, -578);
        reward.AddImage(Skin.Pennant, 330, 44)
            .Docked(Anchors.Top).Node.AddLabel(Text("RP_Reward"), 23, 270, 34).Colored(Color.White).OneLine();
        // The labels start empty and get their text from SetRebirthPoint, which OnOpen calls.
        rebirthAmountText = AddReward("Dew", "RP_Rebirth", side: -1);
        dayAmountText = AddReward("Day", "RP_Day", side: 1);

        // Has the same place and size as reward, so exactly one of the two may be shown.
        noReward = Card.AddCard("NoReward", InnerWidth, 244).Docked(Anchors.Top, 0, -578);
        noReward.AddIcon("Lock", 84).At(0, 58);
        // This text is made once, at layout, whereas the gauge below it is updated on each
        // refresh.
        noReward.AddLabel(TooEarly, 28, InnerWidth - 40, 44).Colored(Palette.Red).OneLine().At(0, -20);
        progress = noReward.AddGauge(460, 24, Palette.Rebirth).At(0, -72);

        AddFootButton("CloseRebirth", Text("Btn_Close"), ButtonStyle.Cream, Close, side: -1);
        rebirthBtn = AddFootButton("StartRebirth", Text("RP_BtnRebirth"), ButtonStyle.Purple, RebirthStart, side: 1)
            .WithIcon("Lantern");
    }

    /// <summary>
    /// Takes -1 for the left card and 1 for the right. Centres at 158 either way and a width of 300
    /// leave a gap of 16 and reach 308 to each side, which fills InnerWidth exactly. Returns the
    /// label for the amount.
    /// </summary>
    private Label AddReward(string icon, string captionKey, int side)
    {
        var card = reward.AddImage(Skin.CardGold, 300, 190).Docked(Anchors.Bottom, side * 158).Node;
        card.AddImage("effects/Glow", 130, 130).Colored(Palette.Rebirth).At(0, 42);
        card.AddIcon(icon, 74).At(0, 44);
        card.AddLabel(Text(captionKey), 22, 270, 30).Colored(Palette.SoftInk).OneLine().At(0, -12);
        return card.AddLabel("", 38, 270, 52).Outlined(Palette.BrightGold).OneLine().At(0, -54);
    }
}
