namespace Tavern.Game.Progression;

/// <summary>The lantern burns the days back to the first morning. It takes all input, and ends by reloading the screen.</summary>
public sealed partial class RebirthFX : Component
{
    public void StartRebirthFX(double rebirthPoint)
    {
        if (Node.IsShown)
            return;

        Node.Show();
        // A scene that began now would count as seen without having been.
        Hub.isDialogOn = true;
        SoundManager.Play(Audio.bgm, "Rebirth");
        Node.Sequence()
            .Wait(2).Then(white.FadeTo(1, 3).From(0).Ease(Ease.InCubic))
            .Wait(1.5f).Then(black.FadeTo(1, 0.3f).From(0))
            .Insert(0, TurnBack(Data.stageNum, Data.GetStartStage()))
            .Insert(4.7f, DropDew())
            .OnComplete(() => Data.RebirthStart(rebirthPoint))
            .Play();
    }
}
