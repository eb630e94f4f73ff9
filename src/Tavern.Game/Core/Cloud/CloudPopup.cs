/*
 * Confirms one cloud transfer, whose direction travels through Hub.popupName: Open writes "Save"
 * or "Load" there, and OnOpen reads it back into isSave, which picks the texts, the icon and the
 * final DataManager call. Yes reaches LoginSuccess directly when a login is already known, and
 * otherwise by way of OnLoginAnswer and EndWait, behind the loading overlay. Without a network it
 * shows a toast and starts nothing.
 */
namespace Tavern.Game.Core;

/// <summary>Asks before saving to the cloud or loading from it, and logs the player in if need be.</summary>
public sealed class CloudPopup : Prompt
{
    private bool isSave;

    /// <summary>What a button that saves to the cloud, or loads from it, does.</summary>
    public static void Open(bool isSave)
    {
        PlayUi("Btn");
        Hub.popupName = isSave ? "Save" : "Load";
        EndPopupHandler.instance.OpenPopup("CloudPopup");
    }

    public void OnYes()
    {
        PlayUi("Btn");
        if (!Network.IsReachable)
        {
            Toast("Noti_NoInternet");
        }
        else if (SDKManager.instance.isQVLogin)
        {
            LoginSuccess();
        }
        else
        {
            Hub.SetLoadingPopup(true);
            ZKApp.Instance.Login(OnLoginAnswer);
        }
    }

    public void OnNo()
    {
        PlayUi("Btn");
        Close();
    }

    protected override void OnLayout()
    {
        BuildPrompt("", "Cloud", "normal");
        AddFootButton("No", Text("Btn_No"), ButtonStyle.Cream, OnNo, side: -1);
        AddFootButton("Yes", Text("Btn_Yes"), ButtonStyle.Green, OnYes, side: 1);
    }

    protected override void OnOpen()
    {
        isSave = Hub.popupName == "Save";
        Title.Text = Text(isSave ? "Cfg_Save" : "Cfg_Load");
        Message.Text = Text(isSave ? "Save_Main" : "Load_Main") + Caution(Text(isSave ? "Save_Noti" : "Load_Noti"));
        Icon.Sprite = Art.Get(isSave ? "icons/CloudUp" : "icons/CloudDown");
    }

    private void OnLoginAnswer(bool isSuccess, string message)
    {
        SDKManager.instance.isQVLogin = isSuccess;
        // The transfer waits for ZKPlayerPrefs.Init to call back, not just for the login. A failed
        // login does not call Close, so Yes can be pressed again.
        if (isSuccess)
        {
            SDKManager.instance.BeginSession();
            ZKPlayerPrefs.Init(ZKApp.Instance, isCover: true, _ => EndWait(LoginSuccess));
        }
        else
        {
            EndWait(() => Toast("Login_Failed"));
        }
    }

    private void EndWait(Action next)
    {
        if (Node.IsDestroyed)
            return;

        // The overlay must come down before next runs: LoginSuccess leads to OpenCloudSave, which
        // raises it again for its own wait.
        Hub.SetLoadingPopup(false);
        next();
    }

    private void LoginSuccess()
    {
        if (isSave)
            Data.SaveCloudSave();
        else
            Data.LoadCloudSave();

        Close();
    }
}
