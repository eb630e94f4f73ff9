/*
 * Begin takes the first hunter slot that can act and clicks one step nearer to its button, and
 * Continue answers whichever page is then open, going by its name.
 */
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>Hires the hunters that the jade pays for, and sends them to the nearest area with a treasure left.</summary>
internal sealed class SendHunters(Hand hand) : Errand
{
    public override bool Begin()
    {
        if (!Data.upgradeOpen["U_A0008"])
            return false;

        for (int slot = 0; slot < DataManager.HunterCount; slot++)
        {
            var state = Data.HunterStateOf(slot);
            // Jade equal to the hire price is enough; a slot that is too dear does not stop later
            // ones from being tried.
            if (state == HunterState.ing || (state == HunterState.hire && Data.nowCash < Hunter.HirePrices[slot]))
                continue;

            string button = $"{Hunter.NameOf(slot)}/{(state == HunterState.hire ? "Hire" : "Action")}";
            // This may take three calls: turn to the treasure tab, open HuntersTab, then press the
            // slot's button.
            return hand.TurnTo(DataType.treasure) || hand.Tap(hand.Sees("HuntersPage") ? button : "HuntersTab");
        }

        return false;
    }

    public override bool Continue(string page) => page switch
    {
        HunterConfirm.PageName => hand.Tap("Pay"),
        TreasureMap.PageName => hand.Tap($"Map/{Destination().name}"),
        AreaInfoPopup.PageName => hand.Tap("Start"),
        GetGoldPopup.PageName => hand.Tap(hand.Sees("FoundTreasure") ? "FoundTreasure/Card/CloseButton" : "GetGold/Card/Confirm"),
        _ => false,
    };

    /// <summary>
    /// With no treasure remaining anywhere, entry 0 is the destination.
    /// </summary>
    private static AreaData Destination() =>
        AreaData.All.FirstOrDefault(area => Calculator.IsTreasureRemaining(area.name)) ?? AreaData.GetEntity(0);
}
