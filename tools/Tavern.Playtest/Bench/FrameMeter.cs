using System.Diagnostics;
using SkiaSharp;
using Tavern.Game;

namespace Tavern.Playtest;

/// <summary>Stands in for the window: draws a driver's frames on the CPU and times each from input to last pixel.</summary>
public sealed class FrameMeter : IDisposable
{
    private readonly Stopwatch watch = new(), beat = new();
    private readonly Damage damage = new();
    private SKSurface? surface;
    private Vector2 size;
    private Node? scene;
    private double slowest;
    private int undrawnFrames;

    /// <summary>While off, frames are neither drawn nor timed.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>
    /// Whether each frame waits out its sixtieth of a second, as in the window, where between frames the caches are
    /// left to whatever else the machine runs.
    /// </summary>
    public bool IsPaced { get; set; }

    /// <summary>The milliseconds of each frame that loaded no scene.</summary>
    public List<double> Frames { get; } = new(capacity: 1 << 14);

    /// <summary>The share of the screen that each drawn frame drew anew.</summary>
    public List<double> Drawn { get; } = new(capacity: 1 << 14);

    /// <summary>The milliseconds of each frame that loaded the game screen.</summary>
    public List<double> Loads { get; } = [];

    /// <summary>The slowest frame on the way to each screen that was marked.</summary>
    public Dictionary<string, double> Screens { get; } = [];

    public void Mark(string screen)
    {
        Screens.TryAdd(screen, slowest);
        slowest = 0;
    }

    public void Dispose() => surface?.Dispose();

    internal void Begin() => watch.Start();

    internal void End()
    {
        if (IsOn && App.IsRunning)
        {
            Draw();
            Record(watch.Elapsed.TotalMilliseconds);
        }

        scene = Stage.Scene;
        watch.Reset();
        if (IsPaced)
            WaitForBeat();
    }

    private void WaitForBeat()
    {
        var left = TimeSpan.FromSeconds(1.0 / App.FrameCap) - beat.Elapsed;
        if (beat.IsRunning && left > TimeSpan.Zero)
            Thread.Sleep(left);
        beat.Restart();
    }

    private void Draw()
    {
        if (++undrawnFrames < App.RenderInterval)
            return;

        undrawnFrames = 0;
        if (surface == null || size != App.Host.ScreenSize)
        {
            surface?.Dispose();
            size = App.Host.ScreenSize;
            surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
        }

        App.Render(surface, damage);
        Drawn.Add(damage.Changes.Sum(change => change.Width * change.Height) / (size.X * size.Y));
    }

    private void Record(double milliseconds)
    {
        if (Stage.Scene == scene)
        {
            Frames.Add(milliseconds);
            slowest = Math.Max(slowest, milliseconds);
            return;
        }

        slowest = 0;
        if (Stage.Scene?.Name == SceneNames.Main)
            Loads.Add(milliseconds);
    }
}
