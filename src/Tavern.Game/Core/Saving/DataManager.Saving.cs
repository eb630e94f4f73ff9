using System.Text.Json;

namespace Tavern.Game.Core;

// Loading the newest good save, and writing it.
public sealed partial class DataManager
{
    /// <summary>False after a fresh start that unreadable files forced; such a game must not replace the cloud copy.</summary>
    public bool isNoneError;

    private bool isSaving;

    /// <summary>A long absence has ended this screen. One more save would stamp the time of the return and forfeit it.</summary>
    private bool isSaveFinal;

    /// <summary>Stays set if the creation fails, so that a half-made state never replaces the player's save.</summary>
    private bool isLoading = true;

    /// <summary>
    /// Raised before every save, since any of them may be the last. Whoever owes the player something that is still being
    /// presented credits it now, and remembers that it did: the game goes on, and the presentation must not pay again.
    /// </summary>
    public event Action? Settling;

    /// <summary>The save as it was loaded or last written; the cloud copy is its text.</summary>
    public SaveDocument Document { get; private set; } = new();

    /// <summary>The last save did not reach the disk, and the player has been told.</summary>
    public bool IsSaveFailing { get; private set; }

    /// <summary>The stored save was replaced by another game, which this one must not overwrite or upload over.</summary>
    public bool IsSuperseded { get; set; }

    /// <summary>Writes every key into <see cref="Document"/> and, with <paramref name="isFileSave"/>, that to disk.</summary>
    public void SetSaveData(bool isBackupCreate, bool isFileSave) => RealSave(isBackupCreate, isFileSave);

    public void RealSave(bool isBackupCreate, bool isFileSave)
    {
        if (isLoading || isSaving || isSaveFinal || IsSuperseded)
            return;

        isSaving = true;
        try
        {
            Settling?.Invoke();
            WriteDocument();
            if (isFileSave)
            {
                SaveFile.Current.Store(Document, isBackupCreate);
                IsSaveFailing = false;
            }
        }
        catch (Exception error)
        {
            // A full disk or a save grown too large to write: either way the files keep the last good save, the game plays
            // on from memory, and the player must hear that nothing new reaches the disk.
            Log.Error($"The game cannot be saved: {error}");
            SaveFile.Current.KeepInMemory(Document);
            if (!IsSaveFailing)
                GameManager.instance.OnSaveErrorPopup(error);
            IsSaveFailing = true;
        }
        finally
        {
            isSaving = false;
        }
    }

    /// <summary>The disk comes first: the cloud may be out of reach, and a crash must still cost only a few seconds.</summary>
    private void SaveAsWeGo()
    {
        RealSave(isBackupCreate: false, isFileSave: true);
        if (isNoneError && SDKManager.instance.isQVCloud)
            CloudSaveManager.AutoSave();
    }

    private void WriteDocument()
    {
        endTime = TrustedNow;
        endDate = DayToSave();
        Document.Write("version", App.Version);
        MoveKeys(new SaveKeys(Document, isLoading: false));
        Document.Write(nameof(_nowGold), Math.Max(_nowGold - advancedStartGold, 0) + unclaimedGold);
        Document.Write(nameof(ach_bestGetGold), ach_bestGetGold - advancedStartGold + unclaimedGold);
        Document.Write("buildBtnGrade", buildBtnGrade);
        Document.Write("language", TextManager.instance.language);
    }

    /// <summary>How the save was loaded; null after a fresh start.</summary>
    private LoadedSave? loaded;

    private void LoadOrStartFresh()
    {
        var file = SaveFile.Current;
        bool isFirstInstall = !file.AnyGenerationExists;
        loaded = file.LoadNewest(GetPlayData);
        if (loaded == null)
            SetIsFirstData();

        // A game that lost some keys must not replace the cloud copy either, which may still have them.
        isNoneError = loaded is { IsWhole: true } || isFirstInstall;
    }

    /// <summary>A new game that began because no file could be read must not pass for a first start, nor a partial load for a whole one.</summary>
    private void TellOfUnreadableSave()
    {
        string folder = Path.GetFullPath(SaveFile.Current.Folder);
        if (loaded is { IsWhole: false, Reset: var reset })
            Hub.OnResetNotice(reset, folder);
        else if (!isNoneError)
            Hub.OnSetAsideNotice(folder);
    }

    /// <summary>Takes over a saved game, or throws. Nothing of an earlier, failed attempt is left.</summary>
    /// <param name="reset">Given, a key that cannot be read takes the value of a save without it, and is named there.</param>
    private void GetPlayData(SaveDocument document, List<string>? reset)
    {
        ResetForeverData();
        ResetRebirthData();
        ReadKeys(document, reset);
        RepairLoadedValues();

        foreach (var item in RebirthData.All)
            SetRebirthEffect(item.name, isFirstRebirth: true);
        foreach (var treasure in TreasureData.All.Where(treasure => haveTreasure.GetValueOrDefault(treasure.name)))
            SetFirstTreasureEffect(treasure.name);
        SetAdGoldBonus();
        SetAdAtkBonus();
        SetBuildUpgradeMulty();
        SetGuardianUpgradeMulty();
        RecalculateAll();

        buildBtnGrade = ReadBuyMode(document);
        Document = document;
    }

    private void SetIsFirstData()
    {
        ResetForeverData();
        ResetRebirthData();
        version = App.Version;
        isFirst = true;
        endTime = TrustedNow;
    }

    private static UpgradeBtnGrade ReadBuyMode(SaveDocument document)
    {
        try
        {
            var mode = document.Read("buildBtnGrade", UpgradeBtnGrade.x1);
            return Enum.IsDefined(mode) ? mode : UpgradeBtnGrade.x1;
        }
        catch (JsonException)
        {
            return UpgradeBtnGrade.x1;
        }
    }
}
