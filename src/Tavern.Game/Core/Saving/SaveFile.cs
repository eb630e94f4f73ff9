namespace Tavern.Game.Core;

/// <summary>The save file and its two backup generations in one folder.</summary>
public sealed class SaveFile(string folder, SaveFormat format)
{
    public const string Name = "SaveFile.es3";

    private static readonly PerRun<SaveFile> current = new(() => new(App.DataFolder, SaveFormat.From(App.Settings)));

    /// <summary>The paths of the save file, its first backup and its second backup.</summary>
    private readonly string[] generations = [.. new[] { "", ".bac", ".bac.bac" }.Select(end => Path.Combine(folder, Name + end))];

    /// <summary>Which generations this run has loaded, written or checked, and so may be turned into the next.</summary>
    private readonly bool[] isSound = new bool[3];

    /// <summary>
    /// Generations that did not load, kept in place until a sound save file stands beside them: a damaged file is set aside
    /// only once what replaces it is written, so that a disk that refuses leaves both for the next start to try again.
    /// </summary>
    private readonly List<string> refused = [];

    /// <summary>The text of the newest save, while the disk does not take it.</summary>
    private string? unwritten;

    /// <summary>The player's save, stored as the settings say.</summary>
    public static SaveFile Current => current.Value;

    public bool Exists => PrivateFiles.Exists(generations[0]);

    public bool AnyGenerationExists => generations.Any(PrivateFiles.Exists);

    /// <summary>The folder of the save, where files that could not be loaded are kept aside.</summary>
    public string Folder => folder;

    /// <summary>
    /// Writes the file whole or not at all; with backups, what it replaces becomes the first backup, and that the second.
    /// The backups turn only once the new file is in place, so a save that fails leaves every generation as it was. A
    /// save file that does not load is set aside instead, once the new one is ready, and stays if it cannot be moved.
    /// </summary>
    public void Store(SaveDocument document, bool makeBackups)
    {
        byte[] bytes = format.Encode(document.ToText());
        if (AtomicFile.Stage(generations[0], bytes) is not { } staged)
            return;

        string? copy = null, aside = null;
        try
        {
            if (PrivateFiles.Exists(generations[0]) && !IsSound(0))
                aside = SetAside(generations[0]);
            else if (makeBackups && PrivateFiles.Exists(generations[0]))
                copy = AtomicFile.Stage(generations[1], BoundedFile.ReadAllBytes(generations[0], SaveFormat.LargestFile));
            AtomicFile.Commit(staged, generations[0]);
        }
        catch
        {
            AtomicFile.Discard(staged);
            if (copy != null)
                AtomicFile.Discard(copy);
            if (aside != null)
                Tidy(() => AtomicFile.Commit(aside, generations[0]));
            throw;
        }

        unwritten = null;
        isSound[0] = true;
        refused.Remove(generations[0]);
        Tidy(SetRefusedAside);
        if (copy != null)
            Tidy(() => TurnBackups(copy));
    }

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
        ReadUnwritten(read) || generations.Any(path => PrivateFiles.Exists(path) && TryRead(path, read));

    /// <summary>
    /// Like <see cref="PeekNewest"/>, but the one taken becomes the save file, and those refused before it are set aside.
    /// When none is taken whole, <paramref name="load"/> is given a list as well, and the newest that it takes with the
    /// keys that it names there reset is loaded. Every generation then stays where it is until the next save stands
    /// beside them, and is then kept aside: the one loaded is the player's to mend, and no later save replaces it.
    /// </summary>
    /// <param name="load">Takes over a document, or throws; with a list, it resets what it cannot read and names the keys.</param>
    /// <returns>Null when nothing could be loaded.</returns>
    public LoadedSave? LoadNewest(Action<SaveDocument, List<string>?> load)
    {
        if (ReadUnwritten(document => load(document, null)))
            return LoadedSave.Whole;

        refused.Clear();
        foreach (var (generation, path) in generations.Index().Where(it => PrivateFiles.Exists(it.Item)))
        {
            if (TryRead(path, document => load(document, null)))
            {
                isSound[generation] = true;
                if (generation > 0)
                    Tidy(() => PutInPlace(generation));
                return LoadedSave.Whole;
            }
            refused.Add(path);
        }

        foreach (string path in refused)
        {
            var reset = new List<string>();
            if (TryRead(path, document => load(document, reset), reset))
            {
                Log.Warning(reset.Count == 0
                    ? $"{Path.GetFileName(path)} is loaded as it stands."
                    : $"{Path.GetFileName(path)} is loaded with these reset: {string.Join(", ", reset)}.");
                return new(false, reset);
            }
        }
        return null;
    }

    /// <summary>The generation that loaded becomes the save file; what did not load before it is set aside first.</summary>
    private void PutInPlace(int generation)
    {
        if (PrivateFiles.Exists(generations[0]))
            SetAside(generations[0]);
        refused.Remove(generations[0]);
        AtomicFile.Commit(generations[generation], generations[0]);
        (isSound[0], isSound[generation]) = (true, false);
        SetRefusedAside();
    }

    private bool ReadUnwritten(Action<SaveDocument> read) =>
        unwritten != null && Try("The save held in memory", () => read(SaveDocument.Parse(unwritten)));

    /// <summary>The first backup becomes the second, and the copy of the file that the save replaced the first.</summary>
    private void TurnBackups(string copy)
    {
        try
        {
            if (PrivateFiles.Exists(generations[1]))
            {
                // A first backup that does not load must not take the place of a second that may.
                if (IsSound(1))
                {
                    AtomicFile.Commit(generations[1], generations[2]);
                    isSound[2] = true;
                }
                else
                {
                    SetAside(generations[1]);
                }
            }
            AtomicFile.Commit(copy, generations[1]);
            isSound[1] = true;
        }
        catch
        {
            AtomicFile.Discard(copy);
            throw;
        }
    }

    /// <summary>Whether the generation can be loaded. Each is read for this at most once a run, and never when it is too large.</summary>
    private bool IsSound(int generation)
    {
        string path = generations[generation];
        if (!isSound[generation] && PrivateFiles.Exists(path))
            isSound[generation] = TryRead(path, document => DataManager.CheckKeys(document));
        return isSound[generation];
    }

    private void SetRefusedAside()
    {
        for (; refused is [var path, ..]; refused.RemoveAt(0))
        {
            if (PrivateFiles.Exists(path))
                SetAside(path);
        }
    }

    private string SetAside(string path)
    {
        string name = PrivateFiles.SetAside(path, n => $"{path}.damaged{n}");
        isSound[Array.IndexOf(generations, path)] = false;
        Log.Warning($"{Path.GetFileName(path)} is kept aside as {Path.GetFileName(name)}.");
        return name;
    }

    /// <param name="reset">Where a document that is read only in part names the keys that it lacks.</param>
    private bool TryRead(string path, Action<SaveDocument> read, List<string>? reset = null) => Try(Path.GetFileName(path), () =>
    {
        string text = format.Decode(BoundedFile.ReadAllBytes(path, SaveFormat.LargestFile));
        read(reset == null ? SaveDocument.Parse(text) : SaveDocument.ParsePartly(text, reset));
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
