namespace Tavern.Sdk;

/// <summary>The platform object: the game's one door to login, advertisements, analytics, the store and the device.</summary>
public abstract partial class ZKBaseImp : Component
{
    /// <summary>Joins the items of a list that crosses the native bridge.</summary>
    protected const string Separator = "#%#";

    private static readonly PerRun<bool> debugFlag = new(() => false);

    private Action<bool, string>? _loginCallback;

    public event Action<string>? onLoginSucceed;
    public event Action<string>? onLoginFailed;
    public event Action<string>? onLifeCycleUpdate;

    /// <summary>Selects the test hosts and logs every request and reply.</summary>
    public static bool debug => debugFlag.Value;

    public static bool IsDebug => debug;
    public static string baseUrl => SdkSettings.BaseUrl;
    public static string baseTestUrl => SdkSettings.BaseTestUrl;
    public static string url => debug ? baseTestUrl : baseUrl;

    /// <summary>The answer of the last successful version check.</summary>
    public ZKVersionResponse? AppVersion { get; private set; }

    /// <summary>The distribution channel of this build.</summary>
    public abstract string appTag { get; }

    public static void SetDebug(bool isDebug) => debugFlag.Value = isDebug;

    protected override void OnCreate()
    {
        Node.Name = "__zkapplication__";
        Stage.Persistent.Add(Node);
        CanAdsByRemote = true;
        ZKDebug.Log($"ZKApp Version : v{ZKConstants.SDK_VERSION}({ZKConstants.SDK_CODE}) , debug : {debug}");
    }

    /// <summary>Starts the platform's own sign-in. A platform that has none does nothing.</summary>
    public virtual void Login()
    {
    }

    public virtual void Login(Action<bool, string>? callback)
    {
        _loginCallback = callback;
        onLoginSucceed -= onLoginSucceedCallback;
        onLoginSucceed += onLoginSucceedCallback;
        onLoginFailed -= onLoginFailedCallback;
        onLoginFailed += onLoginFailedCallback;
        Login();
    }

    // Both handlers leave before they call back, so that a retry made inside the callback keeps its subscription.
    private void onLoginSucceedCallback(string message)
    {
        onLoginSucceed -= onLoginSucceedCallback;
        ZKUtils.Take(ref _loginCallback)?.Invoke(true, message);
    }

    private void onLoginFailedCallback(string message)
    {
        onLoginFailed -= onLoginFailedCallback;
        ZKUtils.Take(ref _loginCallback)?.Invoke(false, message);
    }

    public string? GetUID() => GetKeyValueFromNativeCode(NativeKeys.UserId);

    public void GetAppVersion(Action<bool>? completed)
    {
        var body = new JsonObject
        {
            ["app_id"] = GetKeyValueFromNativeCode(NativeKeys.AppId),
            ["app_version"] = GetKeyValueFromNativeCode(NativeKeys.AppVersion),
            ["channel"] = GetKeyValueFromNativeCode(NativeKeys.AppChannel),
        };
        Run(ZKNet.POST<ZKVersionResponse>(url + "/api/game/v1/version/check", "POST", SdkJson.Write(body), null,
            version =>
            {
                AppVersion = ZKNet.Required(version);
                completed?.Invoke(true);
            },
            (_, _) => completed?.Invoke(false)));
    }

    public abstract void AnalyticsCustomWithEventToken(string eventName, string eventToken);
    public abstract void AnalyticsCustomSingleParam(string eventName, object? parameter);
    public abstract void AnalyticsCustom(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters);
    public abstract void AnalyticsCustom(string eventName, string key, object? value);
    public abstract void AnalyticsCustom(string eventName);
}
