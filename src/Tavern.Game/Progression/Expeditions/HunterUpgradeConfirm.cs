/*
 * Turns the index that HunterUpgrade put into Hub as text back into a bonus, describes it, and
 * offers LvUp as the action.
 */
namespace Tavern.Game.Progression;

/// <summary>Asks before a hunter upgrade is bought.</summary>
public sealed class HunterUpgradeConfirm() : CashPrompt("Confirm_Upgrade")
{
    public const string PageName = "HunterUpgradeConfirm";

    protected override Action Offer(string name)
    {
        // Popup and index are kept in locals, so the returned action does not depend on Hub later.
        var (index, popup) = (name == "0" ? 0 : 1, Hub.hunterUpgrade);
        var bonus = HunterBonus.All[index];
        Icon.Sprite = Data.GetIcon(bonus.Row);
        Message.Text = $"{bonus.Name}\n<color=#8A5530>{Text(bonus.ExplanationKey)}</color>";
        return () => popup.LvUp(index);
    }
}
