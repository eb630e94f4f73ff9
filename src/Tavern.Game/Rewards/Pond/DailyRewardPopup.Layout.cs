/*
 * Builds the pond page: gauges at the top, the glade with its reward slots in the middle, the
 * ticket rack and the buttons below. Touches on the gauges go to GetReward and on the throw button
 * to OnTouch. The slots, button holders and buttonsBack are kept in fields, because the throw
 * logic hides and shows them over and over.
 */
namespace Tavern.Game.Rewards;

public sealed partial class DailyRewardPopup
{
    private AxeGauge goldGauge = null!, silverGauge = null!;
    private PondScene pond = null!;
    private TicketRack tickets = null!;
    private DailyRewardObj[] objs = [];
    private Node btn = null!, btnCancle = null!;
    private Tween buttonsBack = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("Daily_Title"), 680, 1110, hasCloseButton: false);
        Card.AddIconButton("PondManual", "Question", OnManual).At(Anchors.TopRight, -32, -22);
        Card.AddLabel(Text("Daily_Context"), 24, 600, 36).OneLine().Colored(Palette.SoftInk).At(0, 474);

        silverGauge = Card.AddGroup("SilverGauge", 303, 124).At(-156.5f, 388)
            .Add(new AxeGauge(RewardType.silverAxe, () => GetReward(isGold: false)));
        goldGauge = Card.AddGroup("GoldGauge", 303, 124).At(156.5f, 388)
            .Add(new AxeGauge(RewardType.goldAxe, () => GetReward(isGold: true)));
        tickets = Card.AddGroup("Tickets", 616, 136).At(0, -328).Add<TicketRack>();

        pond = Card.AddGroup("PondScene", 616, 560).At(0, 34).Add<PondScene>();
        // Slot i stands over fountain i, as both are made from Places in the same order.
        // ShowRewards depends on this when it passes one index to both.
        objs = [.. PondScene.Places.Select((place, i) =>
            pond.Node.AddGroup($"PondGift{i}", 104, 104).At(place.X, place.Y).Hidden().Add<DailyRewardObj>())];

        // Recesses, so that the foot of the card is not bare while the buttons are away.
        Card.AddWell("CloseRecess", 192, 88).At(Anchors.Bottom, -208, 90);
        Card.AddWell("ThrowRecess", 392, 88).At(Anchors.Bottom, 108, 90).AddIcon("Pond", 68).Alpha = 0.5f;

        // The holders pop in, and the buttons in them give under the finger.
        btnCancle = Card.Add("CloseHolder").At(Anchors.Bottom, -208, 90);
        btnCancle.AddButton("ClosePond", Text("Btn_Close"), ButtonStyle.Cream, 200, 96, Close);
        btn = Card.Add("ThrowHolder").At(Anchors.Bottom, 108, 90);
        btn.AddButton("ThrowAxe", Text("Daily_Btn_Throw"), ButtonStyle.Green, 400, 96, OnTouch).WithIcon("AxeIron");
        // Only built here; SetBtn restarts it and HideButtons pauses it. The throw button leads by
        // 0.05 seconds.
        buttonsBack = Node.Sequence().Insert(0.2f, btn.Appear(0.3f)).Insert(0.25f, btnCancle.Appear(0.3f));
    }
}
