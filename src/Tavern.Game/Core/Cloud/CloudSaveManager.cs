using System.Text.Json;

namespace Tavern.Game.Core;

/// <summary>The copy of the save in the player's archive: its upload, and its weighing against the local save.</summary>
public static class CloudSaveManager
{
    public const string Key = "KX_Save";

    private const string None = "0";

    /// <summary>Saves whose play times differ by more seconds than this are left to the player to choose between.</summary>
    private const int LargestQuietDifference = 600;

    private static ref bool _isSaving => ref SDKManager.instance.isAutoSaving;

    /// <summary>Uploads the save that the tick has just written, unless the upload before it is still under way.</summary>
    public static void AutoSave()
    {
        if (_isSaving || Data.IsSuperseded)
            return;

        _isSaving = true;
        Upload(_ => _isSaving = false);
    }

    /// <summary>Makes the save as it was last written the cloud copy.</summary>
    /// <remarks>A save too large for any game to load is not sent: the copy already in the archive is the better one.</remarks>
    public static void Upload(Action<bool> completed)
    {
        string text = Data.Document.ToText();
        if (SaveDocument.IsTooLarge(text))
        {
            completed(false);
            return;
        }

        ZKPlayerPrefs.SetString(Key, ZKPlayerPrefs.ToBase64Str(text));
        ZKPlayerPrefs.Save(completed);
    }

    /// <summary>The text of the cloud copy, unchecked; null if there is none.</summary>
    public static string? Download()
    {
        try
        {
            string stored = ZKPlayerPrefs.GetString(Key, None);
            if (stored.Length / 4 * 3 > SaveDocument.LargestText)
            {
                // Unpacking it would cost more memory than any save may take; it is as unreadable as a damaged one.
                Log.Warning("The cloud copy is larger than any save and is not read.");
                return null;
            }
            return stored != None && ZKPlayerPrefs.FromBase64Str(stored) is not ("" or None) and var text ? text : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The cloud copy as a save that the game could load, or throws: a damaged one is neither offered nor taken.</summary>
    /// <exception cref="JsonException">The copy fails its digest, or has none and lacks keys that every save holds.</exception>
    public static SaveDocument Read(string file)
    {
        try
        {
            var document = SaveDocument.Parse(file);
            DataManager.CheckKeys(document);
            return document;
        }
        catch (JsonException error)
        {
            Log.Warning($"The cloud copy cannot be taken: {error.Message}");
            throw;
        }
    }

    /// <summary>Makes a document the local save, if it is readable. What it replaces becomes the first backup.</summary>
    public static void ReplaceLocalSave(SaveDocument document)
    {
        DataManager.CheckKeys(document);
        SaveFile.Current.Store(document, makeBackups: true);
    }

    /// <summary>Decides at the title which save the game starts from, or lets the player decide.</summary>
    public static void LoadCloudData()
    {
        if (Download() is not { } file || Summarise(file) is not { } server)
        {
            StartByLocalSave();
            return;
        }

        SaveSummary local = default;
        SaveFile.Current.PeekNewest(document => local = SaveSummary.Of(document));

        if (Math.Abs((long)local.Time - server.Time) > LargestQuietDifference)
            TitleManager.instance.CallCloudSelect(new(server, local), file);
        else if (local.Time < server.Time)
            StartByCloudSave(file);
        else
            StartByLocalSave();
    }

    public static void StartByCloudSave(string file)
    {
        try
        {
            ReplaceLocalSave(SaveDocument.Parse(file));
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            // The game goes on from the older local save, which must not be uploaded over the copy that the player wanted.
            Log.Error($"The cloud copy cannot be stored: {error.Message}");
            SDKManager.instance.isQVCloud = false;
        }

        TitleManager.instance.StartGame();
    }

    public static void StartByLocalSave() => TitleManager.instance.StartGame();

    private static SaveSummary? Summarise(string file)
    {
        try
        {
            return SaveSummary.Of(Read(file));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
