/*
 * Builds the reward screen and runs its motion. OnShow calls Present, which dresses the screen for
 * the goods and restarts the tweens, and CountUp later brings the buttons in with PopUp. OnHide
 * pauses the tweens through StopMotion. PlayEffect, called from within the bounce, reads the grant
 * in shown, so that must be set before Present.
 */
namespace Tavern.Game.Rewards;

public sealed partial class GetRewardPopup
{
    private const float IconY = 90;

    private Label amountText = null!;
    private TextButton closeBtn = null!, shareBtn = null!;
    private Image icon = null!, glow = null!, ring = null!;
    private Particles shower = null!;
    /// <summary>
    /// Made once in OnLayout and restarted for each grant.
    /// </summary>
    private Tween[] motions = [];

    protected override void OnLayout()
    {
        Node.AddBackdrop(Palette.Dim.WithAlpha(0.9f));
        ring = Node.AddImage("effects/Rays", 700, 700).At(0, IconY);
        var innerRing = Node.AddImage("effects/Rays", 460, 460).Colored(Palette.Cream.WithAlpha(0.7f)).At(0, IconY);
        glow = Node.AddImage("effects/Glow", 460, 460).At(0, IconY);
        Node.AddParticles(Sparkles.Shimmer with { Area = new(420, 380), Size = 36 }, Palette.Cream).At(0, IconY).Rate = 12;

        var heading = Node.AddGroup("Heading").At(0, 350);
        heading.AddRibbon(Text("GetReward_Title"), 460);
        var fountain = Sparkles.Confetti with { Count = 22, Size = 58, Speed = (380, 800), Gravity = 1000 };
        shower = Node.AddParticles(fountain).At(0, IconY);
        icon = Node.AddImage("icons/Jade", 230, 230).Named("Goods").At(0, IconY);

        var plate = Node.AddImage(Skin.CardGold, 380, 100).Named("Amount").At(0, -130).Node;
        amountText = plate.AddLabel("0", 58, 340, 80).OneLine().At(0, 2);
        closeBtn = Node.AddButton("CloseReward", "", ButtonStyle.Cream, 280, 80, OnCloseButton).At(0, -270);
        // Stands in the same place as the close button, so CountUp hides this one before it pops
        // up the other.
        shareBtn = Node.AddButton("ShareReward", "", ButtonStyle.Red, 320, 80, OnTiktokScreenShare).WithIcon("Share").At(0, -270);

        motions =
        [
            ring.Node.Spin(3), innerRing.Node.Spin(5), Bounce(icon.Node),
            heading.ScaleTo(1, 0.3f).From(0.7f).Ease(Ease.OutBack),
        ];
    }

    private static void PopUp(TextButton button)
    {
        button.Node.Show();
        button.Node.ScaleTo(1, 0.3f).From(0).Ease(Ease.OutBack).Play();
    }

    /// <summary>
    /// The shower and the sounds come when the icon has rebounded from 1.5 to 0.85, which is 0.55 +
    /// 0.15 = 0.7 seconds after the start.
    /// </summary>
    private Sequence Bounce(Node node) => node.Sequence()
        .Then(node.ScaleTo(1.5f, 0.55f).From(0.3f).Ease(Ease.OutQuint))
        .Then(node.ScaleTo(0.85f, 0.15f).Ease(Ease.InOutCubic))
        .Call(PlayEffect)
        .Then(node.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutCubic))
        .Then(node.ScaleTo(0.95f, 0.1f).Ease(Ease.InOutCubic))
        .Then(node.ScaleTo(1, 0.05f).Ease(Ease.InOutCubic));

    /// <summary>
    /// Only a press clicks; the countdown and the share answer call OnTouch directly.
    /// </summary>
    private void OnCloseButton()
    {
        PlayUi("Btn");
        OnTouch();
    }

    private void Present(Goods goods)
    {
        // Both stay hidden until CountUp reaches them, even if the previous grant was closed with
        // one showing.
        closeBtn.Node.Hide();
        shareBtn.Node.Hide();
        (icon.Sprite, var drop, var tint) = goods switch
        {
            Goods.Gold => (Data.currentGoldB, Data.currentGold, Palette.BrightGold),
            Goods.Cash => (Art.Get("icons/Jade"), Art.Get("icons/Jade"), Palette.Jade),
            _ => (Art.Get("icons/Dew"), Art.Get("icons/Dew"), Palette.Rebirth),
        };
        // Only the sprite is replaced; the count, speed and gravity set in OnLayout carry over.
        shower.Style = shower.Style with { Sprite = drop };
        ring.Color = glow.Color = tint;
        foreach (var motion in motions)
            motion.Restart();
    }

    private void StopMotion()
    {
        foreach (var motion in motions)
            motion.Pause();
    }

    private void PlayEffect()
    {
        shower.Play();
        PlayUi("GetReward");
        // Rebirth shares the sound of gold.
        PlayUi(shown.Goods == Goods.Cash ? "GetJade" : "Product");
    }
}
