/*
 * Keeps the rebirth page up to date while it is open and guards the way to the bonus choice.
 * OnOpen subscribes SetRebirthPoint to the renewal event and calls it once; OnHide unsubscribes
 * it.
 */
namespace Tavern.Game.Progression;

/// <summary>Tells what a rebirth takes, keeps and gives, and leads on to the choice of its bonus.</summary>
public sealed partial class RebirthPopup : Popup
{
    public const string PageName = "Rebirth";

    public static bool IsPossible => Data.stageNum >= rebirthPossibleSt;

    private static int rebirthPossibleSt => BaseData.Of("RebirthPossbleSt");

    private static string TooEarly => Text("RP_NoStage", rebirthPossibleSt);

    public void RebirthStart()
    {
        PlayUi("Btn");
        // The page also opens before a rebirth is allowed, so the press is checked here and
        // answered with a notice.
        if (!IsPossible)
        {
            Hub.Noti(TooEarly);
            return;
        }

        // Set before opening, so that the popup finds its purpose when it opens.
        Hub.whatBonusPopup = BonusPopup.ForRebirth;
        PopupHandler.instance.OpenPopup("BonusPopup");
    }

    /// <summary>Days go on being cleared behind the page.</summary>
    public void SetRebirthPoint()
    {
        (reward.IsShown, noReward.IsShown) = (IsPossible, !IsPossible);
        rebirthBtn.Style = IsPossible ? ButtonStyle.Purple : ButtonStyle.Grey;
        // The cast keeps the fraction: day 30 of 120 gives 0.25. From the required day on it is 1
        // or more, but the gauge is hidden then.
        progress.Value = (float)Data.stageNum / rebirthPossibleSt;
        dayAmountText.Text = Captions.Day(Data.GetStartStage());
        // The shop's bonus is shown apart: 120 points with an effect of 20 read 120+24, and a
        // bonus of 0 adds nothing.
        double bonus = Data.GetRebirthPoint(isBase: false, isBonus: true);
        rebirthAmountText.Text = GoldStringChanger.GetGoldString(Data.GetRebirthPoint(isBase: true, isBonus: false))
            + (bonus > 0 ? "+" + GoldStringChanger.GetGoldString(bonus) : "");
    }

    protected override void OnOpen()
    {
        DataManager.rebirthPointRenewalEvent += SetRebirthPoint;
        SetRebirthPoint();
    }

    protected override void OnHide() => DataManager.rebirthPointRenewalEvent -= SetRebirthPoint;
}
