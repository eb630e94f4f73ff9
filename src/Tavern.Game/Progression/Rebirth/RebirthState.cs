/*
 * Shows the points a rebirth would give and opens the rebirth page. While the header is visible,
 * the renewal event keeps the amount current through PointRenewal.
 */
namespace Tavern.Game.Progression;

/// <summary>The header of the rebirth tab: what a rebirth would give now, and the way to it.</summary>
public sealed class RebirthState : Component
{
    private Label rebirthAmountText = null!;
    private Node notiIcon = null!;

    public void RebirthStart() => SubPageHandler.instance.OpenPopup(RebirthPopup.PageName);

    /// <summary>
    /// Shows base and shop bonus as one sum, where the rebirth page lists them apart.
    /// </summary>
    public void PointRenewal() =>
        rebirthAmountText.Text = GoldStringChanger.GetGoldString(Data.GetRebirthPoint(isBase: false, isBonus: false));

    protected override void OnLayout()
    {
        var plate = Node.AddImage(Skin.Plate, 496, 70).Named("Prospect").Colored(Palette.DarkWood).Docked(Anchors.Left, 12).Node;
        plate.AddIcon("Dew", 48).Docked(Anchors.Left, 10);
        plate.AddLeftLabel(Text("R_Title"), 22, 280, 62, 13).Colored(Palette.Cream);
        plate.AddLeftLabel(Text("R_PointName"), 19, 280, 62, -14).Colored(Palette.Rebirth);
        rebirthAmountText = plate.AddRightLabel("", 34, 132, 18, 0).Outlined(Palette.BrightGold);
        var button = Node.AddButton("OpenRebirth", Text("R_BtnRebirth"), ButtonStyle.Purple, 190, 70, RebirthStart);
        notiIcon = button.WithIcon("Lantern").At(Anchors.Right, -107, 0).Node.AddRedDot();
    }

    protected override void OnShow()
    {
        // The dot appears only when a rebirth is allowed and the run has at least equalled the
        // best stage. Once it is shown, later visits skip the block, so NotiCheck is not repeated.
        if (!notiIcon.IsShown && Data.stageNum >= Data.ach_bestStageNum && RebirthPopup.IsPossible)
        {
            notiIcon.Show();
            Data.NotiCheck(DataType.rebirth, true);
        }

        DataManager.rebirthPointRenewalEvent += PointRenewal;
        // The event reports only later changes, so the first amount is set directly.
        PointRenewal();
    }

    /// <summary>
    /// The event is static and outlives this header; without this, every new showing would add
    /// another subscription.
    /// </summary>
    protected override void OnHide() => DataManager.rebirthPointRenewalEvent -= PointRenewal;
}
