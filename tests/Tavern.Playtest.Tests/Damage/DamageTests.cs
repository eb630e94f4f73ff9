/*
 * Runs rounds of a game on deliberately damaged saves, cloud copies, records, HTTP answers and
 * bridge messages. Repeat gives each round a fresh driver, the same set of good files and a random
 * source seeded with the round's number; the round then does its damage, starts the game and
 * checks what is left. PassTheTitle answers the title's questions, and Monkey presses buttons at
 * random to show that the game still responds. Files is built once by playing a real game and is
 * then shared by all rounds.
 */
using System.Text;
using Tavern.Sdk;

namespace Tavern.Playtest.Tests;

/// <summary>
/// Whatever the game reads is damaged at random. It must then come to its field, take presses, and destroy no good save.
/// TAVERN_DAMAGE_ROUNDS=1000 makes a thorough run of these.
/// </summary>
public sealed class DamageTests
{
    /// <summary>
    /// Profile name that marks a save as descended from the good one.
    /// </summary>
    private const string Keeper = "Keeper";

    private static readonly int Rounds =
        int.TryParse(Environment.GetEnvironmentVariable("TAVERN_DAMAGE_ROUNDS"), out int rounds) ? rounds : 6;

    /// <summary>The data folder of a game with a purchase, a backup and a cloud copy.</summary>
    private static readonly Lazy<SortedDictionary<string, byte[]>> Files = new(() =>
    {
        using var game = Driver.InMidGame(data => data.profileName = Keeper);
        GameManager.instance.cashPopup.Purchase("Package1");
        game.Wait(1);
        game.Tap("StoreBuy");
        game.Wait(16);
        game.Quit();
        // Puts the settings beside the save, so that they are among the files a round can damage.
        File.Copy(Resources.PathOf(Settings.FileName), Path.Combine(game.DataFolder, Settings.FileName));
        // The fixed ordinal order makes a seed pick the same file on each run, whatever order the
        // file system lists them in.
        return new(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(game.DataFolder, path), File.ReadAllBytes), StringComparer.Ordinal);
    });

    private static string GoodSave => Encoding.UTF8.GetString(Files.Value[SaveFile.Name]);

    [Fact]
    public void ADamagedSaveIsPlayedOrSetAside() => Repeat((game, dice) =>
    {
        string path = Path.Combine(game.DataFolder, SaveFile.Name);
        // About one save in ten is compressed and one in ten encrypted before the damage, so those
        // formats are covered as well.
        byte[] damaged = dice.Mutate(new SaveFormat(Compress: dice.OneIn(10), Encrypt: dice.OneIn(10)).Encode(GoodSave));
        File.WriteAllBytes(path, damaged);
        // Without these folders the game must cope with the damaged save from what lies beside it.
        Array.ForEach(["cache", "services"], name => Directory.Delete(Path.Combine(game.DataFolder, name), recursive: true));

        game.Restart();
        // A save that is set aside must keep its bytes exactly, and play must go on from a good
        // one. Without such a file the damaged save was still playable, and its profile name may
        // itself have been changed.
        if (File.Exists(path + ".damaged1"))
        {
            Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged1"));
            Assert.Equal(Keeper, game.Data.profileName);
        }

        AssertAGoodSaveIsLeft(game);
        Monkey.Visit(game, dice, presses: 60);
    });

    [Fact]
    public void ADamagedCloudCopyDestroysNoSave() => Repeat((game, dice) =>
    {
        game.Restart();
        // Gives the copy a longer play time than the local save. The replacement relies on the
        // value 93 that the run in Files produces; if that changes, the text stays as it was.
        string copy = dice.Mutate(GoodSave.Replace("\"ach_playTimer\":93", "\"ach_playTimer\":95"));
        string stored = ZKPlayerPrefs.ToBase64Str(copy);
        // Usually the damage lies inside valid Base64; one time in eight the encoded text is
        // damaged too.
        ZKPlayerPrefs.SetString(CloudSaveManager.Key, dice.OneIn(8) ? dice.Mutate(stored) : stored);
        ZKPlayerPrefs.Save(null);
        // Half the rounds load the copy from within the running game, the others meet it at the
        // next start.
        if (dice.OneIn(2))
        {
            game.Data.LoadCloudSave();
            game.Until("ConfirmPopup", limit: 2);
        }
        else
        {
            game.Quit();
            game.Start();
        }

        PassTheTitle(game);
        AssertAGoodSaveIsLeft(game);
        Monkey.Visit(game, dice, presses: 10);
    });

    [Theory]
    [InlineData("cache")]
    [InlineData("services")]
    [InlineData("preferences")]
    [InlineData("settings")]
    public void ADamagedRecordOrSettingLeavesTheSaveAsItWas(string kind) => Repeat((game, dice) =>
    {
        // Logs are excluded, so the damage falls on records and settings.
        var (name, bytes) = dice.Pick([.. Files.Value.Where(file => file.Key.StartsWith(kind) && !file.Key.EndsWith(".log"))]);
        File.WriteAllBytes(Path.Combine(game.DataFolder, name), dice.Mutate(bytes));
        try
        {
            game.Start();
        }
        catch (LaunchException refusal) when (refusal.Message.Contains(name))
        {
            // Refusing to launch is an accepted outcome as long as the message names the damaged
            // file.
            return;
        }

        PassTheTitle(game);
        Assert.Equal(Keeper, game.Data.profileName);
        game.Wait(16);
        Monkey.Visit(game, dice, presses: 5);
    });

    [Fact]
    public void DamagedHttpAnswersLeaveTheSaveAsItWas() => Repeat((game, dice) =>
    {
        game.Start();
        // Fetched before Serve replaces it, since the new handler passes requests on to it.
        var server = Http.ServerOf(Http.LocalHost);
        // Gives no answer where the server has none and otherwise once in ten; of the rest a
        // quarter stay intact. The others get damaged text, a status that is 200 in four cases of
        // seven, and a damaged or arbitrary date.
        Http.Serve(Http.LocalHost, request => server(request) is not { } answer || dice.OneIn(10) ? null
            : dice.OneIn(4) ? answer
            : new HttpResponse(dice.Pick(200, 200, 200, 200, 204, 302, 503), dice.Mutate(answer.Text))
            {
                Headers = { ["date"] = dice.Pick(dice.Mutate(answer.Headers["date"]), $"{AnyTime(dice):r}") },
            });

        PassTheTitle(game);
        // A damaged answer may make the game ask for an update, which ends the round properly.
        if (game.IsVisible("UpdateVersion"))
            return;

        Assert.Equal(Keeper, game.Data.profileName);
        game.Data.SaveCloudSave();
        // Whether the upload succeeds or fails, the player must be told within 25 s.
        game.Until("ConfirmPopup", limit: 25);
        Monkey.Visit(game, dice, presses: 10);
    });

    [Fact]
    public void DamagedAndUnaskedBridgeMessagesBreakNothing() => Repeat((game, dice) =>
    {
        string[] names =
        [
            "completeTransaction", "failedTransaction", "restoreTransaction", "restoreFinished", "restoreFailed",
            "consumeFinished", "consumeFailed", "updateProductIdentifiers", "loginSucceed", "loginFailed", "didShowAdWithTag",
            "didHideAdWithTag", "didCompleteAdWithTag", "didFailToCompleteAdWithTag", "lifeCycle", "nonsense",
        ];
        string[] arguments =
        [
            """{"orderId":"1-00001","productId":"product_01"}""", "product_01#%#1-00001#%#True",
            """{"product_01":{"productId":"product_01","title":"Jade","description":"","price":"6","consumable":true}}""",
        ];

        game.Restart();
        GameManager.instance.OpenShopPopup();
        game.Wait(0.5);
        // Leaves an order open, so that the messages arrive while a purchase is pending.
        game.Tap("BuyJade80");
        Monkey.Visit(game, dice, presses: 60, afterEach: () =>
        {
            // Four names are drawn after each press, repeats included, and each gets a damaged
            // argument that need not suit it.
            foreach (string name in dice.GetItems(names, 4))
                NativeBridge.Send(ZKApp.Instance.Node.Name, "callback_" + name, dice.Mutate(dice.Pick(arguments)));
        });
    });

    private static DateTime AnyTime(Random dice) => dice.Pick(
        DateTime.MinValue, DateTime.MaxValue, DateTime.MaxValue.AddYears(-1), new(dice.NextInt64(DateTime.MaxValue.Ticks)));

    /// <summary>Takes the cloud copy whenever it is offered, and goes on without one that cannot be fetched.</summary>
    private static void PassTheTitle(Driver game)
    {
        for (int second = 0; !IsThrough(); second++)
        {
            Assert.True(second < 120, $"The title is stuck, offering {string.Join(", ", game.Buttons())}.");
            // The || stops at the first button that takes the tap, so at most one is pressed per
            // second.
            _ = game.TryTap("Confirm") || game.TryTap("Yes") || game.TryTap("Server/Select") || game.TryTap("Offer/Start");
            game.Wait(1);
        }

        // The game counts as through once its data exists and has not been superseded by a loaded
        // copy, or when it insists on an update.
        bool IsThrough() => game.IsVisible("UpdateVersion") || DataManager.Exists && !game.Data.IsSuperseded;
    }

    /// <summary>
    /// Searches the save and its siblings whose names begin alike, such as backups. The name is
    /// sought as plain text, so a compressed or encrypted file does not count.
    /// </summary>
    private static void AssertAGoodSaveIsLeft(Driver game) =>
        Assert.Contains(Directory.GetFiles(game.DataFolder, SaveFile.Name + "*").Select(File.ReadAllText), IsKeepers);

    private static bool IsKeepers(string save) => save.Contains(Keeper);

    private static void Repeat(Action<Driver, Random> round)
    {
        var files = Files.Value;
        var findings = new Dictionary<string, string>();
        for (int seed = 0; seed < Rounds; seed++)
        {
            // The clock starts a minute after the default, at which the files were first made, so
            // they lie in the past.
            using var game = new Driver(new() { Seed = seed, Now = new PlayOptions().Now.AddMinutes(1) }) { FrameRate = 20 };
            foreach (var (name, bytes) in files)
                AtomicFile.Write(Path.Combine(game.DataFolder, name), bytes);
            // A fault does not stop the remaining rounds. Faults are grouped by the first 90
            // letters of their message, so two that differ only in numbers are reported once, with
            // the first seed that showed them. Running that seed again repeats the same draws.
            if (Record.Exception(() => round(game, new Random(seed))) is { } fault)
                findings.TryAdd(string.Concat(fault.Message.Where(char.IsLetter).Take(90)), $"Seed {seed}: {fault}");
        }

        Assert.True(findings.Count == 0, string.Join("\n\n", findings.Values));
    }
}
