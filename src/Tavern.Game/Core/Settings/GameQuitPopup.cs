/*
 * Lays out the quit prompt, whose offer opens the cloud popup, while its quit button saves to file
 * and then closes the app.
 */
namespace Tavern.Game.Core;

/// <summary>Asks before the game closes, and offers a cloud save on the way out.</summary>
public sealed class GameQuitPopup : Prompt
{
    public void GameQuit()
    {
        PlayUi("Btn");
        Data.SetSaveData(isBackupCreate: true, isFileSave: true);
        // Quitting is scheduled only after the save call, a quarter of a second later, so that
        // progress is written first.
        After(0.25, ZKApp.Instance.QuitApp);
    }

    public void CallBackUp() => CloudPopup.Open(isSave: true);

    protected override void OnLayout()
    {
        BuildPrompt(Text("Quit_Title"), "Moon", "sad", Text("Quit_Context"), hasOffer: true);
        AddOffer("Backup", Text("Quit_Backup"), Text("Cfg_Save"), CallBackUp).WithIcon("CloudUp");
        AddFootButton("Cancel", Text("Btn_Close"), ButtonStyle.Cream, Close, side: -1);
        AddFootButton("Quit", FixedTexts.QuitButton.Shown, ButtonStyle.Red, GameQuit, side: 1).WithIcon("Power");
    }
}
