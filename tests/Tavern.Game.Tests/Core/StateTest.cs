using System.Text.Json;
using System.Text.Json.Nodes;
using Tavern.LocalServices;

namespace Tavern.Game.Tests.Core;

/// <summary>Runs the game screen on a virtual clock in a folder of its own. An exception in the game fails the test.</summary>
public abstract class StateTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tavern-state-").FullName;
    private readonly List<string> defects = [];

    protected StateTest() => Log.Written += NoteDefect;

    protected static UpgradeManager Upgrades => UpgradeManager.instance;

    protected HeadlessHost Host { get; } = new();

    protected Settings Settings { get; } = new();

    /// <summary>The next start gets no trusted time.</summary>
    protected bool IsOffline { get; set; }

    protected string SavePath => Path.Combine(folder, SaveFile.Name);

    protected DateTime TrustedNow => Host.UtcNow.AddHours(9);

    public void Dispose()
    {
        if (App.IsRunning)
            App.Abandon();
        Log.Written -= NoteDefect;
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(defects.Count == 0, defects.FirstOrDefault());
    }

    /// <summary>Starts the game, from a save that holds just the members of <paramref name="save"/> if there is one.</summary>
    protected void Start(object? save = null)
    {
        if (save is not null)
            File.WriteAllText(SavePath, Sealed(JsonSerializer.Serialize(save)));

        App.Start(Host, new AppOptions(folder, Settings));
        TextManager.instance.language = Language.en;
        LocalBackend.Install(() => nameof(Language.en));
        Stage.Persistent.Add(nameof(SDKManager)).Add<SDKManager>();
        Stage.Register(SceneNames.Title, _ => EnterGame());
        Stage.Register(SceneNames.Main, MainScene.Build);
        EnterGame();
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

    /// <summary>The save as this game writes it: with the digest that proves it whole, whatever keys it lacks.</summary>
    protected static string Sealed(string json) => SealedSave.Of(json);

    protected JsonObject ReadSave(string suffix = "") => JsonNode.Parse(File.ReadAllText(SavePath + suffix))!.AsObject();

    protected static Dictionary<string, bool> Flags(params IEnumerable<string> names) =>
        names.ToDictionary(name => name, _ => true);

    protected static void AssertClose(double expected, double actual) =>
        Assert.Equal(expected, actual, Math.Abs(expected) * 1e-6);

    /// <summary>All that the labels under <paramref name="node"/> say, a line each.</summary>
    protected static string TextsOf(Node node) =>
        string.Join("\n", node.Descendants().SelectMany(it => it.Components.OfType<Label>()).Select(label => label.Text));

    protected static void AssertToast(string key) => Assert.Equal(TextManager.instance.Text(key), Hub.notiMassage);

    /// <summary>Stands in for the title: takes the trusted time and goes straight on.</summary>
    private void EnterGame()
    {
        var sdk = SDKManager.instance;
        (sdk.googleTime, sdk.isOfflineMode) = (TrustedNow, IsOffline);
        sdk.StartTimer(true);

        // The timer may count its first second at once; tests want the clock exact.
        if (!IsOffline)
            sdk.googleTime += TrustedNow - sdk.GetTime();
        Stage.Load(SceneNames.Main);
    }

    private void NoteDefect(LogEntry entry)
    {
        if (entry.Severity == Severity.Exception)
            defects.Add(entry.Message);
    }
}
