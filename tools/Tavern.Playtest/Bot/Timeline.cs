/*
 * Writes CSV lines while the bot plays. The constructor prints the header and fills the list of
 * things ahead with a test for each table row; Observe reports those that have come true, besides
 * rebirths and new best days. Note keeps the latest market figures for later lines and adds up
 * best-buy time. Close belongs at the end, as it writes the totals and whatever is still ahead.
 */
using Tavern.Game.Playfield;
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>
/// The bot's game as CSV, for whoever tunes the tables: a line for the first time of everything, for each new best day and
/// each rebirth; and at the end how long each row was the best buy, and what was never reached.
/// </summary>
internal sealed class Timeline
{
    private readonly TextWriter csv;
    private readonly Diary diary;
    private readonly List<(string Kind, string Name, Func<DataManager, bool> IsReached)> ahead = [];
    private readonly Dictionary<string, double> secondsAsBestBuy = [];
    private double nextLook, lastNote, earnings, power;
    private int bestDay, day;
    private bool isBeingReborn;

    public Timeline(TextWriter csv, Diary diary)
    {
        (this.csv, this.diary) = (csv, diary);
        csv.WriteLine("seconds,event,name,day,bestDay,income,earnings,power,jade,dew");

        // Rows filtered out here are not expected, so Close does not list them as unreached.
        var upgrades = UpgradeData.All.Where(row => row.name != UpgradeData.BuyAll);
        var treasures = TreasureData.All.Where(row => AreaData.GetEntity(row.Area) != null);
        Expect("building", BuildData.All, (data, row) => data.buildLv[row.name] > 0);
        Expect("guardian", GuardianData.All, (data, row) => data.guardianLv[row.name] > 0);
        Expect("upgrade", upgrades, (data, row) => data.upgradeOpen[row.name]);
        Expect("enhancement", BeefUpData.All, (data, row) => (row.isBuild ? data.upgradeBuild : data.upgradeGold)[row.name]);
        Expect("achievement", AchieveData.All, (data, row) => data.achieveList[row.name] != AchieveState.Open);
        Expect("treasure", treasures, (data, row) => data.haveTreasure[row.name]);
        Expect("scene", DialogList.All, (data, row) => data.dialogList.Contains(row.DialogId));
        Expect("rebirthUpgrade", RebirthData.All, (data, row) => data.rebirthLv[row.name] > 0);
    }

    public void Observe(DataManager data)
    {
        // Only the change from false to true counts, so a rebirth that spans several calls gives
        // one line. It is written before day is updated and so shows the day of the previous call.
        if (data._isRebirthStart && !isBeingReborn)
            Write(data, "rebirth", $"{data.ach_rebirthCount + 1}");
        (isBeingReborn, day) = (data._isRebirthStart, data.stageNum);

        // A jump from day 3 to day 6 between two calls gives a single line, for 6.
        if (data.ach_bestStageNum > bestDay)
            Write(data, "day", $"{bestDay = data.ach_bestStageNum}");
        if (diary.Now < nextLook)
            return;

        // Ever less often, which keeps every time within a thousandth of the truth.
        nextLook = diary.Now + Math.Min(diary.Now / 1000, 10);
        foreach (var (kind, name, _) in ahead.Where(it => it.IsReached(data)))
            Write(data, kind, name);
        // Once removed, an entry is not reported again, even if its test later turns false.
        ahead.RemoveAll(it => it.IsReached(data));
    }

    public void Note(Market market)
    {
        (earnings, power) = (market.Earnings, market.Power);
        // Calls less than 5 seconds after the last counted one only refresh earnings and power.
        // Otherwise the whole time since then is credited to the rows that are best now.
        if (diary.Now - lastNote is not (>= 5 and var seconds))
            return;

        lastNote = diary.Now;
        LevelRow?[] rows = [market.BestBuy<Build>(), market.BestBuy<Guardian>()];
        foreach (var row in rows.OfType<LevelRow>())
            secondsAsBestBuy[row.dataName] = secondsAsBestBuy.GetValueOrDefault(row.dataName) + seconds;
    }

    public void Close(DataManager data)
    {
        Write(data, "end", "");
        // The first column holds accumulated seconds here, not a time in the game.
        foreach (var (name, seconds) in secondsAsBestBuy.OrderBy(it => it.Key, StringComparer.Ordinal))
            csv.WriteLine($"{seconds:F0},bestBuy,{name},,,,,,,");
        foreach (var (kind, name, _) in ahead)
            csv.WriteLine($",{kind},{name},,,,,,,");
    }

    private void Expect<T>(string kind, IEnumerable<T> rows, Func<DataManager, T, bool> isReached) where T : TableRow<T>, new() =>
        ahead.AddRange(rows.Select(row => (kind, row.name, (Func<DataManager, bool>)(data => isReached(data, row)))));

    /// <summary>
    /// Earnings and power come from the last Note, so they are 0 before the first; income has the
    /// skill multiplier divided out.
    /// </summary>
    private void Write(DataManager data, string kind, string name) => csv.WriteLine(
        $"{diary.Now:F0},{kind},{name},{day},{data.ach_bestStageNum},{data.incGold / data.skillAllBuildMulty:G3},{earnings:G3},"
        + $"{power:G3},{data.nowCash},{data.ach_accumulateRebirthPoint:F0}");
}
