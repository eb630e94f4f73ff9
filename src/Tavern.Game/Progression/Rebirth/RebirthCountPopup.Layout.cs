/*
 * Builds the popup's nodes at their resting places and describes the animation that brings them
 * in. Entrance only returns its sequence: OnShow appends what follows, the unlock panel or the
 * buttons, and then plays it. The last step of Entrance starts CountUp, which fills the amount on
 * the bonus pill.
 */
namespace Tavern.Game.Progression;

// From the top: the lantern in the wheel of the days, the count on a rosette, a band with the greeting, and the points.
public sealed partial class RebirthCountPopup
{
    /// <summary>
    /// Entrance moves the emblem and the bonus to these same heights, so the layout and the end of
    /// the animation agree.
    /// </summary>
    private const float ImageY = 250, BonusY = -290, ButtonY = -450;

    private Node image = null!, bg = null!, text = null!, bonus = null!, btn = null!;
    private Label rebirthCount = null!, rebirthAmount = null!;
    private TextButton btnShareQv = null!;
    private Particles particle = null!;
    private RebirthUnlock unlockUpgrade = null!;

    protected override void OnLayout()
    {
        Node.AddBackdrop(Color.Hex(0x241A4A).WithAlpha(0.72f));
        bg = Node.AddImage("rebirth/Band", 960, 290).At(0, -226).Node;

        image = Node.Add("Emblem").At(0, ImageY);
        image.AddRays(760, Palette.Rebirth);
        image.AddImage("rebirth/Wheel", 500, 500).Node.Spin(60).Play();
        image.AddImage("cast/Lamp_happy", 243, 270).At(0, 4);
        image.AddImage("banners/Rosette", 160, 160).At(0, -226);
        image.AddGroup("Heading", 420, 0).At(0, 280).AddRibbon(Text("RS_Title"), 420);
        particle = image.AddParticles(Sparkles.Confetti, Palette.BrightGold).At(0, -226);
        rebirthCount = image.AddLabel("", 72, 116, 100).Named("Count").Outlined(Palette.Rebirth).OneLine().At(0, -224);

        text = Node.AddLabel(Text("RS_Context"), 30, 660, 100).Outlined().At(0, -166).Node;
        bonus = Node.AddImage(Skin.Pill, 520, 96).Named("Bonus").At(0, BonusY).Node;
        bonus.AddIcon("Dew", 76).Docked(Anchors.Left, 20);
        bonus.AddLeftLabel(Text("RS_Bonus"), 26, 180, 102, 0).Colored(Palette.Cream);
        rebirthAmount = bonus.AddRightLabel("", 46, 206, 30, 0).Outlined(Palette.BrightGold);

        btn = Node.AddButton("ClaimRebirth", Text("Rs_BtnGet"), ButtonStyle.Green, 340, 88, OnTouch).At(0, ButtonY).Node;
        // Both buttons share one place. Offer hides this one before it shows the claim button, so
        // the two must not be visible together.
        btnShareQv = Node.AddButton("ShareRebirth", "", ButtonStyle.Blue, 340, 88, OnTiktokScreenShare)
            .WithIcon("Share").At(0, ButtonY);
        // Stays hidden until OnShow finds an unlocked upgrade. Closing it calls back into
        // OnCloseUnlockUpgrade, which is then the only way on to the buttons.
        unlockUpgrade = Node.Add(nameof(RebirthUnlock)).Hidden().Stretched().Add(new RebirthUnlock(OnCloseUnlockUpgrade));
    }

    private Sequence Entrance()
    {
        var count = rebirthCount.Node;
        // The number changes while the label is at three times its size: with a stored count of 4
        // it grows as 4 and shrinks as 5. The text and the bonus were hidden by OnShow and appear
        // only when their own steps begin. CountUp runs beside the sequence, not in it; its seven
        // steps of 0.05 take 0.35 seconds, so the amount is complete before the 0.6 second slide
        // ends.
        return Node.Sequence()
            .Then(image.MoveYTo(ImageY, 0.4f).From(ImageY - 100))
            .With(image.FadeTo(1, 0.5f).From(0))
            .Then(count.ScaleTo(3, 0.55f).From(1).Ease(Ease.OutCubic))
            .Call(() => rebirthCount.Text = $"{Data.ach_rebirthCount + 1}")
            .Then(count.ScaleTo(0.9f, 0.25f).Ease(Ease.InOutCubic))
            .Call(particle.Play)
            .Call(() => PlayUi("FeverOn"))
            .Then(count.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutCubic))
            .Then(count.ScaleTo(1, 0.1f).Ease(Ease.InOutCubic))
            .Wait(0.2f).Then(bg.FadeTo(1, 0.5f).From(0)).With(bg.ScaleYTo(1, 0.5f).From(0).Ease(Ease.OutCubic))
            .Wait(0.1f).Then(text.ScaleTo(1, 0.35f).From(1.5f).Ease(Ease.OutBack).OnStart(text.Show))
            .Wait(0.1f).Then(bonus.MoveYTo(BonusY, 0.6f).From(BonusY - 30).Ease(Ease.OutCubic).OnStart(() => Run(CountUp())));
    }
}
