/*
 * Covers the pond from its daily refill through throws and odds to gauges, tickets and limits.
 * AtThePond and Throw from the base class drive the screen, and Holdings gathers cash, tickets,
 * silver and gold axes for comparison. Newcomer and BeforeAThrowOfFive build on them to reach
 * throws whose number of rewards is known. The odds are tested on PondDice directly, because they
 * need far more throws than the screen could play.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

public sealed class PondTests : PondTest
{
    [Fact]
    public void ThePondRefillsOnceAGameDayWhichBeginsAtMidnightNineHoursEastOfGreenwich()
    {
        using var game = AtThePond(data =>
            (data.isGetDailyReward, data.dailyTicketCount, data.dailySilverCount) = (false, 30, 97));
        game.Back();
        Assert.True(game.IsVisible("Popups/DailyBonus"));
        // Tickets are replaced, 30 becoming 10, whereas axes are added: gold goes from 1 to 4, and
        // silver stops at 99 instead of reaching 102.
        Assert.Equal(((0, 10, 99, 4), 5), (Holdings, Data.dailybuffCount));
        // The gifts are counted alike, whether they add to what is there or replace it.
        game.Wait(2);
        Assert.Equal(["×3", "×5", "×6", "×4"], game.Texts("Popups/DailyBonus").Where(text => text.Length > 1 && text[0] is '+' or '×'));

        Data.dailyTicketCount = 7;
        // 14:58 UTC is 23:58 nine hours east, still the old day. Five seconds past 15:00 the new
        // day refills tickets to 10 and adds 3 gold axes, and 24:01 UTC is only 09:01 of that same
        // day.
        Assert.Equal((7, 4), VisitAt(new(14, 58, 0)));
        Assert.Equal((10, 7), VisitAt(new(15, 0, 5)));
        Data.dailyTicketCount = 6;
        Assert.Equal((6, 7), VisitAt(new(24, 1, 0)));

        (int Tickets, int GoldAxes) VisitAt(TimeSpan utc)
        {
            // Converts the wanted moment into seconds from the current clock, so the visits are
            // all measured from the same start and do not add up.
            game.Restart((new PlayOptions().Now + utc - Clock.UtcNow).TotalSeconds);
            game.Wait(1);
            Hub.OpenDailyReward();
            game.Wait(0.1);
            return (Data.dailyTicketCount, Data.dailyGoldCount);
        }
    }

    /// <summary>The manual tells the hour of that midnight on the player's own clock.</summary>
    [Fact]
    public void TheManualTellsTheLocalHourOfTheNewDay()
    {
        using var game = AtThePond();
        // The day turns at 15:00 UTC, so 5.5 hours east it is 20:30 and the manual names hour 20;
        // five hours west it is 10.
        foreach (var (offset, hour) in new[] { (9.0, "00"), (8.0, "23"), (5.5, "20"), (-5.0, "10"), (0.0, "15") })
        {
            game.Host.UtcOffset = TimeSpan.FromHours(offset);
            game.Restart();
            Hub.OpenDailyReward();
            game.Wait(0.6);
            game.Tap("PondManual");
            game.Wait(0.5);
            Assert.Contains(Text("Daily_Manual_Context", hour), game.Texts("DailyManual"));
        }
    }

    [Fact]
    public void TheOddsAndAmountsOfManyThrowsMatchTheTable()
    {
        using var game = Driver.NewGame();
        var dice = new PondDice(isNewPlayer: false);
        var throws = Enumerable.Range(0, 100_000).Select(_ => dice.RewardCalc(incGold: 4)).ToList();
        // A throw yields one, three or five rewards, and the share of each may differ from the
        // table by half a percentage point.
        foreach (var (count, row) in new[] { (1, "Normal"), (3, "Good"), (5, "Perfect") })
            Assert.Equal(BaseData.Of($"Daily_Reward_{row}"), 100.0 * throws.Count(it => it.Length == count) / throws.Count, 0.5);

        var rewards = throws.SelectMany(it => it).ToList();
        // Zip pairs by position, so the row names must follow the declaration order of RewardType.
        foreach (var (type, row) in Enum.GetValues<RewardType>().Zip(["Gold", "Cash", "Ticket", "SilverAxe", "GoldAxe"]))
        {
            // At this income gold comes in steps of 10, so it is scaled down before comparison
            // with the table's limits.
            double unit = type == RewardType.gold ? 10 : 1;
            var amounts = rewards.Where(it => it.Type == type).Select(it => it.Amount / unit).ToList();
            Assert.Equal(BaseData.Of($"Daily_Percent_{row}"), 100.0 * amounts.Count / rewards.Count, 0.5);
            // Equality demands that both extremes really occur, which the large sample makes
            // practically certain.
            Assert.Equal((BaseData.Of($"Daily_{row}_Min"), BaseData.Of($"Daily_{row}_Max")), (amounts.Min(), amounts.Max()));
        }
    }

    [Fact]
    public void ANewcomerGetsOneOneAndFiveRewardsAndIsPaidWhatWasShown()
    {
        using var game = Newcomer();
        var (gold, started) = (Data.nowGold, Clock.UtcNow);
        List<PondReward>[] throws = [Throw(game), Throw(game), Throw(game)];
        int Sum(RewardType type) => (int)throws.SelectMany(it => it).Where(it => it.Type == type).Sum(it => it.Amount);
        Assert.Equal([1, 1, 5], throws.Select(it => it.Count));
        // The refill gives 10 tickets, 5 silver and 3 gold axes; three throws leave 7 tickets
        // before winnings are added.
        Assert.Equal(
            (Sum(RewardType.cash), 7 + Sum(RewardType.ticketAxe), 5 + Sum(RewardType.silverAxe), 3 + Sum(RewardType.goldAxe)),
            Holdings);

        double goldShown = throws.SelectMany(it => it).Where(it => it.Type == RewardType.gold).Sum(it => it.Amount);
        // Gold also grows through income, so the final check only means something if the gold
        // shown clearly exceeds what income could have earned in that time.
        Assert.True(goldShown > 2 * Data.incGold * (Clock.UtcNow - started).TotalSeconds, "The income alone could pass for it.");
        Assert.True(Data.nowGold - gold >= goldShown);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("minimise")]
    [InlineData("power cut after a passing save")]
    public void AnInterruptedThrowPaysExactlyWhatItWouldHave(string interruption)
    {
        (int, int, int, int) expected;
        // The reference run must be disposed before the second one starts, because both use the
        // same static Data and Hub. The comparison relies on both runs drawing the same rewards.
        using (var undisturbed = BeforeAThrowOfFive())
        {
            Throw(undisturbed);
            expected = Holdings;
        }

        using var game = BeforeAThrowOfFive();
        game.Tap("ThrowAxe");
        // Back must not leave the pond during a throw. The inequality below proves that the payout
        // is still pending when the interruption comes.
        game.Back();
        Assert.Equal(PageState.dailyRewarding, Hub.pageState);
        Assert.NotEqual(expected, Holdings);
        // Minimising lets the throw finish after the return, quitting goes straight to the
        // restart, and the power cut keeps only what the save just before it wrote.
        if (interruption == "minimise")
        {
            game.Away(2);
            Gifts(game);
        }
        else if (interruption != "quit")
        {
            Data.SetSaveData(isBackupCreate: true, isFileSave: true);
            game.PowerCut();
        }
        game.Restart();
        Assert.Equal(expected, Holdings);
    }

    [Fact]
    public void TheLastTicketsNeedThePackageAndWithItRunOut()
    {
        using var game = AtThePond(data => data.dailyTicketCount = 4);
        game.Tap("ThrowAxe");
        // Four tickets are not enough without the package: the throw is refused and no notice is
        // lit.
        Assert.Equal((4, false), (Data.dailyTicketCount, Hub.dailyNoti.IsShown));

        game.Wait(0.5);
        game.Tap("BuyPackage");
        game.Until("StoreBuy");
        game.Tap("StoreBuy");
        game.Until(() => Data.isDailyRewardPurchase);
        Assert.Equal((1, true), (game.Find("Ticket0").Get<Image>()!.Alpha, Hub.dailyNoti.IsShown));

        game.Wait(0.5);
        // The purchase leaves popups open, so this goes back until the pond page is on top.
        while (Hub.pageState != PageState.subpage)
            game.Back();
        Data.dailyTicketCount = 1;
        game.Tap("ThrowAxe");
        Assert.Equal(0, Data.dailyTicketCount);
        Gifts(game);
        // The throw may have won tickets, so the count is cleared to make sure the next one is
        // refused.
        Data.dailyTicketCount = 0;
        game.Tap("ThrowAxe");
        Assert.Equal((0, Text("Daily_Noti_NoTicket")), (Data.dailyTicketCount, Hub.notiMassage));
    }

    [Fact]
    public void AFullGaugeIsTradedForJadeAndKeepsWhatWasOver()
    {
        // A gauge needs 30: silver at 29 is refused, while gold at 33 pays 100 jade and keeps 3.
        using var game = AtThePond(data => (data.dailySilverCount, data.dailyGoldCount) = (29, 33));
        game.Tap("SilverGauge");
        Assert.Equal(Text("Daily_Noti_NoGoal"), Hub.notiMassage);
        game.Tap("GoldGauge");
        Assert.Contains("3 / 30", game.Texts("GoldGauge"));
        // Cutting the power right after the trade shows that it was already saved.
        game.PowerCut();
        game.Restart();
        Assert.Equal((100, 10, 29, 3), Holdings);
    }

    [Fact]
    public void TicketsAndGaugesStopAtTheirLimits()
    {
        using var game = AtThePond(data => (data.dailyTicketCount, data.dailySilverCount, data.dailyGoldCount) = (114, 97, 98));
        // Three more of each would give 117, 100 and 101; tickets stay at 114 and axes stop at 99.
        foreach (var type in (RewardType[])[RewardType.ticketAxe, RewardType.silverAxe, RewardType.goldAxe])
            new PondReward(type, 3).Credit();
        Assert.Equal((0, 114, 99, 99), Holdings);
    }

    /// <summary>
    /// Starts on play day 2 with empty stocks and the refill unclaimed, then claims it, which
    /// leaves 10 tickets, 5 silver and 3 gold axes.
    /// </summary>
    private static Driver Newcomer()
    {
        var game = AtThePond(data =>
            (data.ach_playDayCount, data.isGetDailyReward, data.dailyTicketCount, data.dailySilverCount, data.dailyGoldCount) =
            (2, false, 0, 0, 0));
        game.Wait(2.5);
        game.Tap("ClaimRefill");
        game.Wait(0.6);
        return game;
    }

    /// <summary>
    /// A newcomer's first two throws bring one reward each and the third brings five, so two are
    /// used up here.
    /// </summary>
    private static Driver BeforeAThrowOfFive()
    {
        var game = Newcomer();
        Throw(game);
        Throw(game);
        return game;
    }
}
