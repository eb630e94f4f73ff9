/*
 * Plays twenty lives of 24 minutes in one late game and returns a list for each measure, so that
 * what keeps growing from life to life can be seen. A life is played minute by minute, sampled
 * once at its end and closed by a rebirth. The late game is then written back, so that the next
 * life starts from comparable content.
 */
using Tavern.Engine.Tweening;

namespace Tavern.Playtest;

/// <summary>Plays eight hours of the late game with twenty rebirths, drawing now and then, and watches what is kept.</summary>
internal static class MemoryBench
{
    private const int Rebirths = 20, MinutesPerLife = 24;

    private static readonly string[] Tabs = ["GuardianTab", "TreasureTab", "RebirthTab", "ShopTab", "BuildTab"];

    public static object Run(PlayOptions options)
    {
        using var game = Driver.InMidGame(LateGame.Fill, options);
        List<double> rssMiB = [], heapMiB = [], cacheMiB = [];
        var cacheMiBByKind = new Dictionary<string, List<double>>();
        List<double> nativeInUseMiB = [], nativeKeptFreeMiB = [], nativeMappedMiB = [], skiaResourcesMiB = [], skiaGlyphsMiB = [];
        List<int> nodes = [], tweens = [];
        for (int life = 0; life < Rebirths; life++)
        {
            // With five tabs the last minute gives 23 % 5 = 3, so ShopTab is the last tab tried
            // before each sample.
            for (int minute = 0; minute < MinutesPerLife; minute++)
                PlayAMinute(game, options.Meter!, Tabs[minute % Tabs.Length]);

            // The heap is read as its last collection left it: forcing one would flatter the resident memory.
            rssMiB.Add(Figures.ResidentMiB);
            heapMiB.Add(Figures.MiB(GC.GetGCMemoryInfo().HeapSizeBytes));
            cacheMiB.Add(Figures.MiB(Renderer.CachedBytes));
            foreach (var (kind, bytes) in Renderer.CachedBytesByKind)
            {
                // A kind first cached in the fourth life has at most 17 entries, so its positions
                // need not match those of the other lists.
                cacheMiBByKind.TryAdd(kind, []);
                cacheMiBByKind[kind].Add(Figures.MiB(bytes));
            }
            if (NativeMemory.Heaps() is var (inUse, keptFree, mapped))
            {
                nativeInUseMiB.Add(inUse);
                nativeKeptFreeMiB.Add(keptFree);
                nativeMappedMiB.Add(mapped);
            }

            var (resources, glyphs) = NativeMemory.SkiaCaches();
            skiaResourcesMiB.Add(resources);
            skiaGlyphsMiB.Add(glyphs);
            nodes.Add(Stage.Root.Descendants().Count());
            tweens.Add(Tweens.Count);

            game.Data.RebirthStart(getRebirthPoint: 100);
            game.UntilPlaying();
            game.Wait(5);
            game.Rewrite(LateGame.Fill + LateGame.RunAllSkills);
        }

        return new
        {
            rssMiB,
            heapMiB,
            cacheMiB,
            cacheMiBByKind,
            nativeInUseMiB,
            nativeKeptFreeMiB,
            nativeMappedMiB,
            skiaResourcesMiB,
            skiaGlyphsMiB,
            nodes,
            tweens,
        };
    }

    /// <summary>
    /// Runs 59 seconds with the meter off, which skips drawing, then one second with it on, so that
    /// the tab is drawn. The frame times are dropped because nothing here reports them.
    /// </summary>
    private static void PlayAMinute(Driver game, FrameMeter meter, string tab)
    {
        (meter.IsOn, game.FrameRate) = (false, 20);
        game.Wait(59);
        (meter.IsOn, game.FrameRate) = (true, null);
        if (game.CanTap(tab))
            game.Tap(tab);
        game.Wait(1);
        meter.Frames.Clear();
    }
}
