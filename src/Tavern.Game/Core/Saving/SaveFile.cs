namespace Tavern.Game.Core;

/// <summary>The save file and its two backup generations in one folder.</summary>
public sealed class SaveFile(string folder, SaveFormat format)
{
    public const string Name = "SaveFile.es3";

    private static readonly PerRun<SaveFile> current = new(() => new(App.DataFolder, SaveFormat.From(App.Settings)));

    /// <summary>The paths of the save file, its first backup and its second backup.</summary>
    private readonly string[] generations = [.. new[] { "", ".bac", ".bac.bac" }.Select(end => Path.Combine(folder, Name + end))];

    /// <summary>Files that could be neither loaded nor moved aside. They may be good ones that were only out of reach.</summary>
    private readonly List<string> refused = [];

    /// <summary>The text of the newest save, while the disk does not take it.</summary>
    private string? unwritten;

    /// <summary>The player's save, stored as the settings say.</summary>
    public static SaveFile Current => current.Value;

    public bool Exists => File.Exists(generations[0]);

    public bool AnyGenerationExists => generations.Any(File.Exists);

    /// <summary>Writes the file whole or not at all; with backups, what it replaces becomes the first backup.</summary>
    public void Store(SaveDocument document, bool makeBackups)
    {
        byte[] bytes = format.Encode(document.ToText());
        SetRefusedAside();
        if (makeBackups)
        {
            MakeBackup(generation: 1);
            MakeBackup(generation: 0);
        }
        AtomicFile.Write(generations[0], bytes);
        unwritten = null;
    }

    /// <summary>The folder of the save, where files that could not be loaded are kept aside.</summary>
    public string Folder => folder;

    /// <summary>Holds on to a save that could not be stored, so that the next game screen of this run goes on from it.</summary>
    /// <remarks>A document whose text cannot be made at all is let go: the files on disk are then the newest save.</remarks>
    public void KeepInMemory(SaveDocument document)
    {
        try
        {
            unwritten = document.ToText();
        }
        catch (Exception error)
        {
            Log.Warning($"The unsaved game cannot be held in memory either: {error.Message}");
        }
    }

    /// <summary>Shows the generations to <paramref name="read"/>, newest first, until it takes one without throwing.</summary>
    /// <remarks>No file is changed.</remarks>
    public bool PeekNewest(Action<SaveDocument> read) =>
        ReadUnwritten(read) || generations.Any(path => File.Exists(path) && TryRead(path, read));

    /// <summary>Like <see cref="PeekNewest"/>, but the one taken becomes the save file; the refused are kept aside.</summary>
    public bool LoadNewest(Action<SaveDocument> load)
    {
        if (ReadUnwritten(load))
            return true;

        refused.Clear();
        foreach (string path in generations.Where(File.Exists))
        {
            if (TryRead(path, load))
            {
                if (path != generations[0])
                    Tidy(() => File.Move(path, generations[0]));
                return true;
            }
            refused.Add(path);
            Tidy(SetRefusedAside);
        }
        return false;
    }

    private bool ReadUnwritten(Action<SaveDocument> read) =>
        unwritten != null && Try("The save held in memory", () => read(SaveDocument.Parse(unwritten)));

    private void SetRefusedAside()
    {
        for (; refused is [var path, ..]; refused.RemoveAt(0))
        {
            if (File.Exists(path))
                PrivateFiles.SetAside(path, n => $"{path}.damaged{n}");
        }
    }

    private bool TryRead(string path, Action<SaveDocument> read) => Try(Path.GetFileName(path), () =>
    {
        using var file = File.OpenRead(path);
        read(SaveDocument.Parse(format.Decode(SaveFormat.ReadLimited(file))));
    });

    private static bool Try(string what, Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception error)
        {
            // Damage can show as nearly any exception, and each calls for the same answer: the next generation.
            Log.Warning($"{what} cannot be loaded: {error.Message}");
            return false;
        }
    }

    private void MakeBackup(int generation)
    {
        if (File.Exists(generations[generation]))
            Tidy(() => AtomicFile.Write(generations[generation + 1], File.ReadAllBytes(generations[generation])));
    }

    /// <summary>Housekeeping whose failure must not stop the load or save that it serves.</summary>
    private static void Tidy(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Log.Warning($"A backup of the save cannot be moved or made: {error.Message}");
        }
    }
}
