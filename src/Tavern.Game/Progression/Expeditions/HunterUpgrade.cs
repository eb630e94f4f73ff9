/*
 * Shows a card for each hunter bonus and the player's cash. A press on a card runs OnUpgrade,
 * which leaves the offer in Hub and opens the confirm page; the action offered there calls LvUp,
 * which raises the level and refreshes the cards.
 */
namespace Tavern.Game.Progression;

/// <summary>The popup in which cash raises the hunters' reward bonus (index 0) and time bonus (index 1).</summary>
public sealed class HunterUpgrade : Popup
{
    public const string PageName = "HunterUpgrade";

    private HunterBonusRow[] rows = [];
    private Label cashAmount = null!;

    public void Renewal()
    {
        cashAmount.Text = Data.nowCash.Grouped();
        foreach (var row in rows)
            row.Renewal();
    }

    /// <summary>
    /// A full bonus is turned away here, before any prompt opens; LvUp does not check the limit
    /// again.
    /// </summary>
    public void OnUpgrade(int index)
    {
        var bonus = HunterBonus.All[index];
        if (bonus.IsFull)
        {
            PlayUi("Btn");
            Toast("Noti_FullLv");
            return;
        }

        (Hub.popupName, Hub.popupCost, Hub.hunterUpgrade) = ($"{index}", bonus.Price, this);
        EndPopupHandler.instance.OpenPopup(HunterUpgradeConfirm.PageName);
    }

    /// <summary>
    /// The level rises first, since Renewal reads level, percent and price anew from the bonus.
    /// </summary>
    public void LvUp(int index)
    {
        HunterBonus.All[index].Level++;
        Data.HunterUpgradeRenewalStart();
        Renewal();
        rows[index].Celebrate();
    }

    protected override void OnLayout()
    {
        BuildFrame(Text("TUpgradeTitle"), 670, 790);
        var team = Card.AddShowcase(606, 140, Palette.Sky).Docked(Anchors.Top, 0, -TopMargin);
        for (int slot = 0; slot < DataManager.HunterCount; slot++)
            team.AddImage($"portraits/{Hunter.NameOf(slot)}", 128, 128).Docked(Anchors.Bottom, (slot - 1) * 150);

        // Cards follow the order of HunterBonus.All, so one index serves both. They start 216 and
        // 410 below the top, with a gap of 10 between them.
        rows = [.. HunterBonus.All.Select((bonus, index) => Card.AddCard(bonus.Row, 606, 184)
            .Docked(Anchors.Top, 0, -216 - index * 194).Add(new HunterBonusRow(bonus, () => OnUpgrade(index))))];
        cashAmount = Card.AddBalance(Anchors.Bottom, 156);
        AddFootButton("CloseButton", Text("Btn_Close"), ButtonStyle.Cream, Close);
    }

    protected override void OnOpen() => Renewal();
}
