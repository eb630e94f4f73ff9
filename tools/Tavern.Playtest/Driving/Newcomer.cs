using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>Plays the tutorial at a steady pace: reads every line, and taps where the finger points.</summary>
public sealed class Newcomer(Driver game, double tapsPerSecond = 5)
{
    public const double SecondsPerLine = 2;

    private const double Patience = 600;

    /// <summary>The two frames of a press.</summary>
    private const double PressSeconds = 2 / 60.0;

    /// <summary>Plays a new game through the tutorial to the second day, and leaves the story that follows for later.</summary>
    public static void PlayFirstDay(Driver game)
    {
        game.UntilPlaying();
        new Newcomer(game).PlayUntil(() => game.Data.stageNum >= 2);
        MidGame.SeeWholeStory(game.Data);
        game.SkipStory();
    }

    /// <summary>Fails if the finger points at anything that cannot be pressed.</summary>
    public void PlayUntil(Func<bool> isSo)
    {
        var deadline = game.Host.UtcNow.AddSeconds(Patience);
        while (!isSo())
        {
            if (game.Host.UtcNow > deadline)
                throw new PlaytestException($"The tutorial is stuck at {GameManager.instance.tutoGuide.index}.");

            game.Wait(GameManager.instance.isDialogOn ? SecondsPerLine : 1 / tapsPerSecond - PressSeconds);
            if (!isSo())
                Act(GameManager.instance);
        }
    }

    private void Act(GameManager hub)
    {
        if (hub.isDialogOn)
            game.Tap("NextLine");
        else if (hub.tutoFinger.target is { } target)
            TapUnderFinger(hub.tutoFinger, target);
        else if (hub.tutoGuide.Node.IsShown)
            game.Tap(Unprompted(hub.tutoGuide.index));
    }

    private void TapUnderFinger(TutoFinger finger, Node target)
    {
        var tip = HitTest.ScreenRect(finger.Node).Centre;
        if (finger.Node.ScaleX < 1)
            return;
        if (HitTest.At(tip)?.Node != target)
            throw new PlaytestException($"The finger points at {target.Path}, which cannot be pressed.");
        game.TapAt(tip);
    }

    private string Unprompted(TutoStep step) => step switch
    {
        TutoStep.RaiseBuilding when game.Data.nowGold >= GameManager.instance.buildHandler["E001"].upgrade => "E001/Buy",
        TutoStep.BuyUpgrade when game.CanTap("U_A0008/Card/Buy") && game.Data.nowGold >= UpgradeData.Get("U_A0008").Cost =>
            "U_A0008/Card/Buy",
        _ => "YardTouch",
    };
}
