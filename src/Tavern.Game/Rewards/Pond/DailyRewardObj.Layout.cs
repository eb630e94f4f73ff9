/*
 * Builds the drawn parts of a reward slot and the tweens that the rest of the class restarts,
 * pauses and rewinds. The tweens are made once here and kept in fields, so TurnOn and CheckBuff
 * can rely on them.
 */
namespace Tavern.Game.Rewards;

public sealed partial class DailyRewardObj
{
    private const float MarkRadius = 50, MarkDegrees = 24;

    private Image icon = null!, cover = null!;
    private Image[] buffIcon = [];
    private Label amount = null!;
    private Node circle = null!;
    private Particles particle = null!;
    private Tween powderPop = null!, powderAnim = null!, circleAnim = null!;
    private float posY;

    protected override void OnLayout()
    {
        // The resting height is kept because TurnOn starts the node at the fountain and needs a
        // place to rise to.
        posY = Node.Y;
        Node.Add(new Button(CallBuffPopup));
        circle = Node.AddImage("pond/Halo", 134, 134).Node;
        circleAnim = circle.Spin(4);
        Node.AddImage("pond/Bubble", Node.Width, Node.Height);
        icon = Node.AddIcon("Jade", 70).At(0, 2);
        cover = Node.AddImage("effects/Glow", 150, 150);
        amount = Node.AddLabel("", 27, 112, 36).OneLine().Outlined(Palette.BrightGold).At(0, -46);

        // The marks follow the bubble's rim, up to the pouch.
        buffIcon = [.. Enumerable.Range(0, DataManager.BuffsPerDay).Select(i =>
        {
            // Mark 0 stands at 172 degrees, about (-49.5, 7), and each next one 24 degrees further
            // clockwise, over the top.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(172 - i * MarkDegrees));
            return Node.AddImage("pond/Charge", 24, 24).At(cos * MarkRadius, sin * MarkRadius);
        })];
        var powder = Node.AddIcon("LotusDust", 44).At(40, 32).Node;
        powderAnim = powder.Bob(8, 1);
        // The pouch starts to bob only when its pop has ended.
        powderPop = powder.Appear(0.2f).Delay(1.6f).OnComplete(powderAnim.Restart);
        particle = Node.AddParticles(Sparkles.Twinkle);
    }
}
