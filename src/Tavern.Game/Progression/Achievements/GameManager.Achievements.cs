namespace Tavern.Game.Core;

// The way to the achievement toast.
public sealed partial class GameManager
{
    public AchievementNoti achieve { get; set; } = null!;

    public void AchieveNoti(string id) => achieve.SetNoti(id);
}
