/*
 * Disturbs what surrounds the game and checks the save whenever the game stops. Closing and
 * cutting the power both take the state first, stop the game, compare the file with that state and
 * only then call Restart, which mends the disk and starts the game again. The fields
 * hasDiskFailed, mayDiverge and lasting tell the checks which promises are suspended after a disk
 * fault or a power cut.
 */
using Tavern.LocalServices;

namespace Tavern.Playtest;

// What happens around the game: to its window, its clock, its disk, its services and its power.
public sealed partial class Monkey
{
    private static readonly double[] Absences = [0, 1, 30, 59, 61, 600, 86_400, 400 * 86_400];

    /// <summary>
    /// Stays set when the disk works again, and only Restart clears it; until then StateBeingSaved
    /// gives null and the comparisons with the file are skipped.
    /// </summary>
    private bool hasDiskFailed;

    /// <summary>A disk that refuses the save file makes every save fail.</summary>
    private bool IsDiskBroken => DiskFaults.Fault != null;

    private void Resize()
    {
        var (width, height) = dice.Pick((360, 640), (360, 640), (300, 400), (230, 530), (640, 360), (160, 900), (541, 963));
        Note($"resize {width}x{height}");
        game.Resize(width, height);
    }

    private void Draw()
    {
        Note("draw");
        game.Shot();
    }

    private void Linger()
    {
        Note("linger");
        game.Wait(dice.Next(2, 20));
    }

    private void Minimise()
    {
        double seconds = dice.Pick(Absences);
        Note($"away {seconds}");
        game.Away(seconds);
    }

    /// <summary>Forward, this is also how a machine that slept looks.</summary>
    private void MoveTheClock()
    {
        double seconds = dice.Pick(Absences) * dice.Pick(1, -1);
        Note($"clock {seconds}");
        game.Host.UtcNow = game.Host.UtcNow.AddSeconds(seconds);
        game.Frame();
    }

    private void UpsetAService()
    {
        // The health drawn may be the working one, and the network goes down in one case of six
        // and is otherwise switched back on.
        var (service, health) = (dice.Pick(Enum.GetValues<Service>()), dice.Pick(Enum.GetValues<Health>()));
        Note($"{service} is {health}");
        App.Settings.SetHealth(service, health);
        App.Settings.Set(Network.DownKey, dice.OneIn(6));
        if (dice.OneIn(2))
            MendTheServices();
    }

    private void MendTheServices()
    {
        Note("services work");
        App.Settings.Set(Network.DownKey, false);
        foreach (var service in Enum.GetValues<Service>())
            App.Settings.SetHealth(service, Health.Working);
    }

    private void UpsetTheDisk()
    {
        Note(IsDiskBroken ? "disk works" : "disk fails");
        if (IsDiskBroken)
            DiskFaults.Fault = null;
        else if (dice.OneIn(2))
        {
            DiskFaults.RefuseWritesTo(Path.Combine(game.DataFolder, SaveFile.Name));
            hasDiskFailed = true;
        }
    }

    private void CloseAndRestart()
    {
        Note("close");
        // Taken while the game still runs, and compared before Restart, because a new start may
        // change the file.
        var data = StateBeingSaved();
        game.Quit();
        CheckSavedWhole(data);
        Restart();
    }

    private void CutThePower()
    {
        Note("power cut");
        var data = StateBeingSaved();
        game.PowerCut();
        CheckSavedLately(data);
        // A power cut may undo what was bought since the last save. An empty list has nothing to
        // compare with, so the next check passes and fills it anew.
        lasting = [];
        Restart();
    }

    private void Restart()
    {
        Note("start");
        DiskFaults.Fault = null;
        // Must come before hasDiskFailed is cleared, or the possible split between cloud copy and
        // file would be forgotten.
        mayDiverge |= hasDiskFailed;
        if (mayDiverge)
            lasting = [];
        hasDiskFailed = false;
        game.Host.UtcNow = game.Host.UtcNow.AddSeconds(dice.Pick(Absences));
        game.Start();
        if (dice.OneIn(4))
            App.Settings.SetHealth(dice.Pick(Service.Cloud, Service.Time, Service.Version), Health.Failing);
    }
}
