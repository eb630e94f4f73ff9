/*
 * Adds the channel popups and side buttons to the main scene, and hands the hub the two things it
 * shows later: the flash for SaveScreenshot and the prompt for OpenQvShareBtn.
 */
namespace Tavern.Game.Core;

// The buttons and popups of single channels.
public sealed partial class MainScene
{
    private void AddChannelExtras()
    {
        endPopups.AddPage<QvVipPopup>(QvVipPopup.PageName);
        endPopups.AddPage<QV_RecodePopup>(QV_RecodePopup.PageName);
        endPopups.AddPage<QvTiktokPurchasePopup>("QV_TiktokPurchase");
        hub.flash = top.Add("Flash").Stretched().Hidden().Add(new Solid(Color.White));
        hud.Add("Vip").At(SideSlot.Right(5)).Add<BtnIosVip>();

        var column = hud.Add("ChannelButtons").At(SideSlot.Right(5));
        // Kept for the prompt below, which asks this button whether a recording runs and passes
        // its own touch on to it.
        var record = column.Add("Record").Add<Btn_QV_Record>();
        column.AddIconButton("ScreenshotButton", "Camera", hub.OnShare).At(0, -SideSlot.Spacing);
        column.AddIconButton("HomeScreenButton", "Plus", hub.OnAddBg).At(0, -2 * SideSlot.Spacing);
        column.AddIconButton("FollowButton", "Like", hub.OnFollower).At(0, -3 * SideSlot.Spacing);
        hub.QvShareBtn = column.Add("SharePrompt").At(-160, 0).Hidden().Add(new Btn_QV_Share(record)).Node;
        column.Add<Btn_AppTagOpen>();
    }
}
