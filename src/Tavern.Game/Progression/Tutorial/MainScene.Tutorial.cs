/*
 * Creates the guide and its finger, publishes both on the hub and gives the guide the nodes to
 * point at. The product, the building rows and the tab buttons must exist before AddTutorial runs.
 */
namespace Tavern.Game.Core;

public sealed partial class MainScene
{
    private void AddTutorial()
    {
        var guide = hub.tutoGuide = banners.Add("TutoGuide").Add<TutoGuide>();
        hub.tutoFinger = banners.Add("TutoFinger").Add<TutoFinger>();

        // The whole field earns like the stall, in the widest and the tallest window too.
        var yard = world.AddGroup("YardTouch", 1400 / Layer.ArtUnitsPerWorldUnit, 1500 / Layer.ArtUnitsPerWorldUnit);
        yard.Position = FieldSpace.ToWorld(500, 540);
        var touch = yard.Add<Touchable>();
        touch.Pressed += hub.product.GoldAdd;
        // The same tap that earns gold also counts towards dismissing the finger.
        touch.Pressed += guide.IngameTouch;

        guide.touchPos1 = hub.product.TouchArea;
        guide.touchPos2 = yard;
        guide.buyPos = hub.buildHandler[BuildData.FirstBuilding].upgradeBtn.Node;
        guide.upgradePos = data.uibtn[DataType.treasure].Button;
    }
}
