namespace Tavern.LocalServices;

/// <summary>The share service of a desktop: it leaves each picture and its message in the data folder.</summary>
internal static class SharedPictures
{
    public static void Add(byte[] png, string name, string message, string subject)
    {
        string path = Path.Combine(App.DataFolder, "shares", $"{FileNames.Escape(name)}-{Clock.LocalNow:yyyyMMdd-HHmmss}");
        try
        {
            AtomicFile.Write(path + ".png", png);
            AtomicFile.WriteText(path + ".txt", subject.Length == 0 ? message : $"{subject}\n\n{message}");
            Log.Info($"Shared as {path}.png");
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Error($"The picture could not be shared: {failure.Message}");
        }
    }
}
