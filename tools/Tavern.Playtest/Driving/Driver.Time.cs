using System.Runtime.CompilerServices;

namespace Tavern.Playtest;

// Letting time pass.
public sealed partial class Driver
{
    /// <summary>The seconds of play after which waiting for something fails.</summary>
    public const double Patience = 120;

    private double FrameSeconds => 1 / (FrameRate ?? App.FrameCap);

    /// <summary>Plays one frame and gives its length in seconds.</summary>
    public double Frame() => Play(FrameSeconds);

    /// <summary>Plays for some seconds, or until the game closes itself.</summary>
    public void Wait(double seconds)
    {
        RequireRunning();
        while (seconds > 1e-9 && IsRunning)
            seconds -= Play(Math.Min(FrameSeconds, seconds));
    }

    /// <summary>Plays until the scene or a visible node has that name or path ending.</summary>
    public void Until(string name, double limit = Patience) => Until(() => IsVisible(name), limit, name);

    public void UntilGone(string name, double limit = Patience) => Until(() => !IsVisible(name), limit, $"{name} to go");

    public void Until(Func<bool> isSo, double limit = Patience, [CallerArgumentExpression(nameof(isSo))] string what = "")
    {
        for (double played = 0; !isSo(); played += Frame())
        {
            if (played >= limit)
                throw new PlaytestException($"Waited {limit} s in vain for {what} (the scene is {Stage.Scene?.Name}).");
        }
    }

    /// <summary>Minimises the window and restores it some seconds later.</summary>
    public void Away(double seconds)
    {
        RequireRunning();
        App.Pause();
        Host.UtcNow = Host.UtcNow.AddSeconds(seconds);
        App.Resume();
        Frame();
    }

    private double Play(double seconds)
    {
        RequireRunning();
        options.Meter?.Begin();
        Host.Frame(seconds);
        options.Meter?.End();
        ThrowIfFailed();
        if (App.QuitRequested)
            Quit();
        return seconds;
    }
}
