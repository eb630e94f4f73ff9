namespace Tavern.Game.Core;

/// <summary>Stands in for a feature that needs the trusted time, and offers to start again to get it.</summary>
public sealed class OfflineModePopup : Prompt
{
    public void Restart()
    {
        PlayUi("Btn");
        Hub.SetLoadingPopup(true);
        Data.SetSaveData(isBackupCreate: true, isFileSave: true);
        After(0.5, () => Data.SaveAndLeave(SceneNames.Title, isBackupCreate: false));
    }

    protected override void OnLayout()
    {
        BuildPrompt(Text("Offline_Title"), "Offline", "sad", Text("Offline_Context") + Caution(Text("Offline_Context1")));
        AddFootButton("Cancel", Text("Btn_Close"), ButtonStyle.Cream, Close, side: -1);
        AddFootButton("Restart", Text("Offline_BtnRestart"), ButtonStyle.Green, Restart, side: 1);
    }
}
