/*
 * Prepares a trip for one hunter slot, or follows the trip that slot is on. Open passes the area's
 * name through the popup layer, while the slot and the mode come from CallHunterIndex and
 * isCashPopup in Data and must be set beforehand. OnOpen works out duration and least gold, which
 * OnStartTrip stores. For a running trip, TimerRenewal keeps the time left and the skip price
 * current until the popup is hidden.
 */
namespace Tavern.Game.Progression;

/// <summary>Tells what a trip to an area takes and brings, and starts it; for a running trip, offers the skip.</summary>
public sealed partial class AreaInfoPopup : Popup
{
    public const string PageName = "AreaInfo";

    private AreaData area = null!;
    /// <summary>
    /// upgradeCost is the skip price last shown, and it is also what OnCashSkip charges.
    /// </summary>
    private int slot, finalTime, cashTime, upgradeCost;
    private double minGold;

    /// <summary>Opens the popup for the slot of <see cref="DataManager.CallHunterIndex"/>.</summary>
    public static void Open(AreaData area)
    {
        PopupHandler.instance.dataName = area.name;
        PopupHandler.instance.OpenPopup(PageName);
    }

    public void OnStartTrip()
    {
        (Data.TripGoldMin(slot), Data.TripArea(slot)) = (minGold, area.Index);
        // Gold and area are stored before this call because it also tells the listeners of the
        // slot's new state.
        Data.SetHunterState(slot, HunterState.ing, finalTime);
        Close();
        SubPageHandler.instance.ClosePopup();
    }

    public void OnCashSkip()
    {
        // The negative amount makes this a payment. If it fails, the popup stays open and the trip
        // goes on.
        if (!Data.GetCash(-upgradeCost))
        {
            PlayUi("Btn");
            return;
        }

        Close();
        // The seconds left default to 0, so the timer is cleared along with the state.
        Data.SetHunterState(slot, HunterState.done);
        SubPageHandler.instance.OpenPopup(GetGoldPopup.PageName);
    }

    public void TimerRenewal()
    {
        // The hunter came home meanwhile, so there is nothing left to pay for.
        if (Data.HunterStateOf(slot) != HunterState.ing)
        {
            // Close is used when this page is the popup layer's current one; otherwise just its
            // own node is hidden.
            if (PopupHandler.instance.currnetPopup == PageName)
                Close();
            else
                Node.Hide();
            return;
        }

        int price = Trip.SkipPrice(Data.TripTimer(slot), cashTime);
        // The get-cash button is checked again when the price has changed, not at every tick.
        if (price != upgradeCost)
            getCash.CheckBtn(price);
        upgradeCost = price;
        IngBtn.SetCashPrice(price);
        timeText.Text = GoldStringChanger.GetTimeString(Data.TripTimer(slot));
        cashAmount.Text = Data.nowCash.Grouped();
    }

    protected override void OnCreate() => cashTime = BaseData.Of("HunterSkipCashTime");

    protected override void OnOpen()
    {
        (area, slot) = (AreaData.Get(PopupHandler.instance.dataName), Data.CallHunterIndex);
        bool isRunning = Data.isCashPopup;
        Title.Text = $"{Text("AreaTitle")} - {Text(area.name)}";
        ShowScene(isRunning);
        SetTreasures();

        finalTime = Trip.Duration(area.WaitTime, Data.GetTsTimeBonus());
        minGold = Trip.MinGold(area, Data.incGold);
        // A running trip shows the gold fixed at its start, raised by the reward bonus: 1000 with
        // a bonus of 10 percent shows 1100.
        double minGoldView = isRunning ? Data.TripGoldMin(slot) * (1 + Data.GetTsRewardBonus() * 0.01) : minGold;
        (goldIcon.Sprite, goldText.Text) = (Data.currentGoldP, $"{GoldStringChanger.GetGoldString(minGoldView)}+");
        timeLabel.Text = Text(isRunning ? "AreaTimeWait" : "AreaTime");
        timeText.Text = GoldStringChanger.GetTimeString(finalTime);
        StartBtn.IsShown = !isRunning;
        IngBtn.Node.IsShown = cashAmount.Node.Parent!.IsShown = isRunning;
        if (!isRunning)
            return;

        // Zero differs from any real price, so the first TimerRenewal passes its price on to
        // getCash.
        upgradeCost = 0;
        // Subscribing before the event is raised lets TimerRenewal fill in price, balance and time
        // left on opening.
        DataManager.hunterStateChangeEvent += TimerRenewal;
        Data.SetHunterStateChangeEvent();
    }

    /// <summary>
    /// Clearing the flag makes the next opening a new trip unless the caller sets it again.
    /// Removing a handler that was not added does nothing, so this also suits a trip not yet
    /// started.
    /// </summary>
    protected override void OnHide()
    {
        Data.isCashPopup = false;
        DataManager.hunterStateChangeEvent -= TimerRenewal;
    }

    private void SetTreasures()
    {
        var treasures = TreasureData.In(area.name).ToList();
        collectText.Text = $"({Data.areaTreasureCount[area.Index]}/{Data.areaAllTreasureCount[area.Index]})";
        // Going from an area with 3 treasures to one with 5 adds cells 3 and 4; going back hides
        // them again.
        while (treasureIcon.Count < treasures.Count)
            treasureIcon.Add(AddCell(treasureIcon.Count));
        foreach (var (index, cell) in treasureIcon.Index())
        {
            cell.Node.IsShown = index < treasures.Count;
            if (cell.Node.IsShown)
                cell.SetItem(treasures[index].name);
        }

        strip.Content.Width = treasures.Count * CellStep;
        strip.ScrollTo(0);
    }
}
