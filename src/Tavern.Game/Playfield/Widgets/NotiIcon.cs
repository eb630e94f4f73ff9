namespace Tavern.Game.Playfield;

/// <summary>The pulse of a red dot.</summary>
public sealed class NotiIcon : Component
{
    private Tween diming = null!;

    /// <summary>An endless beat: a crouch, a swell to <paramref name="peak"/> that is held, a wobble and a rest.</summary>
    public static Tween Pulse(Node node, float peak, float hold, float rest)
    {
        return node.Sequence()
            .Wait(0.4f).Then(Step(0.7f, 0.2f).From(1)).Then(Step(peak, 0.3f))
            .Wait(hold).Then(Step(0.9f, 0.25f)).Then(Step(1.05f, 0.15f)).Then(Step(1, 0.1f))
            .Wait(rest).Forever();

        ValueTween Step(float scale, float seconds) => node.ScaleTo(scale, seconds).Ease(Ease.InOutQuad);
    }

    protected override void OnCreate() => diming = Pulse(Node, peak: 1.25f, hold: 0.2f, rest: 2);

    protected override void OnShow() => diming.Restart();

    protected override void OnHide() => diming.Pause();
}
