/*
 * Checks the beef-up cards of the two tabs in a running game: what a purchase costs and includes,
 * and why one is refused. Open sets grade and gold, then taps its way to the tab, and the tests
 * compare Data, texts and reported events.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class EnhancementTests : IDisposable
{
    private readonly Driver game = Driver.WithoutStory(data => data.upgradeOpen[UpgradeData.Free] = true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "AttackTab", "Jumak")]
    [InlineData(false, "GoldTab", "Gold")]
    public void BuyingACardAlsoBuysTheEarlierOnesOfItsTabAlone(bool isBuild, string tab, string parameter)
    {
        // Reversed, so rows[0] is the third card of the tab. Buying it must also buy the two
        // before it.
        var rows = BeefUpData.All.Where(row => row.isBuild == isBuild).Take(3).Reverse().ToList();
        Data.rebirthBeefUpBonus = 1.1;
        // The gold covers all three cards with 7 to spare, so a balance of 7 proves each was
        // charged once.
        Open(tab, rows[0].Grade, gold: rows.Sum(row => row.Cost) + 7);
        game.Tap($"{rows[0].name}/Buy");
        game.Wait(0.5);

        Assert.Equal(7, Data.nowGold);
        Assert.Equal(rows.Select(row => Text($"{row.name}Name")), game.Reported("BeefUp", parameter));
        Assert.Equal(3, Data.upgradeBuild.Concat(Data.upgradeGold).Count(entry => entry.Value));
        double bonus = rows.Sum(row => row.Value) * 1.1;
        Assert.Equal(1 + bonus / 100, isBuild ? Data.guardianUpgradeMulty : Data.buildUpgradeMulty, 9);
        Assert.Contains($"+ {bonus:0}%", game.Texts(isBuild ? "Info_Atk" : "Info_Product"));
        Assert.Contains($"+ {rows[0].Value * 11 / 10}%", game.Texts(rows[0].name));
        Assert.Equal(isBuild ? "Gold_00" : rows[0].name, Data.currentGold!.Name);
        Assert.Equal(isBuild, UpgradeManager.instance.Scenery["Jumak"].Look == "Jumak_01");
    }

    /// <summary>
    /// One setup gives all three refusals: Gold_01 is owned, Gold_02 is one gold too dear, and
    /// Gold_03 needs a higher grade than the one set.
    /// </summary>
    [Theory]
    [InlineData("Gold_01/Done", "Noti_BeefUpDone")]
    [InlineData("Gold_02/Buy", "noti_NoHotteok")]
    [InlineData("Gold_03/Locked", "Noti_NoGrade")]
    public void ACardThatCannotBeBoughtSaysWhy(string button, string toast)
    {
        var second = BeefUpData.Get("Gold_02");
        Data.upgradeGold["Gold_01"] = true;
        Open("GoldTab", second.Grade, gold: second.Cost - 1);
        game.Tap(button);

        Assert.Equal([Text(toast)], game.Texts("Toasts"));
        Assert.Equal(second.Cost - 1, Data.nowGold);
    }

    /// <summary>
    /// Grade and gold are set before the taps, so the tab opens with them in place.
    /// </summary>
    private void Open(string tab, int grade, double gold)
    {
        (Data.grade, Data.nowGold) = (grade, gold);
        game.Tap("TreasureTab");
        game.Tap("BeefUpButton");
        game.Wait(0.4);
        game.Tap(tab);
    }
}
