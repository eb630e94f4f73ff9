namespace Tavern.Game.Rewards;

/// <summary>The game's bridge to the publisher SDK: login, cloud archive, products, advertisements and trusted time.</summary>
public sealed partial class SDKManager : SceneSingleton<SDKManager>
{
    /// <summary>Seconds after which a login without an answer may be tried again. A late answer still counts.</summary>
    private const float LoginPatience = 30;

    /// <summary>The publisher login has succeeded.</summary>
    public bool isQVLogin;

    /// <summary>The user's archive is open, so the save may be copied to the cloud.</summary>
    public bool isQVCloud;

    /// <summary>An automatic upload is under way, which may outlast the game screen that began it.</summary>
    public bool isAutoSaving;

    private Routine? loginTimeOut;

    /// <summary>The store page that the store notice opens.</summary>
    public string androidLink => App.Settings.Text("links.store");

    /// <summary>The page for players whose update does not work.</summary>
    public string noUpdateURL => App.Settings.Text("links.noUpdate");

    protected override void OnCreate() => Stage.Persistent.Add(Node);

    protected override void OnStart() => ZKBaseImp.SetDebug(false);

    protected override void OnDestroy() => succesePurchase = null;

    public void StartLogin()
    {
        TitleManager.instance.StartLogin();
        QuorvaneLogin();
    }

    public void QuorvaneLogin()
    {
        if (isQVLogin)
        {
            TitleManager.instance.StartGame();
            return;
        }

        loginTimeOut = After(LoginPatience, () => TitleManager.instance.CallRetryPopup());
        ZKApp.Instance.Login(OnLoginAnswer);
    }

    /// <summary>Opens the user's archive; with <paramref name="isLoadData"/> the title then goes on by its outcome.</summary>
    public void InitCloud(bool isLoadData) => ZKPlayerPrefs.Init(ZKApp.Instance, isCover: true, isOpen =>
    {
        isQVCloud = isOpen;
        if (isLoadData && isOpen)
            CloudSaveManager.LoadCloudData();
        else if (isLoadData)
            TitleManager.instance.CallRetryCloudPopup();
    });

    /// <summary>What follows every successful login. None of it is waited for.</summary>
    public void BeginSession()
    {
        Analytics.Send("Login_Success", ("Time", Clock.LocalNow));
        ZKApp.Instance.GetAppVersion(null);
        InitPurchase();
    }

    private void OnLoginAnswer(bool success, string message)
    {
        loginTimeOut?.Stop();
        TitleManager.instance.CallRetryPopup(isOn: !success);
        isQVLogin = success;
        if (!success)
        {
            Analytics.Send("Login_Failed", ("Reason", message));
            return;
        }

        BeginSession();
        InitCloud(isLoadData: true);
    }
}
