namespace Tavern.Desktop;

/// <summary>Prints the log, and keeps errors and exceptions in a file of bounded size in the data folder.</summary>
internal sealed class CrashLog(string dataFolder, bool isVerbose)
{
    private const int LargestFile = 512 << 10;
    private const int MostRemembered = 200;

    private readonly string path = Path.Combine(dataFolder, "crash.log");
    private readonly HashSet<string> told = [];
    private readonly Lock gate = new();

    /// <summary>Listens for the rest of the process, so that it also hears what ends it.</summary>
    public void Listen()
    {
        Log.Written += Write;
        ContentFaults.Found += fault => Write(new(Severity.Warning, fault));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Keep($"Crash: {crash.ExceptionObject}");
    }

    private void Write(LogEntry entry)
    {
        if (entry.Severity == Severity.Info && !isVerbose)
            return;

        lock (gate)
        {
            if (told.Count > MostRemembered)
                told.Clear();

            // A fault that comes back in every frame is told once.
            if (entry.Severity != Severity.Info && !told.Add(entry.Message))
                return;

            string line = $"{entry.Severity}: {entry.Message}";
            Console.Error.WriteLine(line);
            if (entry.Severity >= Severity.Error)
                Keep(line);
        }
    }

    private void Keep(string line)
    {
        try
        {
            PrivateFiles.Append(path, $"{DateTime.UtcNow:u} {App.Version} {line}{Environment.NewLine}", LargestFile);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Console.Error.WriteLine($"Cannot write {path}: {exception.Message}");
        }
    }
}
