/*
 * Fills the notice layout with the "Vip" texts and a confirm button that only closes the popup.
 */
namespace Tavern.Game.Rewards;

/// <summary>Thanks a paying player.</summary>
public sealed class QvVipPopup : NoticePopup
{
    public const string PageName = "QvVipIos";

    protected override void OnLayout()
    {
        BuildNotice("Vip", "Vip", Palette.Lilac);
        AddFootButton("VipOk", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }
}
