namespace Tavern.Game.Core;

// Where banners cross the yard.
public sealed partial class GameManager
{
    public BannerLanes bannerLanes { get; set; } = null!;
}
