using System.Text.Json;

namespace Tavern.Game.Core;

// Loading the newest good save, and writing it.
public sealed partial class DataManager
{
    /// <summary>False after a fresh start that unreadable files forced; such a game must not replace the cloud copy.</summary>
    public bool isNoneError;

    private bool isSaving, isSaveErrorShown;

    /// <summary>Stays set if the creation fails, so that a half-made state never replaces the player's save.</summary>
    private bool isLoading = true;

    /// <summary>
    /// Raised before every save, since any of them may be the last. Whoever owes the player something that is still being
    /// presented credits it now, and remembers that it did: the game goes on, and the presentation must not pay again.
    /// </summary>
    public event Action? Settling;

    /// <summary>The save as it was loaded or last written; the cloud copy is its text.</summary>
    public SaveDocument Document { get; private set; } = new();

    /// <summary>The stored save was replaced by another game, which this one must not overwrite or upload over.</summary>
    public bool IsSuperseded { get; set; }

    /// <summary>Writes every key into <see cref="Document"/> and, with <paramref name="isFileSave"/>, that to disk.</summary>
    public void SetSaveData(bool isBackupCreate, bool isFileSave) => RealSave(isBackupCreate, isFileSave);

    public void RealSave(bool isBackupCreate, bool isFileSave)
    {
        if (isLoading || isSaving || IsSuperseded)
            return;

        isSaving = true;
        try
        {
            Settling?.Invoke();
            WriteDocument();
            if (isFileSave)
            {
                SaveFile.Current.Store(Document, isBackupCreate);
                isSaveErrorShown = false;
            }
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Log.Error($"The game cannot be saved: {error.Message}");
            if (!isSaveErrorShown)
                GameManager.instance.OnSaveErrorPopup(error.Message);
            isSaveErrorShown = true;
        }
        finally
        {
            isSaving = false;
        }
    }

    /// <summary>Throws unless every key of the document holds a value of its type.</summary>
    public static void CheckKeys(SaveDocument document) => new DataManager().MoveKeys(new SaveKeys(document, isLoading: true));

    private void WriteDocument()
    {
        endTime = TrustedNow;
        endDate = startDate;
        Document.Write("version", App.Version);
        MoveKeys(new SaveKeys(Document, isLoading: false));
        Document.Write(nameof(_nowGold), Math.Max(_nowGold - advancedStartGold, 0) + unclaimedGold);
        Document.Write(nameof(ach_bestGetGold), ach_bestGetGold - advancedStartGold + unclaimedGold);
        Document.Write("buildBtnGrade", buildBtnGrade);
        Document.Write("language", TextManager.instance.language);
    }

    private void LoadOrStartFresh()
    {
        var file = SaveFile.Current;
        bool isFirstInstall = !file.AnyGenerationExists;
        bool isLoaded = file.LoadNewest(GetPlayData);
        if (!isLoaded)
            SetIsFirstData();
        isNoneError = isLoaded || isFirstInstall;
    }

    /// <summary>Takes over a saved game, or throws. Nothing of an earlier, failed attempt is left.</summary>
    private void GetPlayData(SaveDocument document)
    {
        ResetForeverData();
        ResetRebirthData();
        version = document.Read("version", "0.0.0");
        MoveKeys(new SaveKeys(document, isLoading: true));
        CheckLoadedValues();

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

    private void CheckLoadedValues()
    {
        for (int slot = 0; slot < HunterCount; slot++)
        {
            if (!Enum.IsDefined(HunterStateOf(slot)) || TripArea(slot) is < 0 or >= AreaData.Count)
                throw new InvalidDataException($"Hunter {slot + 1} has an unknown state or area.");
        }

        nowCash = Repaired(nowCash, wrappedBelow: -MaxCash, MaxCash);
        dailyTicketCount = Repaired(dailyTicketCount, wrappedBelow: -2_000_000_000, MaxTickets);
        dailySilverCount = Repaired(dailySilverCount, wrappedBelow: -2_000_000_000, MaxGaugeAxes);
        dailyGoldCount = Repaired(dailyGoldCount, wrappedBelow: -2_000_000_000, MaxGaugeAxes);

        // A count that far below zero once wrapped around; the player gets a token amount for it.
        static int Repaired(int count, int wrappedBelow, int max) => count < wrappedBelow ? 60 : Math.Clamp(count, 0, max);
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
