/*
 * Holds the client's session state and its start, login and account binding calls. Init comes
 * first: it stores the configuration, restores the token and ids from ZKLocalData, sends
 * "app_open" and fetches the remote configuration. LoginByThird then tries the token or creates a
 * login, and LoggedIn saves the outcome. Calls to the "/api" paths go through Post, which picks
 * the host, adds the headers and runs the request as a routine of this component, so answers
 * arrive later through callbacks.
 */
using System.Runtime.InteropServices;

namespace Tavern.Sdk;

/// <summary>The client of the publisher's account, payment and event services, for builds with no native side.</summary>
public sealed partial class ZKSDK : SingletonComponent<ZKSDK>
{
    public const string sdkVersion = "1.3.0";

    private const string OsName = "js";
    private const string TokenKey = "ZK_LOGIN_TOKEN";
    private const string AccountKey = "ZK_LOGIN_UID";
    private const string TrackIdKey = "ZK_TRACK_ID";
    private const string UuidKey = "ZK_UUID";
    private const string ConfigKey = "ZKCLOUNDDATA";
    /// <summary>
    /// Replaces the double quote in the stored configuration, so {"version":2} is kept as
    /// {#%#version#%#:2}; reading must swap it back before parsing.
    /// </summary>
    private const string StoredQuote = "#%#";

    private ZKInitConfig? initConfig;

    public bool Initialized => initConfig is not null;
    /// <summary>
    /// Throws before Init, so calls that build a request fail at once instead of going out without
    /// an app id.
    /// </summary>
    public ZKInitConfig InitConfig => initConfig ?? throw new InvalidOperationException("ZKSDK.Init has not been called.");
    public ZKConfigResponse? ZKConfig { get; private set; }
    public PlatformKind Platform { get; private set; }
    public string? Token { get; private set; }
    public ZKLoginResponse? LoginResponse { get; private set; }
    public ZKBaseImp? Imp { get; private set; }

    private static ZKLocalData LocalData => ZKLocalData.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Name = nameof(ZKSDK) + sdkVersion;
        string system = RuntimeInformation.OSDescription.ToLowerInvariant();
        // Android is tested before the fallback, also by the system's description, as it could
        // otherwise end up as Linux; a browser counts as iPhone, and an unknown system as Linux.
        Platform = OperatingSystem.IsWindows() ? PlatformKind.Windows
            : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
            : OperatingSystem.IsAndroid() || system.Contains("android") ? PlatformKind.Android
            : OperatingSystem.IsIOS() || OperatingSystem.IsBrowser() ? PlatformKind.iPhone
            : PlatformKind.Linux;
        ZKDebug.Log(system);
        ZKDebug.Log("Current Platform : " + Platform);
    }

    /// <summary>Reports the start and fetches the remote configuration. Only the first call does anything.</summary>
    public void Init(
        ZKInitConfig initConfig, ZKBaseImp? imp, Action<ZKConfigResponse>? onSuccess, Action<long, string>? onFailure)
    {
        if (Initialized)
            return;

        ZKDebug.Log("SDK initializing...");
        imp?.SetKeyValue2NativeCode(NativeKeys.AppId, initConfig.appId);
        // Both must be set before TrackEvent below: the event body reads InitConfig, and its
        // headers may take the user token from Imp.
        this.initConfig = initConfig;
        Imp = imp;

        // Restored before "app_open" so that the event carries the ids of earlier runs.
        Token = LocalData.GetString(TokenKey);
        trackId = LocalData.GetString(TrackIdKey);
        (LoginResponse ??= new ZKLoginResponse()).account_id = LocalData.GetString(AccountKey);
        TrackEvent(new ZKEvent("app_open"), null);

        string address = $"{SdkSettings.ConfigUrl}/json/{Uri.EscapeDataString(initConfig.identifier)}/default.json";
        ZKDebug.Log(address);
        Run(ZKNet.DirectPOST(address, "GET", "", null, Configure, UseCachedConfig));

        void Configure(string reply)
        {
            try
            {
                ZKConfig = SdkJson.Read<ZKConfigResponse>(reply);
            }
            catch (JsonException failure)
            {
                // A reply that can't be parsed counts as a failed fetch: the cached copy is used
                // and onFailure gets code -1.
                UseCachedConfig(-1, failure.Message);
                return;
            }
            ZKDebug.Log(ZKConfig.ToString());
            Remember(ConfigKey, SdkJson.Write(SdkJson.ToNode(ZKConfig)).Replace("\"", StoredQuote));
            onSuccess?.Invoke(ZKConfig);
        }

        void UseCachedConfig(long code, string error)
        {
            // With nothing stored, "{}" yields a configuration of default values, such as version
            // 0. onFailure still runs, after ZKConfig is set.
            ZKConfig = SdkJson.Read<ZKConfigResponse>(LocalData.GetString(ConfigKey, "{}").Replace(StoredQuote, "\""));
            ZKDebug.LogError("Clound config err: " + error);
            onFailure?.Invoke(code, error);
        }
    }

    /// <summary>The id of this device: the shuffled time of its first use, padded with random characters.</summary>
    public string GetUUID()
    {
        if (LocalData.GetString(UuidKey) is { Length: > 0 } known)
            return known;

        char[] time = $"{ZKUtils.UnixSeconds}".ToCharArray();
        // Swapping each even place with the one two before it moves the first digit to the last
        // even place: 1234567890 becomes 3254769810.
        for (int i = 2; i < time.Length; i += 2)
            (time[i], time[i - 2]) = (time[i - 2], time[i]);
        string padded = new string(time).Insert(1, CryptUtils.GetRandomString(1)).Insert(6, CryptUtils.GetRandomString(2));
        string uuid = CryptUtils.GetRandomString(16) + padded;
        Remember(UuidKey, uuid);
        return uuid;
    }

    /// <summary>Logs in with the stored token, or with the outside account when there is none or it is refused.</summary>
    public void LoginByThird(string openId, string thirdType, Action<ZKLoginResponse> onSuccess, Action<long, string>? onFailure)
    {
        if (string.IsNullOrEmpty(Token))
        {
            NewLogin();
            return;
        }

        var request = new ZKTokenReqest(InitConfig.appId, InitConfig.appKey, OsName, GetUUID(), Token);
        // A failed check of any kind, a lost connection included, leads to a new login, and
        // onFailure hears of that login alone.
        Post<ZKLoginResponse>("/api/game/v1/token/validate", request.Create(), LoggedIn, (_, _) => NewLogin());

        void NewLogin()
        {
            var login = new ZKLoginReqest(InitConfig.appId, InitConfig.appKey, OsName, GetUUID(), openId, thirdType);
            Post<ZKLoginResponse>("/api/game/v1/account/create", login.Create(), LoggedIn, onFailure);
        }

        void LoggedIn(ZKLoginResponse? answer)
        {
            LoginResponse = ZKNet.Required(answer);
            Token = LoginResponse.token;
            // Not saved here; the Save inside Remember writes this value together with the account
            // id.
            LocalData.SetString(TokenKey, Token);
            Remember(AccountKey, LoginResponse.account_id);
            onSuccess(LoginResponse);
        }
    }

    public void BindOpenId(string openId, Action<string>? onSuccess, Action<long, string>? onFailed)
    {
        var request = new ZKBindOpenIdRequest(InitConfig.appId, InitConfig.appKey, openId);
        Post<JsonNode>("/api/game/v1/account/bindLoginOpenId", request.Create(), data => onSuccess?.Invoke($"{data}"), onFailed);
    }

    private static void Remember(string key, string? value)
    {
        LocalData.SetString(key, value);
        LocalData.Save();
    }

    private Dictionary<string, string> GetBaseHeader()
    {
        // A token from the native side is kept in Token, so a later LoginByThird tries it like a
        // stored one.
        if (string.IsNullOrEmpty(Token))
            Token = Imp?.GetKeyValueFromNativeCode(NativeKeys.UserToken);
        return ZKNet.JsonHeaders(Token);
    }

    private void Post<T>(string path, string body, Action<T?>? onSuccess, Action<long, string>? onFailure)
    {
        string host = InitConfig.debug ? ZKBaseImp.baseTestUrl : ZKBaseImp.baseUrl;
        Run(ZKNet.POST(host + path, "POST", body, GetBaseHeader(), onSuccess, onFailure));
    }
}
