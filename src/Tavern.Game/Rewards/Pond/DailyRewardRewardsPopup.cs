/*
 * Credits the day's gift as soon as it opens and then shows what was given. DailyRewardPopup opens
 * it while isGetDailyReward is unset. OnOpen hides the parts, refills the pond and restarts the
 * presentation, which brings up the card, the three rows and at last the claim button. That button
 * credits nothing: it has the pond page show its new counts and bring back its own buttons, and
 * closes the popup.
 */
namespace Tavern.Game.Rewards;

/// <summary>Refills the pond on a game day's first visit, and presents the gifts one by one on a rising tone.</summary>
public sealed class DailyRewardRewardsPopup : Popup
{
    private const float RowWidth = 556;

    private Node[] rows = [];
    private Node btn = null!, purchase = null!;
    private Label contextText = null!, ticketAmount = null!;
    private Tween? presentation;

    /// <summary>
    /// Set by AddPond right after the popup is made; OnGetTouch cannot work without it.
    /// </summary>
    public DailyRewardPopup dailyPage { get; set; } = null!;

    public void OnGetTouch()
    {
        // The pond page hid its buttons when it opened this popup, and this call brings them back.
        dailyPage.SetDailyRewardData();
        Close();
    }

    protected override void OnLayout()
    {
        BuildFrame(Text("DailyR_Title"), 620, 850, hasCloseButton: false);
        var picture = Card.AddImage(Skin.Tile, RowWidth, 200).Colored(Palette.Sky).Docked(Anchors.Top, 0, -TopMargin).Node;
        picture.Clips = true;
        picture.AddRays(400, Palette.Card).At(-172, 0);
        picture.AddImage("cast/Pond_happy", 198, 220).At(-172, -8);
        contextText = picture.AddLabel("", 26, 330, 170).At(98, 0);

        // Every gift is counted alike, as so many axes, though the iron ones replace those left instead of adding to them.
        rows = [Card.AddCard("Gold", RowWidth, 100).At(0, 98), Card.AddCard("Silver", RowWidth, 100).At(0, -12),
            Card.AddCard("Ticket", RowWidth, 210).At(0, -177)];
        AddGift(rows[0], "AxeGold", "DailyR_Gold").Text = Captions.Times(BaseData.Of("Daily_Get_Gold"));
        AddGift(rows[1], "AxeSilver", "DailyR_Silver").Text = Captions.Times(BaseData.Of("Daily_Get_Silver"));
        // The label is kept, unlike those of the other two rows, because its number is read from
        // Data at each opening.
        ticketAmount = AddGift(rows[2], "AxeIron", "DailyR_Ticket");

        var bonus = rows[2].AddImage(Skin.Tile, RowWidth - 32, 90).Colored(Palette.Peach).At(0, -44).Node;
        bonus.AddImage("shop/PackageDaily", 84, 80).At(Anchors.Left, 48, 0);
        bonus.AddLeftLabel(Text("DailyBonus_Title"), 24, 270, 100, 0);
        bonus.AddIcon("AxeIron", 60).At(Anchors.Right, -112, 0);
        bonus.AddRightLabel(Captions.Times(BaseData.Of("Daily_TicketResetCount_Purchase")), 38, 80, 12, 0).Outlined(Palette.BrightGold);
        // The lock covers the left 376 of the tile's 524, so the axe and the count at the right
        // stay visible to a player without the package.
        purchase = bonus.AddImage(Skin.Tile, 376, 90).Colored(Palette.DarkWood).Named("Locked").Docked(Anchors.Left).Node;
        purchase.AddIcon("Lock", 56).At(Anchors.Left, 46, 0);
        purchase.AddLeftLabel(Text("DailyR_NoPurchase"), 24, 270, 92, 0).Colored(Palette.Cream);

        btn = Card.Add("ClaimHolder").At(Anchors.Bottom, 0, 80);
        btn.AddButton("ClaimRefill", Text("Rs_BtnGet"), ButtonStyle.Green, 320, 84, OnGetTouch);
    }

    protected override void OnOpen()
    {
        // Hidden parts are shown again by the presentation, each as its own tween starts.
        foreach (var part in (Node[])[Card, btn, .. rows])
            part.Hide();
        purchase.IsShown = !Data.isDailyRewardPurchase;
        contextText.Text = Text("DailyR_Context", Hub.GetResetTimeStirng());
        ticketAmount.Text = Captions.Times(Data.dailyTicketMax);

        // Refilling here and not on the claim button means that the gift is held even if the popup
        // goes away unclaimed. It also sets isGetDailyReward, so the pond page does not offer the
        // gift again.
        Data.RefillPond();
        Hub.SetDailyRewardNoti();
        (presentation ??= Present()).Restart();
        SoundManager.Play(Audio.product, "Progress");
    }

    /// <summary>
    /// Paused and not killed, because the same sequence is restarted at the next opening.
    /// </summary>
    protected override void OnHide() => presentation?.Pause();

    /// <summary>Heads a row with a gift, and returns the label of its amount.</summary>
    private static Label AddGift(Node row, string icon, string nameKey)
    {
        // Puts the heading 49 below the row's top edge whatever the height: y is 1 in a row of 100
        // and 56 in the ticket row of 210.
        float y = row.Height / 2 - 49;
        row.AddIcon(icon, 76).At(Anchors.Left, 64, y);
        row.AddLeftLabel(Text(nameKey), 28, 290, 116, y);
        return row.AddRightLabel("", 38, 110, 28, y).Outlined(Palette.BrightGold);
    }

    /// <summary>
    /// Built once, at the first opening, while the rows still stand at their laid-out heights;
    /// row.Y is read then as both the end and, less 30, the start of each rise.
    /// </summary>
    private Sequence Present()
    {
        var sequence = Node.Sequence().Wait(0.8f).Then(Card.Appear(0.3f, from: 0.1f));
        foreach (var (grade, row) in rows.Index())
        {
            sequence.Wait(0.05f).Then(row.MoveYTo(row.Y, 0.3f).From(row.Y - 30).Ease(Ease.OutBack).OnStart(() =>
            {
                row.Show();
                // The index starts at 0, so the rows play Grade1, Grade2 and Grade3.
                PlayUi($"Grade{grade + 1}");
            }));
        }
        return sequence.Wait(0.1f).Then(btn.Appear(0.5f));
    }
}
