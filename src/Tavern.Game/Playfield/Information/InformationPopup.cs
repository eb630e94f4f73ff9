/*
 * Describes the building or guardian named in SubPageHandler.dataName. OnOpen copies the name,
 * then SetData reads the level and fills the picture, output and milestone, and SetTreasureIcon
 * fills the upgrade strip. SetData must run first, because the strip compares each upgrade's
 * threshold with nowLv. The detail button passes the name on to the popup with the factors.
 */
namespace Tavern.Game.Playfield;

/// <summary>The page about one building or guardian: its output, its next milestone and its upgrades.</summary>
public sealed partial class InformationPopup : Popup
{
    public const string PageName = "Information";

    private string dataName = "";
    /// <summary>
    /// Read once per opening; the figures and the strip are both based on it.
    /// </summary>
    private int nowLv;

    public void OnDetail()
    {
        // DetailInfo reads its subject from PopupHandler, while this page got its own from
        // SubPageHandler, so the name is copied across before opening.
        PopupHandler.instance.dataName = dataName;
        PopupHandler.instance.OpenPopup(DetailInfo.PageName);
    }

    protected override void OnOpen()
    {
        dataName = SubPageHandler.instance.dataName;
        SetData();
        SetTreasureIcon();
    }

    private void SetData()
    {
        bool isBuild = Subject.IsBuilding(dataName);
        nowLv = Data.Lv(isBuild ? DataType.build : DataType.guardian, dataName);
        Title.Text = Subject.NameOf(dataName);
        context.Text = Text($"{dataName}_Context");
        Illustrate();
        SetOutput(isBuild);
        SetLv(isBuild);
    }

    private void SetOutput(bool isBuild)
    {
        bool isGuardian = !isBuild && dataName != GuardianData.Life;
        if (isBuild)
        {
            // Until the stall runs by itself, its output is an amount per tap and not per second.
            bool isPerTap = dataName == BuildData.Stall && !Data.isAuto;
            double amount = Data.buildInc[dataName];
            string caption = Text(isPerTap ? "Info_ProductTouch" : "Info_Product");
            output.Set(caption + ":", isPerTap ? GoldStringChanger.GetGoldString(amount) : Captions.PerSecond(amount), Data.currentGold);
        }
        else
        {
            string amount = GoldStringChanger.GetGoldString(Data.ThrowAttack(dataName));
            output.Set(Text(isGuardian ? "Info_Atk" : "Info_Life") + ":", amount, Art.Get($"icons/{Subject.IconOf(dataName)}"));
        }

        // StatLine.Set shows the line again, so it stays hidden for buildings and for the tavern's
        // life.
        speed.Node.Hide();
        if (isGuardian)
            speed.Set(Text("Info_Speed") + ":", Subject.RateTextOf(dataName), Art.Get("icons/Speed"));
        // A lone line moves down by half its height to -32, which centres its 48 in the well of
        // 112.
        output.Node.Y = isGuardian ? -8 : -8 - StatLine.Height / 2;
    }

    private void SetLv(bool isBuild)
    {
        var milestone = isBuild ? Milestone.OfBuilding(nowLv) : Milestone.OfGuardian(nowLv);
        // The stall has no milestone bonus, so its gauge stays empty and is centred, with no line
        // beneath it.
        bool hasBonus = dataName != BuildData.Stall;
        lvNowAmount.Text = Captions.Level(nowLv);
        lvNextAmount.Text = Captions.Level(milestone.Next);
        gauge.Value = hasBonus ? milestone.Share : 0;
        gauge.Node.Y = hasBonus ? StatLine.Height / 2 : 0;
        // The stored figure is a whole percentage that includes the base, so 150 reads as +50%.
        int percent = BaseData.Of(isBuild ? "BuildLvMulty" : "GuardianLvMulty") - 100;
        bonus.Set(Text("Info_Bonus"), $"+{percent}%", Art.Get($"icons/{Subject.IconOf(dataName)}"));
        bonus.Node.IsShown = hasBonus;
    }

    private void SetTreasureIcon()
    {
        var trigger = UpgradeTargets.TriggerOf(dataName) ?? Upgrade.e000;
        // Picks the upgrades that this subject's level unlocks, leaving out the free one.
        var rows = UpgradeData.All.Where(row => row.Type == trigger && row.name != UpgradeData.Free).ToList();
        // Cells are only ever added, so there are at least as many as rows, and Zip then stops at
        // the last row and leaves the surplus hidden.
        while (upgradeInfos.Count < rows.Count)
            AddCell();
        upgradeInfos.ForEach(cell => cell.Node.Hide());
        foreach (var (row, cell) in rows.Zip(upgradeInfos))
        {
            // Below the threshold the cell gets only the level it needs; from that level on it
            // gets the upgrade and whether it is open.
            if (nowLv < row.T_Value)
                cell.SetData(row.T_Value);
            else
                cell.SetData(row.name, Data.upgradeOpen[row.name]);
            cell.Node.Show();
        }

        strip.Content.Width = CellPitch * rows.Count + 16;
        // Returns to the start, so that the scroll position of the last subject does not carry
        // over.
        strip.ScrollTo(0);
    }
}
