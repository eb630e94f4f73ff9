namespace Tavern.Game.Progression;

/// <summary>Gives an old save back the points that it spent on the two doubling upgrades at their former prices.</summary>
public sealed class UpgradeRewardPopup : Prompt
{
    public const string PageName = "UpgradeReward";

    private const int FormerFirstPrice = 20, FormerPriceStep = 10;

    public void GetReward()
    {
        foreach (string name in (string[])["R000", "R001"])
        {
            Data.nowRebirthPoint +=
                Calculator.GetRebirthPoint(FormerFirstPrice, Data.Lv(DataType.rebirth, name), FormerPriceStep);
            Data.Lv(DataType.rebirth, name, 0);
            // The refunded levels stop paying at once, not only from the next start.
            Data.SetRebirthEffect(name, isFirstRebirth: true);
        }

        Data.resoureViewer.RebirthRenewal(Data.nowRebirthPoint);
        Data.RefreshIncome();
        Data.RefreshAttack();
        Data.updateReward073 = true;
        Data.SetSaveData(isBackupCreate: true, isFileSave: true);
    }

    public void ClosePopup() => Close();

    protected override void OnLayout()
    {
        BuildPrompt(Text("Refund_Title"), "Dew", "happy", Text("Refund_Context", Text("R000_Name"), Text("R001_Name")));
        AddFootButton("CloseRefund", Text("Btn_Confirm"), ButtonStyle.Green, ClosePopup);
    }

    protected override void OnOpen()
    {
        if (!Data.updateReward073)
            GetReward();
    }
}
