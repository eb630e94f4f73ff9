/*
 * Builds the banners of a cleared day once, hidden, each with a tween that is restarted whenever
 * the banner is needed. StartAnim plays either the plain victory or the boss one. The plain one
 * ends by hiding itself, while the boss one ends in DayRecord, which goes on to the old-record or
 * the new-record card. Coins burst from callbacks inside the sequences, so they keep step with the
 * movement.
 */
namespace Tavern.Game.Playfield;

public sealed partial class ResultAnim
{
    private Node victory = null!, victoryBoss = null!, dayOldT = null!, dayNewT = null!;
    private Tween victoryAnim = null!, victoryBossAnim = null!, dayOldAnim = null!, dayNewAnim = null!;
    private Label oldDayText = null!;

    protected override void OnLayout()
    {
        BuildVictory();
        BuildVictoryBoss();
        BuildDayOld();
        BuildDayNew();
    }

    /// <summary>
    /// Slides in from the right for 0.6 s, rests 0.5 s and leaves to the left for 0.6 s, 1.7 s in
    /// all. The From values put the banner back at its start on each restart, since a run leaves it
    /// small, transparent and off to the left.
    /// </summary>
    private void BuildVictory()
    {
        victory = Node.Add("Victory").Hidden();
        victory.AddIcon("Day", 104).At(0, 52);
        victory.AddRibbon(Text("Victory"), 400);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            victory.AddImage("gold/Gold_00B", 84, 84).At(side * 178, -2).Node.Rotation = side * -8;

        victoryAnim = Node.Sequence()
            .Then(victory.MoveXTo(0, 0.6f).From(200).Ease(Ease.OutBack).OnComplete(() => GoldExplotion(isboss: false)))
            .With(victory.ScaleTo(1, 0.6f).From(0.7f).Ease(Ease.OutBack))
            .With(victory.FadeTo(1, 0.6f).From(0).Ease(Ease.OutCubic))
            .Wait(0.5f)
            .Then(victory.MoveXTo(-200, 0.6f).Ease(Ease.InBack))
            .With(victory.ScaleTo(0.7f, 0.6f).Ease(Ease.InBack))
            .With(victory.FadeTo(0, 0.6f).Ease(Ease.InCubic))
            .OnComplete(victory.Hide);
    }

    private void BuildVictoryBoss()
    {
        // A second plaque at the same spot, beside the banner rather than inside it, so that it
        // can grow and fade on its own. It is never hidden, only transparent between runs.
        var flash = Node.AddImage("banners/Plaque", 460, 150).Named("Flash").At(0, -20).Node;
        flash.Opacity = 0;
        victoryBoss = Node.Add("VictoryBoss").Hidden().At(flash.X, flash.Y);
        victoryBoss.AddImage("banners/Plaque", 460, 150);
        victoryBoss.AddIcon("Feast", 104).At(0, 66);
        victoryBoss.AddLabel(Text("VictoryBoss"), 42, 310, 60).Outlined(Palette.BrightGold).OneLine().At(0, -10);
        var confetti = Node.AddParticles(Sparkles.Confetti with { Area = new(300, 0) }, Palette.BrightGold);

        // Kept apart from the main sequence and started by it at the moment the banner lands; the
        // confetti goes off with it.
        var victoryBossEffectAnim = Node.Sequence()
            .Then(flash.ScaleTo(1.5f, 0.5f).From(1).Ease(Ease.OutQuart))
            .With(flash.FadeTo(0, 0.5f).From(0.3f).Ease(Ease.OutQuart))
            .OnStart(confetti.Play);
        // Runs about 1.58 s before DayRecord. GameManager.ClearRestart calls StartAnim first and
        // Data.Clear after it, so this delay is what lets DayRecord see the new stage number and
        // isBestRecord.
        victoryBossAnim = Node.Sequence()
            .Then(victoryBoss.ScaleTo(0.95f, 0.4f).From(2.5f).Ease(Ease.InQuart).OnComplete(victoryBossEffectAnim.Restart))
            .With(victoryBoss.FadeTo(1, 0.4f).From(0).Ease(Ease.InQuart).OnComplete(() => GoldExplotion(isboss: true)))
            .Then(victoryBoss.ScaleTo(1.02f, 0.05f).Ease(Ease.InOutQuad))
            .Then(victoryBoss.ScaleTo(1, 0.03f).Ease(Ease.InOutQuad))
            .Wait(0.6f)
            .Then(victoryBoss.ScaleTo(0, 0.5f).Ease(Ease.InBack))
            .With(victoryBoss.FadeTo(0, 0.5f).Ease(Ease.InQuart))
            .OnComplete(DayRecord);
    }

    private void BuildDayOld()
    {
        dayOldT = Node.AddCard("DayOld", 340, 116).Hidden();
        dayOldT.AddIcon("Signboard", 88).At(-108, 2);
        dayOldT.AddLabel(Text("Day_Old"), 24, 210, 32).OneLine().Colored(Palette.SoftInk).At(48, 30);
        // Empty until DayRecord fills it just before the card plays. With a best stage of 20 and
        // the counter now at 16, it reads D-5.
        oldDayText = dayOldT.AddLabel("", 48, 210, 62).Outlined(Palette.Gold).OneLine().At(48, -14);

        // Its slides end inside a wide window, so it fades at both ends.
        dayOldAnim = Node.Sequence()
            .Then(dayOldT.MoveXTo(7.5f, 0.4f).From(507.5f))
            .With(dayOldT.FadeTo(1, 0.15f).From(0))
            .Then(dayOldT.MoveXTo(-7.5f, 0.8f).Ease(Ease.Linear))
            .Then(dayOldT.MoveXTo(-507.5f, 0.4f).Ease(Ease.InQuad))
            .With(dayOldT.FadeTo(0, 0.15f).Delay(0.25f))
            .OnComplete(dayOldT.Hide);
    }

    /// <summary>
    /// The band slides in, unfolds, lets the strip of words pass through and folds up again, about
    /// 2.3 s in all. The strip is a node of its own so that it can move while the band stands
    /// still. The cash bursts when the strip reaches the middle, 0.95 s after the start.
    /// </summary>
    private void BuildDayNew()
    {
        dayNewT = Node.Add("DayNew").Hidden().At(0, -20);
        var dayBgT = dayNewT.AddImage("banners/RecordGlow", 960, 200).Node;
        dayNewT.AddImage("banners/RecordBand", 960, 112);
        var dayTextT = dayNewT.Add("Strip");
        dayTextT.AddLabel(Text("Day_New"), 46, 320, 66).Outlined(Palette.BrightGold).OneLine();
        dayTextT.AddIcon("Crown", 80).At(-206, 4);
        dayTextT.AddIcon("Jade", 76).At(204, 0);

        dayNewAnim = Node.Sequence()
            .Then(dayNewT.MoveXTo(0, 0.2f).From(800))
            .Then(dayNewT.ScaleYTo(1, 0.35f).From(0.1f).Ease(Ease.OutCubic))
            .With(dayBgT.ScaleYTo(1, 0.35f).From(0).Ease(Ease.OutCubic))
            .Then(dayTextT.MoveXTo(0, 0.4f).From(800).Ease(Ease.OutCubic).OnComplete(() => Burst(Goods.Cash, 1)))
            .Wait(0.4f)
            .Then(dayTextT.MoveXTo(-800, 0.4f).Ease(Ease.InCubic))
            .Then(dayNewT.ScaleYTo(0.1f, 0.35f).Ease(Ease.OutCubic))
            .With(dayBgT.ScaleYTo(0, 0.35f).Ease(Ease.OutCubic))
            .Then(dayNewT.MoveXTo(-800, 0.2f))
            .OnComplete(dayNewT.Hide);
    }
}
