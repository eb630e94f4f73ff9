namespace Tavern.Game.Core;

// The achievement page, the details of a step and the toast.
public sealed partial class MainScene
{
    private void AddAchievements()
    {
        subPages.AddPage<AchievePopup>("Achieve");
        hub.achieve = banners.Add("AchievementNoti").At(Anchors.Top, 0, -270).Add<AchievementNoti>();
        endPopups.AddPage<AchieveInfoPopup>(AchieveInfoPopup.PageName);
    }
}
