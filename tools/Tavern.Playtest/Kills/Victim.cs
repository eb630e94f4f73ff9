/*
 * Measures how much play a sudden kill costs the real program, and whether it still starts
 * afterwards. The constructor brings an in-process game to mid-game and quits it, so that the
 * folder holds a save before the first launch. KillRepeatedly then picks a moment for each kill;
 * KillOnce launches the program, waits for that moment, kills it and lets Inspect compare the time
 * played with the time saved. The kills share one folder, so each start must cope with what the
 * kill before it left behind.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tavern.Playtest;

/// <summary>One copy of the real program, on the real clock and disk, that is started and killed over and over.</summary>
internal sealed class Victim
{
    private const int MostSecondsLost = 15, SecondsOfTitle = 8;

    private static readonly string[] SignsOfTrouble = [".damaged", ".broken", "crash.log"];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string program, folder;
    private readonly Random dice;

    public Victim(string program, PlayOptions options)
    {
        (this.program, folder, dice) = (program, options.FreshSubfolder("kills", options.Seed)!, new(options.Seed));
        using var game = Driver.InMidGame(options: options with { DataFolder = folder, Now = DateTime.UtcNow, Echo = null });
        game.Quit();
    }

    /// <summary>For each kill, the seconds of play that the save did not hold.</summary>
    public List<int> Losses { get; } = [];

    public int KillsInMidWrite { get; private set; }

    public List<string> Faults { get; } = [];

    public async Task KillRepeatedly(int times)
    {
        try
        {
            // Of six kills, on average one falls within 8 s of the launch, loaded or not, two fall
            // during play and three as a file is begun.
            while (Losses.Count < times)
                Losses.Add(await KillOnce(dice.Pick(InTheTitle, InPlay, InPlay, InASave, InASave, InASave)));

            // The last kill, too, must be followed by a start that works.
            await KillOnce(loaded => loaded);
        }
        catch (Exception exception) when (exception is PlaytestException or TimeoutException)
        {
            Report(exception.Message);
        }
    }

    /// <summary>
    /// The loss of the current kill is not yet in the list, hence the + 1: with 4 losses recorded,
    /// the fault names kill 5.
    /// </summary>
    private void Report(string fault) => Faults.Add($"{folder}, kill {Losses.Count + 1}: {fault}");

    private Task InTheTitle(Task loaded) => Task.Delay(dice.Next(SecondsOfTitle * 1000));

    private async Task InPlay(Task loaded)
    {
        await loaded;
        // Up to 20 s, which is past the 15 s that may be lost, so a program that stopped saving
        // would show.
        await Task.Delay(dice.Next((MostSecondsLost + 5) * 1000));
    }

    /// <summary>A save writes the file, the archive and the cloud record in turn; this ends as one of them is begun.</summary>
    private async Task InASave(Task loaded)
    {
        await loaded;
        int writes = dice.Pick(1, 1, 2, 3);
        var begun = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(folder, "*.tmp") { IncludeSubdirectories = true };
        watcher.Created += (_, _) =>
        {
            // With writes at 2, the first .tmp file leaves 1 and the second ends the wait. Later
            // files take the count below zero, so SetResult runs once.
            if (--writes == 0)
                begun.SetResult();
        };
        watcher.EnableRaisingEvents = true;
        await begun.Task;
    }

    private async Task<int> KillOnce(Func<Task, Task> moment)
    {
        int before = SavedPlayTime();
        var (loaded, playing) = (new TaskCompletionSource(), new Stopwatch());
        double stalled = 0;
        using var process = Launch();
        process.ErrorDataReceived += (_, line) =>
        {
            // TrySetResult succeeds only the first time. A kill before that leaves the stopwatch
            // at zero, so no play is expected to be saved.
            if (line.Data?.Contains($"Loaded the scene {SceneNames.Main}") == true && loaded.TrySetResult())
                playing.Start();

            // On a busy machine a frame can take so long that the game does not count it as play.
            if (playing.IsRunning && line.Data?.Split(App.GapNotice) is [_, var seconds])
                stalled += double.Parse(seconds, CultureInfo.InvariantCulture);
        };
        process.BeginErrorReadLine();
        try
        {
            await Task.WhenAny(process.WaitForExitAsync(), moment(loaded.Task)).WaitAsync(Patience);
            if (process.HasExited)
                throw new PlaytestException($"The program ended by itself, with {process.ExitCode}.");
        }
        finally
        {
            process.Kill();
            playing.Stop();
            // The files may be read only once the process is gone, and this also waits for the
            // rest of its error output, which may still add to the stalled time.
            await process.WaitForExitAsync();
        }

        // With 100 s saved before, 12.4 s on the stopwatch and 2 s stalled, 110 s should be saved;
        // a file that holds 105 means 5 s lost.
        return Inspect(played: before + (int)Math.Round(playing.Elapsed.TotalSeconds - stalled));
    }

    /// <summary>
    /// A sign of trouble throws and so ends the whole run, while too great a loss is only reported
    /// and the kills go on.
    /// </summary>
    private int Inspect(int played)
    {
        string[] files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        if (files.FirstOrDefault(name => SignsOfTrouble.Any(name.Contains)) is { } sign)
            throw new PlaytestException($"The program left {sign}.");
        if (files.Any(name => name.EndsWith(".tmp") && File.GetLastWriteTimeUtc(name) > DateTime.UtcNow.AddSeconds(-1)))
            KillsInMidWrite++;

        int lost = played - SavedPlayTime();
        if (lost > MostSecondsLost)
            Report($"{lost} s of play were lost.");
        return lost;
    }

    private int SavedPlayTime() => SaveSummary.Of(SaveDocument.Parse(File.ReadAllText(Path.Combine(folder, SaveFile.Name)))).Time;

    private Process Launch() => Process.Start(
        new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--renderer", "cpu", "--size", "180x320", "--dev"])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
}
