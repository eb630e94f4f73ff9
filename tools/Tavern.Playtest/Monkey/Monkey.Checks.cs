namespace Tavern.Playtest;

// What must hold whatever the player does.
public sealed partial class Monkey
{
    private const int MostSecondsLost = 15, TriesToGetOut = 500;

    private static readonly string[] Nonsense = ["NaN", "Infinity", "∞", TextManager.MissingText];

    private double[] lasting = [];

    /// <summary>
    /// While the disk refused saves, the uploads went on, so the cloud copy may hold play that the local file lacks. Until the
    /// two agree again, a start may take either, and each has something that the other has not.
    /// </summary>
    private bool mayDiverge;

    private static bool IsOnTheField =>
        DataManager.Exists && !App.IsPaused && GameManager.instance is { pageState: PageState.main, isDialogOn: false }
        && Sight.Named("YardTouch").Any(Aim.CanReach);

    /// <summary>Fails on a balance that is negative or no number, and on a label that shows something of the kind.</summary>
    private static void CheckBalances()
    {
        if (DataManager.Exists && DataManager.instance is var data)
        {
            Check(data.nowGold, "gold");
            Check(data.nowCash, "cash");
            Check(data.nowRebirthPoint, "rebirth points");
            Check(data.incGold, "income");
            Check(data.touchGetGold, "gold per tap");
            Check(data.dailyTicketCount, "tickets");
        }

        foreach (var label in Sight.All<Label>())
        {
            if (Array.Exists(Nonsense, label.Text.Contains))
                throw new PlaytestException($"{label.Node.Path} shows \"{label.Text}\".");
        }

        static void Check(double amount, string what)
        {
            if (amount < 0 || !double.IsFinite(amount))
                throw new PlaytestException($"The {what} came to {amount}.");
        }
    }

    /// <summary>What is bought for good or only counts up must outlast every rebirth, absence and orderly restart.</summary>
    private void CheckNothingLastingIsLost()
    {
        if (!DataManager.Exists || App.Settings.Flag("dev"))
            return;

        var data = game.Data;
        if (mayDiverge && CloudSaveManager.Download() is { } copy && SaveDocument.Parse(copy).ToText() == ReadSave().ToText())
            mayDiverge = false;

        double[] now =
        [
            data.ach_playTimer, data.ach_bestStageNum, data.ach_rebirthCount, data.ach_bestGetCash,
            data.ach_accumulateRebirthPoint, data.shopLv.Values.Sum(), data.treasureLv.Values.Sum(),
            data.achieveList.Values.Sum(),
            data.achieveLv, data.haveTreasure.Values.Count(isOwned => isOwned), data.dialogRewardList.Count,
            data.CheckPurchase() ? 1 : 0,
        ];
        if (lasting.Zip(now).Any(it => it.Second < it.First))
            throw new PlaytestException($"What lasts fell from {string.Join(' ', lasting)} to {string.Join(' ', now)}.");
        lasting = data.IsSuperseded ? [] : now;
    }

    /// <summary>The back key and the buttons on screen must lead to the field from anywhere, once the services work.</summary>
    private void FindTheWayOut()
    {
        MendTheServices();
        for (int tries = 0; !IsOnTheField; tries++)
        {
            if (tries == TriesToGetOut)
                throw new PlaytestException($"There is no way out of a screen that offers {string.Join(", ", game.Buttons())}.");

            Make(dice.OneIn(4) ? PressAButton : Back);
        }
    }

    /// <summary>The game state, if the file is expected to follow it.</summary>
    private DataManager? StateBeingSaved() =>
        DataManager.Exists && game.Data is { isSetOn: true, IsSuperseded: false } data && !hasDiskFailed ? data : null;

    private void CheckSavedWhole(DataManager? data)
    {
        if (data == null)
            return;

        var saved = ReadSave();
        var held = (data.nowCash, data.nowRebirthPoint, data.stageNum, data.ach_playTimer);
        var kept = (saved.Read("nowCash", 0), saved.Read("nowRebirthPoint", 0.0), saved.Read("stageNum", 0), PlayTimeOf(saved));
        if (held != kept || saved.Read("_nowGold", 0.0) < data.nowGold)
            throw new PlaytestException($"The game closed with {held} but saved {kept}, or less gold than it had.");
    }

    private void CheckSavedLately(DataManager? data)
    {
        if (data?.ach_playTimer - PlayTimeOf(ReadSave()) is > MostSecondsLost and int lost)
            throw new PlaytestException($"A power cut cost {lost} s of play.");
    }

    private void CheckNothingWasRefused()
    {
        if (Directory.EnumerateFiles(game.DataFolder, "*.damaged*").Any())
            throw new PlaytestException("The game refused a save that it had written itself.");
    }

    private static int PlayTimeOf(SaveDocument save) => save.Read("ach_playTimer", 0);

    private SaveDocument ReadSave()
    {
        var newest = new SaveDocument();
        new SaveFile(game.DataFolder, SaveFormat.From(App.Settings)).PeekNewest(save => newest = save);
        return newest;
    }
}
