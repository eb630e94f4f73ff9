namespace Tavern.Game.Core;

// The displays that the game state keeps up to date, and the bursts that fly to them.
public sealed partial class DataManager
{
    public GoldViewer goldViewer { get; set; } = null!;

    public ResoureViewer resoureViewer { get; set; } = null!;

    public StageViewer stageViewer { get; set; } = null!;

    public LifeViewer lifeViewer { get; set; } = null!;

    public GoodsExplosion goodsExplosion { get; set; } = null!;
}
