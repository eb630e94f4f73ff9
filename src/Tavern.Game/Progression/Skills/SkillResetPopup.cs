/*
 * Readies the skills in return for cash or a share. OnOpen works out the price from the resets
 * left and keeps it in resetCash, which OnTouch then charges. Both ways check CanReset first and
 * end in ResetSkills, which uses up one reset and closes the popup, so the next opening prices the
 * next reset.
 */
namespace Tavern.Game.Progression;

/// <summary>Makes all four skills ready at once, for a price in cash that rises through the day.</summary>
public sealed partial class SkillResetPopup(BuildState buildState) : Popup
{
    public const string PageName = "SkillReset";

    private const int TopPrice = 75, PriceStep = 5, PricedResets = 15;

    private int resetCash;

    public void OnTouch()
    {
        // CanReset is asked first, so that no cash is taken when there is nothing to reset. The
        // negative amount is the payment, and a false from GetCash ends the touch without a reset.
        if (!CanReset() || !Data.GetCash(-resetCash))
        {
            PlayUi("Btn");
            return;
        }

        Analytics.SendCash("SkillReset", -resetCash);
        ResetSkills();
    }

    public void OnTiktokScreenShare()
    {
        if (CanReset())
            InviteShare.Start(this, ResetSkills, failed: () => PlayUi("Btn"));
        else
            PlayUi("Btn");
    }

    protected override void OnCreate() => contextText2.Text = Text("SkillReset_Tomorrow", Hub.GetResetTimeStirng());

    protected override void OnOpen()
    {
        int left = Data.skillResetCount;
        bool isDouyin = Channel.Current == Channel.Douyin;
        // With 15 left the price is 75 - 5 * 14 = 5, with 14 it is 10 and with 1 it is 75; a count
        // outside 1 to 15 also costs 75. Douyin takes off 5, which brings the price at 15 left to
        // 0, the very case in which the share button replaces the price button.
        resetCash =
            (left is >= 1 and <= PricedResets ? TopPrice - PriceStep * (left - 1) : TopPrice) - (isDouyin ? PriceStep : 0);
        btnShare.IsShown = isDouyin && left == PricedResets;
        btn.Node.IsShown = !btnShare.IsShown;
        popup.CheckBtn(resetCash);
        btn.Price.Text = $"{resetCash}";
        cashAmount.Text = GoldStringChanger.GetGoldString(Data.nowCash);
        countAmountText.Text = $"{left} / {Data.skillResetCountMax}";
        Every(0.5, ShowSkills);
    }

    /// <summary>Says why, if there is no reset left or nothing to reset.</summary>
    private static bool CanReset()
    {
        bool isAnyBusy = Enumerable.Range(0, DataManager.SkillCount)
            .Any(slot => Data.SkillOnTimer(slot) > 0 || Data.SkillOffTimer(slot) > 0);
        if (Data.skillResetCount > 0 && isAnyBusy)
            return true;
        Toast(Data.skillResetCount <= 0 ? "Noti_NoCount" : "Noti_AllSkillReset");
        return false;
    }

    private void ResetSkills()
    {
        PlayUi("Upgrade");
        Toast("Noti_SkillResetOn");
        Data.skillResetCount--;
        buildState.SkillCooltimeResetTouch();
        Close();
    }

    private void ShowSkills()
    {
        for (int slot = 0; slot < skills.Length; slot++)
            skills[slot].SetSkillBtnState(BuildState.StateOf(slot));
    }
}
