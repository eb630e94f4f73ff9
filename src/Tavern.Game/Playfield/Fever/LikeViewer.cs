/*
 * Draws the fever points as stacked bars and announces gains and speed changes. FeverTimer calls
 * NewSet on each tick, AddFever calls TextRenewal with the gain, and SetFeverGrade calls
 * SetFeverText with the new state. The two texts have tweens that are built once in OnLayout and
 * restarted on each call.
 */
namespace Tavern.Game.Playfield;

/// <summary>The like gauge: a bar for each band of the fever, one over the other, with the last gain and the speed.</summary>
public sealed class LikeViewer : Component
{
    private const float Empty = 12, Full = 276, BarHeight = 22;

    /// <summary>
    /// Sets the number of bars, which must stay one less than the number of grades, because NewSet
    /// reads grades[band + 1].
    /// </summary>
    private static readonly Color[] bandColors = [Color.Hex(0xFF8FB1), Color.Hex(0xFFB84A), Color.Hex(0xCF9BFA)];

    private readonly Node[] bars = new Node[bandColors.Length];
    private Label countText = null!, percentText = null!;
    private Particles particle = null!;
    private Tween textAnim = null!, speedTextAnim = null!;

    public void NewSet(float feverPoint)
    {
        var grades = GameManager.FeverGrades;
        for (int band = 0; band < bars.Length; band++)
        {
            // At 40 points band 0 gives 2.5, clamped to 1 and full width 276; band 1 gives (40 -
            // 16) / 48 = 0.5 and width 144; band 2 is negative and stays at 12.
            float share = (feverPoint - grades[band]) / (grades[band + 1] - grades[band]);
            bars[band].Width = float.Lerp(Empty, Full, Math.Clamp(share, 0, 1));
        }
    }

    public void TextRenewal(float addLike)
    {
        countText.Text = $"+{addLike:N0}";
        textAnim.Restart();
        particle.Play();
    }

    public void SetFeverText(int index)
    {
        // The factor matches Data.feverSpeed, which is the state plus one: state 2 shows three
        // times.
        percentText.Text = index == 0 ? "" : $"{Text("Like_Speed")}{Captions.Times(index + 1)}";
        speedTextAnim.Restart();
    }

    protected override void OnLayout()
    {
        var track = Node.AddImage(Skin.Track, Full + 8, BarHeight + 8).Node;
        for (int band = 0; band < bars.Length; band++)
            bars[band] = track.AddImage(Skin.Bar, Empty, BarHeight).Colored(bandColors[band]).Docked(Anchors.Left, 4).Node;

        // The heart covers the stubs of the empty bars.
        var heart = track.AddIcon("Like", 48).At(Anchors.Left, 4, 2).Node;
        particle = heart.AddParticles(
            new(Art.Get("effects/Heart")) { Count = 2, Size = 22, Speed = (60, 130), Angle = (50, 130) }, bandColors[0]);
        countText = track.AddLeftLabel("", 24, 90, 30, 30).Outlined();
        // Ends at alpha 0, so a gain is visible only for the 0.7 seconds after a restart.
        textAnim = countText.FadeTo(0, 0.7f).From(0.8f).Ease(Ease.InCubic);

        percentText = track.AddLabel("", 21, 200, 28).OneLine();
        var label = percentText.Node;
        speedTextAnim = Node.Sequence()
            .Then(label.MoveYTo(15, 0.15f).From(0).Ease(Ease.OutCubic))
            .With(label.ScaleYTo(1.5f, 0.15f).From(1).Ease(Ease.InCubic))
            .Then(label.MoveYTo(-3, 0.3f).Ease(Ease.InOutCubic))
            .With(label.ScaleYTo(0.8f, 0.3f))
            .Then(label.MoveYTo(2, 0.1f))
            .With(label.ScaleYTo(1, 0.1f))
            .Then(label.MoveYTo(0, 0.1f));
    }
}
