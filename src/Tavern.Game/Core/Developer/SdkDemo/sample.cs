/*
 * Signs in through the SDK and appends each answer to an on-screen log. OnCreate subscribes to the
 * advertisement events and starts the login; OnLogin then sets off the cloud, version and purchase
 * requests, whose callbacks write to the log when they arrive. The SDK object, the keyboard event
 * and the debug flag are shared with the rest of the program, so OnDestroy gives back the handlers
 * and the flag.
 */
namespace Talvero.Test;

/// <summary>A scene that tries out every service of the SDK on the signed-in account and writes down the answers.</summary>
public sealed partial class @sample : Component
{
    public const string SceneName = "SdkDemo";

    private ZKBaseImp zkApplication = null!;
    private bool wasDebug;

    public bool openDebug { get; init; }

    public static DateTime GetTimeByTimeStamp(long TimeStamp, bool AccurateToMilliseconds)
    {
        // The epoch is moved to the host's wall clock and its kind dropped, so that a later
        // conversion does not take it for UTC. With an offset of 8 hours, a stamp of 0 gives 08:00
        // on the first day of 1970.
        var epoch = DateTime.SpecifyKind(DateTime.UnixEpoch + App.Host.UtcOffset, DateTimeKind.Unspecified);
        return AccurateToMilliseconds ? epoch.AddMilliseconds(TimeStamp) : epoch.AddSeconds(TimeStamp);
    }

    public void Log(string log, bool clear = false)
    {
        // With clear set, the text passed in is ignored and the log is emptied. The first entry
        // gets no line break before it.
        cclogText_Text.Text = clear ? "" : cclogText_Text.Text.Length == 0 ? log : $"{cclogText_Text.Text}\n{log}";
        // The content must grow before the scroll, or the panel would stop at the end of the old
        // text.
        panel.Content.Height = cclogText_Text.TextSize.Y + 24;
        panel.ScrollTo(panel.MaxOffset);
    }

    public void GameStart()
    {
        Log("Game Start! ");
        Log($"appTag : {zkApplication.appTag}");
        Log(Channel.Current == Channel.TapTap ? "ShowTapTapLogo" : "ShowQuorvaneLogo");
    }

    protected override void OnCreate()
    {
        // Read before SetDebug overwrites it, since OnDestroy has to restore this value.
        wasDebug = ZKBaseImp.debug;
        ZKBaseImp.SetDebug(openDebug);
        zkApplication = ZKApp.Instance;
        ZKDebug.Log(zkApplication.appTag);
        zkApplication.AdsDisable = false;
        zkApplication.onADWasClicked += OnADWasClicked;
        zkApplication.onBannerWasClicked += OnBannerWasClicked;
        zkApplication.onDidHideAd += OnDidHideAd;
        zkApplication.onDidShowAd += OnDidShowAd;
        Keyboard.BackPressed += Leave;
        zkApplication.Login(OnLogin);
        // Written and read back at once, so the log shows whether the SDK's file storage works.
        zkApplication.WriteAllText("text.txt", "xxxxxxxxxxxxxx Test File xxxxxxxxxxxxxx");
        Log($"{zkApplication.ReadAllText("text.txt")}");
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions in OnCreate. A handler left behind would still be called after
        // the scene is gone, and would write to its destroyed labels.
        zkApplication.onADWasClicked -= OnADWasClicked;
        zkApplication.onBannerWasClicked -= OnBannerWasClicked;
        zkApplication.onDidHideAd -= OnDidHideAd;
        zkApplication.onDidShowAd -= OnDidShowAd;
        Keyboard.BackPressed -= Leave;
        ZKBaseImp.SetDebug(wasDebug);
    }

    private void Leave()
    {
        // The advertisements are taken down here, before the title loads, because OnDestroy does
        // not hide them.
        zkApplication.HideBanner();
        zkApplication.HideNativeAd();
        Stage.Load(SceneNames.Title);
    }

    private void OnLogin(bool success, string message)
    {
        Log($"Login callback result : {success}");
        Log($"uid : {zkApplication.GetUID()}");
        if (success)
        {
            ZKPlayerPrefs.Init(zkApplication, isCover: true, OnArchive);
            ZKCloudArchive.Init(zkApplication);
            zkApplication.GetAppVersion(OnVersion);
            userText.Text = $"ID: {zkApplication.GetUID()}";
        }

        // From here on the steps run after a failed login too; only the block above depends on
        // success.
        zkApplication.SyncNetIapProducts(ok =>
        {
            if (ok)
                Log($"Receive product : {zkApplication.IapProducts.Count}");
        });
        zkApplication.IapRestore(OnRestore);
        GameStart();
    }

    private void OnArchive(bool ok)
    {
        Log($"Get the cloud archive result : {ok}");
        // A save time that is missing or not a number counts as 0, and the log then shows the
        // start of 1970.
        long saved = long.TryParse(ZKPlayerPrefs.GetSaveTime(), out long seconds) ? seconds : 0;
        Log($"archive date : {GetTimeByTimeStamp(saved, AccurateToMilliseconds: false)}");
        // Passes null this time, because handing over OnArchive again would lead back into this
        // method.
        ZKPlayerPrefs.Init(zkApplication, isCover: true, null);
    }

    private void OnVersion(bool ok)
    {
        Log($"Get version result : {ok}");
        if (ok)
            Log($"{zkApplication.AppVersion}");
    }

    private void OnRestore(List<IapRestoreItem> items)
    {
        Log($"IapRestore Count : {items.Count}");
        // Only consumables are used up; other purchases are just counted. FindAll makes a new
        // list, so the loop is not disturbed if consuming an item changes the one received.
        foreach (var item in items.FindAll(item => item.consumable))
            zkApplication.IapConsume(item.orderId, null);
    }

    private void OnADWasClicked() => Log("AD Click!");

    private void OnBannerWasClicked() => Log("Banner AD Click!");

    private void OnDidHideAd() => Log("AD Close!");

    private void OnDidShowAd() => Log("AD Display!");
}
