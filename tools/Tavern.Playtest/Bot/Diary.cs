/*
 * Turns a running game into seconds for each target by looking at its state about once a second of
 * game time. The bot calls Observe throughout its play and Close when the time is up. Milestones
 * keep the time of their first sighting, while the two stretches keep their greatest length so
 * far. Results and Misses read these figures; Note and Close only feed the timeline, if there is
 * one.
 */
using Tavern.Game.Progression;
using static Tavern.Playtest.PacingTarget;

namespace Tavern.Playtest;

/// <summary>Watches the bot's game and takes the figures that the <see cref="PacingTarget"/>s are about.</summary>
public sealed class Diary
{
    private const double FirstHour = 3600;

    private static readonly string Finale = DialogList.All.Last(row => row.Type == DialogOpenType.stage).DialogId;

    private readonly Driver game;
    private readonly DateTime start;
    private readonly Timeline? timeline;
    private readonly Market market = new();
    /// <summary>
    /// Stretch reads the old figure before it writes, so both stretches must be present from the
    /// start.
    /// </summary>
    private readonly Dictionary<PacingTarget, double> figures = new() { [LongestWait] = 0, [LongestLull] = 0 };
    private double nextLook, lastAffordable, lastNews;
    private int news, bestBeforeRebirth;

    internal Diary(Driver game, TextWriter? csv)
    {
        (this.game, start) = (game, game.Host.UtcNow);
        timeline = csv == null ? null : new Timeline(csv, this);
    }

    /// <summary>The seconds played.</summary>
    public double Now => (game.Host.UtcNow - start).TotalSeconds;

    public IEnumerable<(PacingTarget Target, double? Seconds)> Results => All.Select(target => (target, this[target]));

    /// <summary>Null if it was not reached.</summary>
    public double? this[PacingTarget target] => figures.TryGetValue(target, out double seconds) ? Math.Round(seconds) : null;

    /// <summary>One sentence for each target that was missed in the time played.</summary>
    public IEnumerable<string> Misses() => All.Select(Judge).OfType<string>();

    internal void Observe()
    {
        if (Now < nextLook)
            return;

        // The next look is due at a whole second: after one at 12.4 it is 13, so late looks do not
        // add up to a drift.
        nextLook = Math.Floor(Now) + 1;
        var data = game.Data;
        Mark(FirstBuilding, data.buildLv[BuildData.FirstBuilding] > 0);
        Mark(TutorialDone, data.upgradeOpen["U_A0008"]);
        Mark(FirstBoss, data.ach_bestStageNum >= 5);
        Mark(FirstFever, GameManager.instance.feverState > 0);
        Mark(Stage20, data.ach_bestStageNum >= 20);
        Mark(Stage150, data.ach_bestStageNum >= 150);
        Mark(SecondHunter, data.hunter2 != HunterState.hire);
        Mark(AllOwned, !data.buildLv.ContainsValue(0) && !data.guardianLv.ContainsValue(0));
        Mark(Ending, data.dialogList.Contains(Finale));

        // Mark is true only at the first sighting, so later rebirths leave the best stage as it
        // was taken here.
        if (Mark(FirstRebirth, data._isRebirthStart))
            bestBeforeRebirth = data.ach_bestStageNum;
        if (this[FirstRebirth] is { } reborn)
            Mark(BestRegained, data.stageNum > bestBeforeRebirth, since: reborn);

        if (Now <= FirstHour)
            ObserveFirstHour(data);
        timeline?.Observe(data);
    }

    internal void Note(Market market) => timeline?.Note(market);

    internal void Close() => timeline?.Close(game.Data);

    private void ObserveFirstHour(DataManager data)
    {
        // Every building, hired guardian and guest comes with a scene, but not every feature does.
        int features = UpgradeData.All.Count(row => row.Effect == UpgradeE.open && data.upgradeOpen[row.name]);
        int count = data.dialogList.Count + features;
        Stretch(LongestLull, ref lastNews, isOver: count > news);
        news = count;

        market.Survey();
        Stretch(LongestWait, ref lastAffordable, isOver: market.Offers.Any(offer => offer.Price <= data.nowGold));
    }

    /// <summary>
    /// The length is taken before the start moves, so the look that ends a stretch still counts:
    /// begun at 100 and over at 130, it gives 30. One still running counts too.
    /// </summary>
    private void Stretch(PacingTarget target, ref double began, bool isOver)
    {
        figures[target] = Math.Max(figures[target], Now - began);
        if (isOver)
            began = Now;
    }

    private bool Mark(PacingTarget target, bool isReached, double since = 0) => isReached && figures.TryAdd(target, Now - since);

    /// <summary>
    /// Regaining the best stage is timed from the first rebirth and may take half as long as that
    /// rebirth did: reborn at 5000 s, the limit is 2500 s. Without a rebirth there is no verdict.
    /// </summary>
    private string? Judge(PacingTarget target)
    {
        if (target != BestRegained)
            return target.Judge(this[target], Now);
        return this[FirstRebirth] is { } reborn ? (target with { Most = reborn / 2 }).Judge(this[target], Now - reborn) : null;
    }
}
