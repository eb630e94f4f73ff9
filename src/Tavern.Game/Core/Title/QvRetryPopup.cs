namespace Tavern.Game.Core;

/// <summary>Holds the title after the login or the cloud archive has failed, until the player decides how to go on.</summary>
public sealed class QvRetryPopup(bool isLogin) : Prompt
{
    private const string CloudFailed = "加载游戏数据失败，请重试！\n如果您在未登录的情况下继续操作，\n将无法自动存储。";

    public void Retry()
    {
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
            BuildPrompt("登录失败", "Offline", "sad", "登录失败，请重试！", hasCloseButton: false);
        }
        else
        {
            BuildPrompt("加载失败", "Cloud", "sad", CloudFailed, hasCloseButton: false, hasOffer: true);
            AddOffer("Start", "", "启动(无法存档)", NoCloudStart).WithIcon("Warning");
        }

        AddFootButton("Quit", isLogin ? Text("Quit_Title") : "结束游戏", ButtonStyle.Red, Quit, side: -1).WithIcon("Power");
        AddFootButton("Retry", Text("Btn_Retry"), ButtonStyle.Green, Retry, side: 1);
    }
}
