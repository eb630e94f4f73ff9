namespace Tavern.Game.Playfield;

/// <summary>Holds a button back for a moment each time it is shown, and then pops it in.</summary>
/// <param name="delayTime">Seconds on the "cn_wx" channel.</param>
/// <param name="delayTime_QV">Seconds on every other channel.</param>
public sealed class BtnAppear(float delayTime, float delayTime_QV) : Component
{
    private Tween? appear;

    protected override void OnShow()
    {
        float delay = Channel.Current == Channel.Wx ? delayTime : delayTime_QV;
        if (delay == 0)
            return;

        // The sound is doubled so that it stands out from the taps on the stall.
        appear ??= Node.ScaleTo(1, 0.3f).From(0).Ease(Ease.OutBack).Delay(delay).OnStart(Sound).OnStart(Sound);
        appear.Restart();
    }

    protected override void OnHide() => appear?.Pause();

    private static void Sound() => SoundManager.Play(Audio.ingame, "Product");
}
