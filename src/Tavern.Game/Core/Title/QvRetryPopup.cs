/*
 * Offers a retry or a way out when start-up is stuck, with isLogin choosing the wording and the
 * call that Retry makes. TitleManager keeps one instance for each value and shows them by
 * CallRetryPopup and CallRetryCloudPopup. Only the cloud variant can go on without its step:
 * NoCloudStart calls StartGame, which marks the login check as done.
 */
namespace Tavern.Game.Core;

/// <summary>Holds the title after the login or the cloud archive has failed, until the player decides how to go on.</summary>
public sealed class QvRetryPopup(bool isLogin) : Prompt
{
    public void Retry()
    {
        // Hidden before the call, so that a retry which fails at once can show this popup again.
        Node.Hide();
        if (isLogin)
            TitleManager.instance.QvLoginRetry();
        else
            SDKManager.instance.InitCloud(true);
    }

    public void Quit() => ZKApp.Instance.QuitApp();

    public void NoCloudStart()
    {
        Node.Hide();
        TitleManager.instance.StartGame();
    }

    protected override void OnLayout()
    {
        Node.Hidden().Stretched().AddBackdrop();
        if (isLogin)
        {
            // Closing it without a choice would leave the title waiting on CheckLogin.
            BuildPrompt(FixedTexts.LoginFailedTitle.Shown, "Offline", "sad", FixedTexts.LoginFailed.Shown, hasCloseButton: false);
        }
        else
        {
            BuildPrompt(
                FixedTexts.CloudFailedTitle.Shown, "Cloud", "sad", FixedTexts.CloudFailed.Shown, hasCloseButton: false, hasOffer: true);
            AddOffer("Start", "", FixedTexts.StartWithoutCloud.Shown, NoCloudStart).WithIcon("Warning");
        }

        AddFootButton("Quit", isLogin ? Text("Quit_Title") : FixedTexts.QuitFromTitle.Shown, ButtonStyle.Red, Quit, side: -1).WithIcon("Power");
        AddFootButton("Retry", Text("Btn_Retry"), ButtonStyle.Green, Retry, side: 1);
    }
}
