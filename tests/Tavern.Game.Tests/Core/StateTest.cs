using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavern.Game.Tests.Core;

/// <summary>Runs the game screen on a virtual clock in a folder of its own. An exception in the game fails the test.</summary>
public abstract class StateTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tavern-state-").FullName;
    private readonly List<string> defects = [];

    protected StateTest() => Log.Written += NoteDefect;

    protected static DataManager Data => DataManager.instance;

    protected static GameManager Hub => GameManager.instance;

    protected static UpgradeManager Upgrades => UpgradeManager.instance;

    protected HeadlessHost Host { get; } = new();

    protected Settings Settings { get; } = new();

    protected string SavePath => Path.Combine(folder, SaveFile.Name);

    /// <summary>The trusted time at the virtual clock's present moment.</summary>
    protected DateTime TrustedNow => Host.UtcNow.AddHours(9);

    public void Dispose()
    {
        if (App.IsRunning)
            App.Abandon();
        Log.Written -= NoteDefect;
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(defects);
    }

    /// <summary>Starts the game, from a save that holds just the members of <paramref name="save"/> if there is one.</summary>
    protected void Start(object? save = null)
    {
        if (save is not null)
            File.WriteAllText(SavePath, JsonSerializer.Serialize(save));

        App.Start(Host, new AppOptions(folder, Settings));
        TextManager.instance.language = Language.en;
        Stage.Register(SceneNames.Title, _ => Stage.Load(SceneNames.Main));
        Stage.Register(SceneNames.Main, BuildScreen);
        Stage.Load(SceneNames.Main);
        Host.Frame(0);
    }

    /// <summary>Closes the window and starts again that many seconds later.</summary>
    protected void Restart(double seconds = 0)
    {
        App.Close();
        Host.UtcNow = Host.UtcNow.AddSeconds(seconds);
        Start();
    }

    protected void Play(double seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds * 50); frame++)
            Host.Frame(0.02);
    }

    protected void Minimise(double seconds)
    {
        App.Pause();
        Host.UtcNow = Host.UtcNow.AddSeconds(seconds);
        App.Resume();
    }

    protected JsonObject ReadSave(string suffix = "") => JsonNode.Parse(File.ReadAllText(SavePath + suffix))!.AsObject();

    protected static Dictionary<string, bool> Flags(params IEnumerable<string> names) => names.ToDictionary(name => name, _ => true);

    protected static void AssertClose(double expected, double actual) => Assert.Equal(expected, actual, Math.Abs(expected) * 1e-6);

    protected static void AssertToast(string key) => Assert.Equal(TextManager.instance.Text(key), Hub.notiMassage);

    protected static void BuildScreen(Node scene)
    {
        scene.Add<DataManager>();
        scene.Add<GameManager>();
        scene.Add<UpgradeManager>();
        scene.Add<SoundManager>();
        Layer("BeefUp").Add<MainPageHandler>();
        Layer("Backdrop", "Achieve", "WelcomeBack").Add<SubPageHandler>();
        Layer("Backdrop", "GameQuit", "Cash", "DailyBonus", "BonusPopup", "RebirthCount").Add<PopupHandler>();
        Layer("Backdrop", "ConfirmPopup", "QV_TiktokPurchase").Add<EndPopupHandler>();
        Layer("Backdrop", "Dialog").Add<DialogHandler>();

        Node Layer(params string[] pages)
        {
            var layer = scene.Add("Layer");
            foreach (string page in pages)
                layer.Add(page);
            return layer;
        }
    }

    private void NoteDefect(LogEntry entry)
    {
        if (entry.Severity == Severity.Exception)
            defects.Add(entry.Message);
    }
}
