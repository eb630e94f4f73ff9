namespace Tavern.Game.Core;

// The achievement page, the details of a step and the toast.
public sealed partial class MainScene
{
    partial void AddAchievements()
    {
        endPopups.AddPage<AchieveInfoPopup>(AchieveInfoPopup.PageName);
    }
}
