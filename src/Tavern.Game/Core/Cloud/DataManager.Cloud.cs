using System.Text.Json;

namespace Tavern.Game.Core;

// Saving to the cloud and loading from it at the player's request.
public sealed partial class DataManager
{
    private const float CloudTimeOut = 6;

    public void SaveCloudSave()
    {
        RealSave(isBackupCreate: true, isFileSave: true);
        OpenCloudSave(isSave: true);
    }

    public void LoadCloudSave() => OpenCloudSave(isSave: false);

    /// <summary>Leaves for the title, from which the loaded save starts. This game stays superseded to its end.</summary>
    public void LoadingReset()
    {
        Hub.isLoadedOn = false;
        SaveAndLeave(SceneNames.Title);
    }

    private void OpenCloudSave(bool isSave)
    {
        if (IsSuperseded)
            return;

        // Whatever goes wrong unforeseen, the player must not be left behind the loading overlay.
        Hub.SetLoadingPopup(true);
        var timeOut = After(CloudTimeOut, CloudOpenError);
        try
        {
            if (isSave)
                CloudSaveManager.Upload(isDone => CloudNext(isDone ? Text("Save_Done") : $"{Text("Save_Error")}\nSave Error!"));
            else
                CloudNext(TakeCloudCopy());
        }
        catch (Exception error)
            when (error is JsonException or FormatException or OverflowException || AtomicFile.IsDiskFailure(error))
        {
            CloudNext($"{Text(isSave ? "Save_Error" : "Load_Error")}\n{error.Message}");
        }

        timeOut.Stop();
    }

    /// <summary>Replaces the local save with the cloud copy if it may, and returns what to tell the player.</summary>
    private string TakeCloudCopy()
    {
        if (CloudSaveManager.Download() is not { } file)
            return Text("Load_None");

        var document = CloudSaveManager.Read(file);
        string cloudVersion = document.Read("version", "0.5.0");
        if (Generation(version) < Generation(cloudVersion))
            return Text("Load_Version", cloudVersion, version);

        CloudSaveManager.ReplaceLocalSave(document);
        IsSuperseded = Hub.isLoadedOn = true;
        return Text("Load_Done");

        // The last digit of a version does not change the save.
        static int Generation(string version) => int.Parse(version.Replace(".", ""), CultureInfo.InvariantCulture) / 10;
    }

    private void CloudNext(string message) => After(0.8, () => ShowCloudResult(message));

    /// <summary>Tells that the cloud did not answer in time, and whom to ask, if the game has anyone to name.</summary>
    internal static void CloudOpenError()
    {
        string address = ConfigPopup.SupportAddress;
        ShowCloudResult(address.Length > 0 ? FixedTexts.CloudOpenError.Format(address) : FixedTexts.CloudOpenErrorAlone.Shown);
    }

    private static void ShowCloudResult(string message)
    {
        Hub.cofirmPopupText = message;
        Hub.SetLoadingPopup(false);
        TapGuard.Unasked(() => EndPopupHandler.instance.OpenPopup("ConfirmPopup"));
    }
}
