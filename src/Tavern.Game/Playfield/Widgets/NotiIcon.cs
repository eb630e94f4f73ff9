namespace Tavern.Game.Playfield;

/// <summary>The pulse of a red dot.</summary>
public sealed class NotiIcon : Component
{
    private Tween diming = null!;

    protected override void OnCreate() => diming = Node.Sequence()
        .Wait(0.4f).Then(Step(0.7f, 0.2f).From(1)).Then(Step(1.25f, 0.3f))
        .Wait(0.2f).Then(Step(0.9f, 0.25f)).Then(Step(1.05f, 0.15f)).Then(Step(1, 0.1f))
        .Wait(2).Forever();

    protected override void OnShow() => diming.Restart();

    protected override void OnHide() => diming.Pause();

    private ValueTween Step(float scale, float seconds) => Node.ScaleTo(scale, seconds).Ease(Ease.InOutQuad);
}
