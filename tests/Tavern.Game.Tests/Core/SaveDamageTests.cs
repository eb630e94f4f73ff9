/*
 * Damages real save files between two runs of the game and checks what the next starts make of
 * them. BuyTheFirstPackageAndQuit leaves a save with its backups on disk, Damage rewrites the text
 * of one or all of them, and the game is started again. The tests then compare cash, stage and
 * purchase with the values before the damage, and look for the damaged text in files set aside.
 * The disk fault that one test sets is global and must be cleared before the next start.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tavern.Game.Tests.Rewards;

namespace Tavern.Game.Tests.Core;

/// <summary>A save damaged after the first package was bought, played on through the game over three starts.</summary>
public sealed partial class SaveDamageTests : ShopTest
{
    private string SavePath => Path.Combine(Game.DataFolder, SaveFile.Name);

    /// <summary>What the damage does to the text of a generation, as the game wrote it.</summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "newest", "nowCash > nowCasi" },
        { "newest", "isFirstCashPurchase > isFirstCashPurchasf" },
        { "newest", "{}" },
        { "newest", "version only" },
        { "newest", "a digit of the cash" },
        { "newest", "cut short" },
        { "newest", "stage dropped" },
        { "newest", "cash twice" },
        { "newest", "as an unsealed save without the cash" },
        { "newest", "a building's name" },
        { "newest", "the digest itself" },
        { "first backup", "nowCash > nowCasi" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedGenerationIsSetAsideAndTheGameGoesOnFromTheNextAsItWas(string generation, string damage)
    {
        // The values to expect are taken before the damage, as the game itself loaded them.
        var (cash, stage) = BuyTheFirstPackageAndQuit();
        string path = SavePath + (generation == "newest" ? "" : ".bac");
        string damaged = Damage(File.ReadAllText(path), damage);
        File.WriteAllText(path, damaged);

        Game.Start();
        Game.UntilPlaying();
        // The first round checks the load from the damaged folder; the next two check that saves
        // made since then load just as well, without a notice.
        for (int start = 1; start <= 3; start++)
        {
            Assert.Equal((cash, stage, true), (Data.nowCash, Data.stageNum, Data.isFirstCashPurchase));
            Assert.False(Hub.setAsideNotice.Node.IsShown);
            Assert.True(Data.isNoneError);
            Game.Restart();
        }

        Game.Quit();
        // The damaged text must survive unchanged in some file set aside, whatever number its name
        // carries.
        Assert.Contains(damaged, Directory.GetFiles(Game.DataFolder, SaveFile.Name + ".*damaged*").Select(File.ReadAllText));
        // By now the restarts have pushed good saves through all three generations, so none may
        // hold the damage or miss the cash.
        Assert.All(new[] { "", ".bac", ".bac.bac" }, end => Assert.Equal(cash, (int)ReadSave(end)["nowCash"]!));
    }

    /// <summary>A key name the newest lacks is named; a digit is not found, and the player hears that values may be wrong.</summary>
    [Theory]
    [InlineData("nowCash > nowCasi", 0, "Load_Reset")]
    [InlineData("a digit of the cash", 555, "Load_Damaged")]
    public void WhenEveryGenerationIsDamagedTheNewestLoadsAsItStandsAndThePlayerIsTold(string damage, int cash, string notice)
    {
        var (_, stage) = BuyTheFirstPackageAndQuit();
        // All three texts are read and damaged before any is written, and are kept for the
        // comparison at the end.
        var damaged = new[] { "", ".bac", ".bac.bac" }.ToDictionary(end => end, end => Damage(File.ReadAllText(SavePath + end), damage));
        foreach (var (end, text) in damaged)
            File.WriteAllText(SavePath + end, text);

        Game.Start();
        Game.UntilPlaying();
        // The renamed key leaves the cash at 0, while the changed digit loads as it stands: 550
        // becomes 555. Either way isNoneError is false, which marks the load as not whole.
        Assert.Equal((cash, stage, true, false), (Data.nowCash, Data.stageNum, Data.isFirstCashPurchase, Data.isNoneError));
        string folder = Path.GetFullPath(Game.DataFolder);
        Assert.Contains(notice == "Load_Reset" ? Text(notice, "nowCash", folder) : Text(notice, folder), Game.Texts("SaveSetAside"));

        // The game has saved by the time it starts again, so this load is whole, and the three
        // damaged texts must still be found beside it.
        Game.Restart();
        Assert.Equal((stage, true), (Data.stageNum, Data.isNoneError));
        var kept = Directory.GetFiles(Game.DataFolder, SaveFile.Name + ".*damaged*").Select(File.ReadAllText).ToList();
        Assert.All(damaged.Values, text => Assert.Contains(text, kept));
    }

    [Fact]
    public void WhenTheDiskRefusesTheSaveThatWouldReplaceThemTheDamagedGenerationsStayForTheNextStart()
    {
        var (_, stage) = BuyTheFirstPackageAndQuit();
        foreach (string end in new[] { "", ".bac", ".bac.bac" })
            File.WriteAllText(SavePath + end, Damage(File.ReadAllText(SavePath + end), "cash not a number"));

        Game.Start();
        Game.UntilPlaying();
        // The fault begins only after loading, and fails both writing a new file and putting it in
        // place, so no save can replace the damaged generations.
        DiskFaults.Fault = (step, _) => step is DiskStep.Write or DiskStep.Replace ? new IOException("No space left on device", 28) : null;
        Game.Wait(16);
        Game.Quit();
        // The next start needs a working disk again.
        DiskFaults.Fault = null;

        Assert.All(new[] { "", ".bac", ".bac.bac" }, end => Assert.True(File.Exists(SavePath + end), end));
        Game.Start();
        Game.UntilPlaying();
        // The same damaged files are met a second time, so the load is again partial and the
        // player is told again.
        Assert.Equal((stage, true, false), (Data.stageNum, Data.isFirstCashPurchase, Data.isNoneError));
        Assert.Contains(Text("Load_Reset", "nowCash", Path.GetFullPath(Game.DataFolder)), Game.Texts("SaveSetAside"));
    }

    /// <summary>A game of some days in which the first package is bought, closed with its purchase in two generations.</summary>
    private (int Cash, int Stage) BuyTheFirstPackageAndQuit()
    {
        Start(data => data.stageNum = 37);
        Buy("Package0");
        // The row that changes a digit counts on this amount: its last digit, 0, turns into 5.
        Assert.Equal(550, Data.nowCash);
        Game.Restart();
        // Read after the restart, so these are values that have been through the file once.
        var kept = (Data.nowCash, Data.stageNum);
        Game.Quit();
        return kept;
    }

    /// <summary>
    /// Takes the text of a good save and returns it damaged as named. A name of the form "key &gt;
    /// other" renames that key; a name that is neither listed nor of that form throws, so a
    /// misspelt row cannot pass unnoticed.
    /// </summary>
    private static string Damage(string text, string damage)
    {
        var save = JsonNode.Parse(text)!.AsObject();
        // Digits are swapped for another valid one, so the text still parses and only its content
        // is wrong. Cutting short keeps the first 40 members as whole JSON, and the second cash is
        // put in before the closing brace.
        return damage switch
        {
            "{}" => "{}",
            "version only" => $$"""{"version":"{{App.Version}}"}""",
            "a digit of the cash" => CashDigit().Replace(text, match => match.Value[..^1] + (match.Value[^1] == '5' ? '6' : '5'), 1),
            "cash not a number" => CashDigit().Replace(text, "\"nowCash\":NaN", 1),
            "cut short" => new JsonObject(save.Take(40).Select(member => KeyValuePair.Create(member.Key, member.Value?.DeepClone()))).ToJsonString() + "\n",
            "stage dropped" => Without(save, "stageNum").ToJsonString() + "\n",
            "a building's name" => text.Replace("\"E001\":", "\"E00l\":"),
            "the digest itself" => DigestDigit().Replace(text, match => match.Value[..^1] + (match.Value[^1] == 'a' ? 'b' : 'a'), 1),
            "cash twice" => text.TrimEnd()[..^1] + ",\"nowCash\":0}\n",
            "as an unsealed save without the cash" => Without(Without(save, SaveDigest.Key), "nowCash").ToJsonString(),
            _ => damage.Split(" > ") is [var key, var changed] ? text.Replace($"\"{key}\"", $"\"{changed}\"") : throw new ArgumentException(damage),
        };

        // Changes and returns the same object, so calls can be nested to drop two keys.
        static JsonObject Without(JsonObject save, string key)
        {
            save.Remove(key);
            return save;
        }
    }

    private JsonObject ReadSave(string end) => JsonNode.Parse(File.ReadAllText(SavePath + end))!.AsObject();

    /// <summary>
    /// Takes the whole run of digits, so that the last one can be changed or the whole number
    /// replaced.
    /// </summary>
    [GeneratedRegex("\"nowCash\":\\d+")]
    private static partial Regex CashDigit();

    [GeneratedRegex("\"digest\":\"[0-9a-f]+")]
    private static partial Regex DigestDigit();
}
