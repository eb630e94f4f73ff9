namespace Tavern.Sdk.Tests;

/// <summary>Runs the SDK against the local services in a data folder of its own, on a virtual clock.</summary>
public abstract class SdkTest : IDisposable
{
    private const double FrameSeconds = 0.05;

    protected SdkTest()
    {
        Log.Written += Entries.Add;
        Start();
    }

    protected static ZKApp Sdk => ZKApp.Instance;
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tavern-sdk-").FullName;
    protected HeadlessHost Host { get; } = new();
    protected List<LogEntry> Entries { get; } = [];
    protected string LogText => string.Join('\n', Entries.Select(entry => entry.Message));
    protected string Language { get; set; } = "en";
    protected string ArchiveFile => Directory.GetFiles(App.CacheFolder, $"*{ZKCloud.FMD5}*").Single();

    public void Dispose()
    {
        App.Close();
        Log.Written -= Entries.Add;
        Directory.Delete(Folder, recursive: true);
        Assert.DoesNotContain(Entries, entry => entry.Severity == Severity.Exception);
        GC.SuppressFinalize(this);
    }

    /// <summary>Delivers a message as if the native side had sent it.</summary>
    protected static void Receive(string message, string argument = "") => Sdk.Receive("callback_" + message, argument);

    protected static Node? Shown(string name) => Stage.Overlay.Find(name) is { IsActive: true } node ? node : null;

    protected void PowerCut()
    {
        App.Abandon();
        Start();
    }

    protected void Play(double seconds = 0.2)
    {
        for (int frames = (int)Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Host.Frame(FrameSeconds);
    }

    /// <summary>Presses a button of a sheet that came on by itself, once it takes presses.</summary>
    protected void Tap(string name)
    {
        Play(TapGuard.GuardTime + 0.1);
        var pixel = HitTest.ScreenRect(Assert.IsType<Node>(Shown(name))).Centre;
        Pointers.Down(Pointers.Mouse, pixel);
        Pointers.Up(Pointers.Mouse, pixel);
        Play();
    }

    /// <summary>Makes a request and returns its one answer. The virtual clock stands still meanwhile.</summary>
    protected T Ask<T>(Action<Action<T>> request, Action? meanwhile = null)
    {
        var answers = new List<T>();
        request(answers.Add);
        meanwhile?.Invoke();
        SpinWait.SpinUntil(() =>
        {
            Host.Frame(0);
            return answers.Count > 0;
        }, TimeSpan.FromSeconds(30));
        Host.Frame(0);
        return Assert.Single(answers);
    }

    protected bool Login() => Ask<bool>(done => Sdk.Login((ok, _) => done(ok)));

    protected bool OpenArchive() => Ask<bool>(done => ZKPlayerPrefs.Init(Sdk, true, done));

    protected bool SaveArchive(string text)
    {
        ZKPlayerPrefs.SetString("KX_Save", text);
        return Ask<bool>(ZKPlayerPrefs.Save);
    }

    protected void LoginAndOpenArchive() => Assert.True(Login() && OpenArchive());

    private void Start()
    {
        App.Start(Host, new AppOptions(Folder, Settings.Load(Resources.DefaultFolder, Folder)));
        LocalBackend.Install(() => Language);
    }
}
