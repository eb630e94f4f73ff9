using System.Diagnostics;

namespace Tavern.Playtest;

/// <summary>Times what the player has to wait for.</summary>
internal static class WaitBench
{
    private const int Saves = 100, SlowestListed = 12;

    /// <summary>The frame that loads the game screen: the first of the process, and the one of a late save.</summary>
    public static object Load(PlayOptions options)
    {
        using var game = Driver.InMidGame(LateGame.Fill, options);
        var loads = options.Meter!.Loads;
        return new { firstLoadMs = Figures.Round(loads[0]), lateLoadMs = Figures.Round(loads[1]) };
    }

    /// <summary>The slowest frame on the way to each stop of the tour.</summary>
    public static object Pages(PlayOptions options)
    {
        var pictures = Directory.CreateTempSubdirectory("tavern-");
        Tour.Take(options, pictures.FullName);
        pictures.Delete(recursive: true);
        var screens = options.Meter!.Screens;
        return new
        {
            screens = screens.Count,
            medianMs = screens.Values.ToList().Percentile(50),
            slowestMs = screens.OrderByDescending(it => it.Value).Take(SlowestListed)
                .ToDictionary(it => it.Key, it => Figures.Round(it.Value)),
        };
    }

    /// <summary>A late save with its backups, flushed to the disk as in the window.</summary>
    public static object Save(PlayOptions options)
    {
        using var game = Driver.InMidGame(LateGame.Fill, options);
        game.Host.FlushesFiles = true;
        var saves = new List<double>();
        while (saves.Count < Saves)
        {
            game.Wait(0.1);
            long start = Stopwatch.GetTimestamp();
            game.Data.SetSaveData(isBackupCreate: true, isFileSave: true);
            saves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return new { saveMs = saves.Percentile(50), slowestSaveMs = saves.Percentile(100) };
    }
}
