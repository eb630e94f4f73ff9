namespace Tavern.Engine.Tests;

/// <summary>A running engine with an empty 720 x 1280 canvas. An exception that a test does not expect fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Written += OnLog;
        ContentFaults.Found += Faults.Add;
        Start(seed: 1);
    }

    protected HeadlessHost Host { get; private set; } = null!;

    protected Node Screen { get; private set; } = null!;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("engine-").FullName;

    /// <summary>What the test's callbacks saw, in order.</summary>
    protected List<string> Seen { get; } = [];

    protected List<Exception> Thrown { get; } = [];

    protected List<string> Faults { get; } = [];

    /// <summary>The messages of the log, in order.</summary>
    protected List<string> Told { get; } = [];

    public void Dispose()
    {
        if (App.IsRunning)
            App.Abandon();
        Log.Written -= OnLog;
        ContentFaults.Found -= Faults.Add;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Thrown);
    }

    protected void Start(int seed)
    {
        App.Start(Host = new HeadlessHost { Seed = seed }, new AppOptions(Folder, new Settings()));
        Screen = Stage.Persistent.Add("Screen");
        Screen.Add(new Canvas(Stage.Persistent.Add("Camera").Add<Camera>(), order: 0));
    }

    protected void Play(double seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds * 100); frame++)
            Host.Frame(0.01);
    }

    protected Action Note(string what) => () => Seen.Add(what);

    /// <summary>Checks what was seen since the last check, as words separated by spaces.</summary>
    protected void AssertSeen(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Seen));
        Seen.Clear();
    }

    protected Probe AddProbe(Node node) => node.Add(new Probe(Seen));

    private void OnLog(LogEntry entry)
    {
        lock (Told)
            Told.Add(entry.Message);
        if (entry.Exception != null)
            Thrown.Add(entry.Exception);
    }
}
