/*
 * Fills the cash prompt with the portrait and name of the hunter whose slot was touched, and
 * offers that slot's Hire as the action.
 */
namespace Tavern.Game.Progression;

/// <summary>Asks before a hunter is hired.</summary>
public sealed class HunterConfirm() : CashPrompt("Confirm_Hire")
{
    public const string PageName = "HunterConfirm";

    protected override Action Offer(string name)
    {
        Icon.Sprite = Art.Get($"portraits/{name}");
        Icon.Node.Sized(160, 160).Docked(Anchors.Bottom, 70);
        (Message.Text, Message.FontSize) = (Text($"H_{name}_Name"), 38);
        // Binds the hunter held by Hub at this moment, so a later change of Hub.hunter does not
        // redirect the action.
        return Hub.hunter.Hire;
    }
}
