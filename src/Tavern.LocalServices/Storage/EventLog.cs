namespace Tavern.LocalServices;

/// <summary>The local analytics log: one JSON object a line, in two files that together never pass twice the limit.</summary>
internal sealed class EventLog(string path)
{
    private const int MaxBytes = 256 * 1024;

    public void Add(string name, object? parameters = null)
    {
        string line = Json.Write(new { time = Clock.UtcNow.ToString("s"), name, parameters }) + "\n";
        try
        {
            PrivateFiles.Append(path, line, MaxBytes);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning($"The event \"{name}\" was not recorded: {failure.Message}");
        }
    }
}
