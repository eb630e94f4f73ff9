/*
 * Builds the guide's panel and owns its movements. Enter and Leave both go through Play, which
 * lets one motion at a time drive the panel and calls back when it ends. After an entry that
 * callback starts the idle nudge; after an exit it reports that the panel is gone.
 */
namespace Tavern.Game.Progression;

public sealed partial class TutoGuide
{
    private const float Rise = 530;

    private Node panel = null!;
    private Label nameText = null!, amountText = null!;
    private Gauge gauge = null!;
    private Tween idleAnim = null!;
    private Tween? motion;

    protected override void OnLayout()
    {
        Node.Hidden().At(Anchors.Top, 18, -170);
        panel = Node.AddImage(Skin.CardGold, 520, 104).Named("GuidePanel").Node;
        panel.AddImage("cast/Lamp_happy", 126, 140).At(Anchors.Left, 42, 4);
        nameText = panel.AddLabel("", 25, 396, 38).OneLine().At(44, 21);
        gauge = panel.AddGauge(396, 32, Palette.Green, outlined: true).At(44, -19);
        amountText = gauge.Node.AddLabel("", 22, 360, 30).OneLine();

        // A nudge of 0.8 s after each 15 s of rest.
        idleAnim = panel.Sequence()
            .Wait(15)
            .Then(panel.ScaleTo(0.8f, 0.2f).From(1))
            .Then(panel.ScaleTo(1.15f, 0.4f).Ease(Ease.InOutQuad))
            .Then(panel.ScaleTo(1, 0.2f).Ease(Ease.InOutQuad))
            .Forever();
    }

    /// <summary>
    /// The first step rises from below by Rise; later ones grow in place.
    /// </summary>
    private void Enter(bool rises)
    {
        var entry = rises
            ? panel.MoveYTo(0, 1.6f).From(-Rise).Ease(Ease.OutBounce)
            : panel.ScaleTo(1, 0.5f).From(0).Ease(Ease.OutBack);
        Play(entry, idleAnim.Restart);
    }

    private void Leave(Action gone) => Play(panel.ScaleTo(0, 0.3f).From(1).Ease(Ease.InBack), gone);

    /// <summary>A quick player can finish a step, or skip its scene, while the panel is still moving.</summary>
    private void Play(Tween next, Action done)
    {
        // The idle nudge also drives the scale and would fight the new motion.
        idleAnim.Pause();
        motion?.Kill();
        // A rise cut short leaves the panel too low, and the scaling motions would not bring it
        // back.
        panel.Y = 0;
        motion = next.OnComplete(done).Play();
    }
}
