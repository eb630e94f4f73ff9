using System.Diagnostics;

namespace Tavern.Playtest;

/// <summary>
/// Times a minute of frames, after ten seconds in which the caches fill and, as long as it takes, the runtime compiles
/// the code that runs every frame at its best, as it has in a game played for more than a few seconds.
/// </summary>
internal static class FrameBench
{
    private const double WarmUp = 10, Measured = 60, SecondsPerTap = 0.1;

    /// <summary>The real seconds in which the runtime has compiled the busiest code again with what it learnt of it.</summary>
    private static readonly TimeSpan Compiled = TimeSpan.FromSeconds(5);

    /// <summary>The late game at full fever with all four skills on, under ten taps a second.</summary>
    public static object Busy(PlayOptions options)
    {
        using var game = Driver.InMidGame(LateGame.Fill + LateGame.RunAllSkills, options);
        var yard = HitTest.ScreenRect(game.Find("YardTouch")).Centre;
        return Measure(game, options.Meter!, () =>
        {
            GameManager.instance.feverPoint = GameManager.feverGrade3;
            game.TapAt(yard);
            game.Wait(SecondsPerTap - 2.0 / App.FrameCap);
        });
    }

    /// <summary>The first days after the tutorial, left alone.</summary>
    public static object Early(PlayOptions options)
    {
        using var game = Driver.Launch(options);
        Newcomer.PlayFirstDay(game);
        return Measure(game, options.Meter!, () => game.Frame());
    }

    /// <summary>The late game left alone, as the window shows it to a player who only watches.</summary>
    public static object Idle(PlayOptions options)
    {
        using var game = Driver.InMidGame(LateGame.Fill, options);
        return Measure(game, options.Meter!, () => game.Frame());
    }

    /// <summary>The late game behind the page of power saving.</summary>
    public static object Saving(PlayOptions options)
    {
        using var game = Driver.InMidGame(LateGame.Fill, options);
        game.Tap("ConfigButton");
        game.Wait(0.5);
        game.Tap("PowerSaving");
        return Measure(game, options.Meter!, () => game.Frame());
    }

    private static object Measure(Driver game, FrameMeter meter, Action play)
    {
        var started = Stopwatch.StartNew();
        PlayFor(WarmUp);
        while (started.Elapsed < Compiled)
            PlayFor(1);
        meter.Frames.Clear();
        meter.Drawn.Clear();
        var cpuBefore = Environment.CpuUsage.TotalTime;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        PlayFor(Measured);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var cpu = Environment.CpuUsage.TotalTime - cpuBefore;
        return new
        {
            frameMs = meter.Frames.Percentile(50),
            frameP99Ms = meter.Frames.Percentile(99),
            slowestFrameMs = meter.Frames.Percentile(100),
            cpuMsPerFrame = Figures.Round(cpu.TotalMilliseconds / meter.Frames.Count),
            bytesPerFrame = bytes / meter.Frames.Count,
            drawnShare = Figures.Round(meter.Drawn.Average()),
            rssMiB = Figures.ResidentMiB,
            cacheMiB = Renderer.CachedBytesByKind.ToDictionary(kind => kind.Key, kind => Figures.MiB(kind.Value)),
            inUseMiB = Renderer.CachedBytesInUse.ToDictionary(kind => kind.Key, kind => Figures.MiB(kind.Value)),
        };

        void PlayFor(double seconds)
        {
            for (var end = game.Host.UtcNow.AddSeconds(seconds); game.Host.UtcNow < end;)
                play();
        }
    }
}
