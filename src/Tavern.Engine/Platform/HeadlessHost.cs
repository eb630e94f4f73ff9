namespace Tavern.Engine.Platform;

/// <summary>A host without a window, whose clock moves only when it is told to.</summary>
public sealed class HeadlessHost : IHost
{
    public Vector2 ScreenSize { get; set; } = new(720, 1280);

    public Rect SafeArea => new(0, 0, ScreenSize.X, ScreenSize.Y);

    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public TimeSpan UtcOffset { get; set; }

    public int Seed { get; init; }

    public string Clipboard { get; set; } = "";

    public float BatteryLevel { get; set; } = -1;

    /// <summary>Whether a write waits for the disk, as in a window. Tests have no need of that.</summary>
    public bool FlushesFiles { get; set; }

    public bool IsScreenKeptAwake { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public Rect? TextInputField { get; private set; }

    public void KeepScreenAwake(bool awake) => IsScreenKeptAwake = awake;

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void SetTextInput(Rect? field) => TextInputField = field;

    /// <summary>Moves the clock on and plays one frame of that length.</summary>
    public void Frame(double seconds)
    {
        UtcNow = UtcNow.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
        App.Frame(seconds);
    }
}
