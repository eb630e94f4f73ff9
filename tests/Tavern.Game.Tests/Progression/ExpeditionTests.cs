/*
 * Checks the hunters' expeditions from hiring to payout, with their skips, bonuses, map and
 * treasures. Tests either play the whole way through the buttons or use SendOut to put the first
 * hunter straight into a state with a known haul. The trip lives in Data as a state, a timer in
 * seconds and a least haul, and tests shorten a trip by writing the timer. Press and Restart wait
 * for the screens to settle, so steps can follow one another directly.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class ExpeditionTests : IDisposable
{
    private const string Confirm = "GetGold/Card/Confirm";

    /// <summary>So much that the tavern's own income vanishes beside it.</summary>
    private const double Haul = 1e15;

    private readonly Driver game = Driver.WithoutStory(data =>
    {
        data.upgradeOpen[UpgradeData.Free] = data.upgradeOpen["U_A0005"] = true;
        data.buildLv["E001"] = 10;
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void HireSendWaitCollect_FindsATreasureWhoseFactorOutlastsARestart()
    {
        // T003 is left out on purpose, as the treasure the trips below have to find.
        foreach (string owned in (string[])["T001", "T002", "T004", "T005"])
            Data.SetTreasure(owned);
        double income = Data.buildInc["E001"];
        OpenHunters();
        Press("Hunter1/Hire", "Pay");
        Assert.True(game.IsVisible("Hunter1Banner"));

        // A trip need not find the treasure, so up to 20 are made; should none find it, the income
        // check after the loop fails.
        for (int trip = 0; trip < 20 && !Data.haveTreasure["T003"]; trip++)
        {
            Press("Hunter1/Action", "Map/Area001", "Start");
            Assert.Equal(Data.incGold * 300 * 0.3, Data.hunter1GoldMin, 6);
            // Cuts the rest of the trip to two seconds.
            Data.tsTimer1 = 2;
            game.Until("Hunter1/Action", limit: 3);
            Press("Hunter1/Action");
            // The treasure is owned as soon as the trip is collected, before its screen appears,
            // so that screen has to be closed before the payout can be confirmed.
            if (Data.haveTreasure["T003"])
            {
                game.Until("FoundTreasure");
                Assert.Contains($"[{Text("E001_Name")}] {Text("T_Effect_Build")} ×3", game.Texts("FoundTreasure"));
                Press("FoundTreasure/Card/CloseButton");
            }
            game.Until(Confirm);
            Press(Confirm);
        }

        Assert.Equal(income * 3, Data.buildInc["E001"], 6);
        // The restart shows that the factor is worked out anew from the save: neither lost nor
        // applied twice, which would give 9 times the income.
        Restart();
        Assert.Equal(income * 3, Data.buildInc["E001"], 6);
        Assert.Equal(HunterState.idle, Data.hunter1);
    }

    /// <summary>
    /// Leaves the return screen in four ways; "quit" takes no step of its own and goes straight to
    /// the restart.
    /// </summary>
    [Theory]
    [InlineData("back")]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("save and power cut")]
    public void TheGoldOfATripIsPaidOnce_HoweverTheReturnScreenIsLeft(string way)
    {
        Data.treasureLv[TreasureData.RewardBonus] = 10;
        SendOut(HunterState.done);
        Press("Hunter1/Action");
        if (way == "pause")
            game.Away(3);
        if (way is "back" or "pause")
            game.Back();
        if (way == "save and power cut")
        {
            // Saves while the return screen is still open, then cuts the power, so the next start
            // works from a save made in the middle of the payout.
            Data.SetSaveData(isBackupCreate: false, isFileSave: true);
            game.PowerCut();
            game.Start();
            game.UntilPlaying();
        }

        Restart();
        Assert.Equal(HunterState.idle, Data.hunter1);
        // One payout lies between 1.5 and 1.8 times the haul, so none at all falls below the range
        // and two, at least 3 times, go above it.
        Assert.InRange(Data.nowGold, Haul * 1.5, Haul * 1.8001);
    }

    [Fact]
    public void ARevealLeftHalfWayDoesNotRunIntoTheNext_WhichCanBeSkippedThrough()
    {
        // With the area's treasures all owned, the trip ends in NothingFound.
        foreach (var treasure in TreasureData.In("Area001"))
            Data.SetTreasure(treasure.name);
        SendOut(HunterState.done);
        Press("Hunter1/Action");
        game.Until("Box");
        game.Back();

        // Makes the hunter come home again at once, while anything left running from the abandoned
        // reveal could still show up.
        Data.SetHunterState(0, HunterState.done);
        Press("Hunter1/Action");
        game.Wait(0.8);
        Assert.False(game.IsVisible("Box") || game.IsVisible("NothingFound"));
        game.Tap("SkipArea");
        game.Tap("SkipArea");
        game.Until("NothingFound", limit: 0.8);
        game.Until(Confirm, limit: 1.2);
    }

    [Fact]
    public void ASkipIsPaidFor_AndIsWithdrawnWhenTheHunterComesHomeFirst()
    {
        // Two are too few for 650 seconds but exactly enough for the 350 seconds tried later,
        // which leaves 0.
        Data.nowCash = 2;
        SendOut(HunterState.ing, seconds: 650);
        Press("Hunter1/Running", "Skip");
        Assert.Equal((2, HunterState.ing), (Data.nowCash, Data.hunter1));
        Assert.True(game.CanTap("GetCash"));

        // The trip now ends while the skip is still on offer: the popup must close by itself and
        // nothing may be charged.
        Data.tsTimer1 = 1;
        game.UntilGone("AreaInfo", limit: 1.5);
        Assert.Equal((2, HunterState.done), (Data.nowCash, Data.hunter1));

        Data.SetHunterState(0, HunterState.ing, 350);
        Press("Hunter1/Running", "Skip");
        Assert.Equal(0, Data.nowCash);
        Assert.True(game.IsVisible("GetGold"));
    }

    /// <summary>
    /// Each unit of time begun costs one: 125 seconds at 60 start a third unit, so the price is 3.
    /// A time already past and a unit of 0 both fall back to 1.
    /// </summary>
    [Theory]
    [InlineData(125, 60, 3)]
    [InlineData(59, 60, 1)]
    [InlineData(-500, 60, 1)]
    [InlineData(125, 0, 1)]
    public void ASkipNeverCostsLessThanOne(int secondsLeft, int cashTime, int price) =>
        Assert.Equal(price, Trip.SkipPrice(secondsLeft, cashTime));

    [Fact]
    public void ATripRunsOnThroughTabsPausesAndRestarts_UnderTheBadgeAndThenTheRedDot()
    {
        // The building goes down to level 0 and the gold to 0, so no income interferes.
        game.Rewrite(data => (data.hunter1, data.tsTimer1, data.buildLv["E001"]) = (HunterState.ing, 100, 0));
        var due = game.Host.UtcNow.AddSeconds(Data.tsTimer1);
        Data.nowGold = 0;
        game.Wait(6);
        Assert.Equal([GoldStringChanger.GetTimeString(Data.tsTimer1)], game.Texts("TripTimer"));
        game.Away(20);
        // 100 seconds less the 6 waited and the 20 away leave about 74.
        Assert.InRange(Data.tsTimer1, 71, 75);

        // The title sets the trusted clock five seconds ahead.
        Restart(secondsLater: 30);
        Assert.Equal((due - game.Host.UtcNow).TotalSeconds, Data.tsTimer1, tolerance: 8);
        // About 44 seconds remain after the 30 spent closed, just inside the limit.
        game.Until(() => Data.hunter1 == HunterState.done, limit: 46);
        game.Wait(6);
        Assert.False(game.IsVisible("TripTimer"));
        Assert.True(Data.treasureNoti!.IsShown);
    }

    /// <summary>
    /// The popup's name and cost are overwritten while the confirmation is open. The sale must
    /// still charge 100 or 120 for the thing that was shown, not 7 for "Gold".
    /// </summary>
    [Theory]
    [InlineData("Hunter2/Hire", 100, HunterState.idle, 0)]
    [InlineData("HunterUpgradeButton RewardBonus/Buy", 120, HunterState.hire, 1)]
    public void AConfirmationSellsWhatItShowed(string buttons, int price, HunterState hunter, int level)
    {
        Data.nowCash = 500;
        OpenHunters();
        Press(buttons.Split(' '));
        (Hub.popupName, Hub.popupCost) = ("Gold", 7);
        Press("Pay");

        Assert.Equal((500 - price, hunter, level), (Data.nowCash, Data.hunter2, Data.treasureLv[TreasureData.RewardBonus]));
    }

    [Fact]
    public void TheTimeBonusRisesToTenLevels_AndHalvesATrip()
    {
        (Data.nowCash, Data.hunter1) = (120 + 144 + 172 + 207 + 248 + 298 + 358 + 429 + 515 + 619, HunterState.idle);
        OpenHunters();
        Press("HunterUpgradeButton");
        // Prices are 120 times 1.2 to the power of the level, with the fraction dropped: 120, 144,
        // 172 and so on up to 619. The cash is exactly their sum, 3110, so it ends at 0.
        for (int level = 0; level < 10; level++)
            Press("TimeBonus/Buy", "Pay");
        Press("TimeBonus/Max");
        Assert.Equal(0, Data.nowCash);
        Assert.Contains(Text("Noti_FullLv"), game.Texts("Toasts"));

        game.Back();
        Assert.Contains($"{Text("H_TimeBonus")}: -50%", game.Texts("Bonuses"));
        Press("Hunter1/Action", "Map/Area004", "Start");
        Assert.Equal(3, Data.areaIndex1);
        // The timer may have lost up to a second since the start, hence the range below half the
        // full time.
        Assert.InRange(AreaData.Get("Area004").WaitTime / 2 - Data.tsTimer1, 0, 1);
    }

    [Fact]
    public void TheMapEndsAtTheFirstLockedArea()
    {
        // The area rows are shared by later tests in the process, so the value changed by
        // reflection has to be put back in the finally block, even after a failed assertion.
        var openLike = typeof(AreaData).GetProperty(nameof(AreaData.OpenLike))!;
        var area = AreaData.Get("Area003");
        double shipped = area.OpenLike;
        try
        {
            openLike.SetValue(area, -1);
            SendOut(HunterState.idle);
            Press("Hunter1/Action", "Map/Area003");
            Assert.Equal(Text("Noti_NoLike"), Hub.notiMassage);
            // The locked area is still drawn and answers a tap with the reason; no marker follows
            // it.
            Assert.Equal(["Area001", "Area002", "Area003"], game.Find("Card/Map").Children.Select(marker => marker.Name));
        }
        finally
        {
            openLike.SetValue(area, shipped);
        }
    }

    [Fact]
    public void TheStripAndTheAlbumFollowNewTreasures()
    {
        Press("TreasureTab", "TreasuresTab", "TreasureListButton", "Area001/Cells/T002");
        Assert.Contains(Text("TL_NoTreasure"), game.Texts("Toasts"));
        game.Back();

        // Added out of order, so the strip must sort them by name. They are 3 of 40, which gives
        // the 7.5% below.
        foreach (string name in (string[])["T040", "T002", "T011"])
            Data.SetTreasure(name);
        Assert.False(game.IsVisible("NoTreasures"));
        Assert.Equal(["T002", "T011", "T040"], game.Find("Cells").Children.OrderBy(cell => cell.X).Select(cell => cell.Name));
        Press("TreasureListButton");
        Assert.Contains($"{Text("TL_Collect")} 3/40(7.5%)", game.Texts("Summary"));
        Press("Area008/Cells/T040");
        Assert.Contains($"\"{Text("F_T040")}\"", game.Texts("TresureInfo"));
    }

    private void OpenHunters() => Press("TreasureTab", "HuntersTab");

    /// <summary>
    /// Skips hiring and travelling by writing the state directly. This has to happen before the
    /// hunters' tab opens.
    /// </summary>
    private void SendOut(HunterState state, int seconds = 0)
    {
        (Data.hunter1, Data.tsTimer1, Data.hunter1GoldMin) = (state, seconds, Haul);
        OpenHunters();
    }

    private void Restart(double secondsLater = 0)
    {
        game.Restart(secondsLater);
        game.UntilPlaying();
    }

    /// <summary>
    /// Gives each popup 0.35 seconds to open or close before the next tap needs it.
    /// </summary>
    private void Press(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Tap(button);
            game.Wait(0.35);
        }
    }
}
