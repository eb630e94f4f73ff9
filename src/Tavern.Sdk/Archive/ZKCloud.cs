/*
 * Sends requests to the cloud key-value service and reduces each reply to a success flag and a
 * value. Init has to supply the platform object first, since the app id, user id and token come
 * from it. Post builds the body, Call sends it, and ReadReply or the error handler invokes the
 * callback. The player archive takes the same way, but an unchanged text is not uploaded again.
 */
namespace Tavern.Sdk;

/// <summary>The client of the publisher's cloud key-value service.</summary>
public sealed partial class ZKCloud : SingletonComponent<ZKCloud>
{
    /// <summary>
    /// Part of the archive's cloud path and of its local file names, so a changed value would lose
    /// sight of existing saves.
    /// </summary>
    public const string FMD5 = "CBEE640E2E7BB96B";

    private const string ArchivePath = nameof(ZKPlayerPrefs) + FMD5;
    private const int NotFound = 505;

    /// <summary>
    /// The archive text of the last successful upload, or null to force the next one.
    /// </summary>
    private string? lastData;

    public static string url => ZKBaseImp.debug ? SdkSettings.CloudTestUrl : SdkSettings.CloudUrl;
    public static string clondSaveUrl => url + "/api/tarnstore/v2/save";
    public static string clondPushUrl => url + "/api/tarnstore/v2/push";
    public static string clondRetrieveUrl => url + "/api/tarnstore/v2/retrieve";
    public static string clondQueryUrl => url + "/api/tarnstore/v2/query_namespace";

    public ZKBaseImp? Imp { get; private set; }

    public void Init(ZKBaseImp imp) => Imp = imp;

    public string? GetAppId() => Identity(NativeKeys.AppId, "app id is null! ");

    public string? GetUserId() => Identity(NativeKeys.UserId, "user id is null! ");

    public void GetPlayerPrefs(bool isCover, Action<bool, JsonNode?>? completed) => GetField("", ArchivePath, completed);

    public void SavePlayerPrefs(Action<bool>? completed)
    {
        string text = ZKPlayerPrefs.ToJson();
        // The text includes the save time, so after ZKPlayerPrefs.Save it matches only if the new
        // stamp equals the old one.
        if (text == lastData)
        {
            completed?.Invoke(true);
            return;
        }

        SetField("", ArchivePath, ZKPlayerPrefs.ToData(), ok =>
        {
            // Set only on success, so a failed upload is tried again by the next save, and set to
            // the text taken before sending, not to what the archive has become since.
            if (ok)
                lastData = text;
            completed?.Invoke(ok);
        });
    }

    /// <summary>Makes the next save upload even if its text is the same, as it must for another user.</summary>
    internal void ForgetLastUpload() => lastData = null;

    /// <summary>
    /// A missing value is logged but still returned, so the caller gets the null or empty text.
    /// </summary>
    private string? Identity(string key, string complaint)
    {
        string? value = Imp?.GetKeyValueFromNativeCode(key);
        if (string.IsNullOrEmpty(value))
            ZKDebug.LogError(complaint);
        return value;
    }

    private void Post(string address, string space, Action<bool, JsonNode?>? callback, params (string, JsonNode?)[] fields)
    {
        var body = new JsonObject { ["namespace"] = space, ["app_id"] = GetAppId(), ["id"] = GetUserId() };
        // A JsonNode can have only one parent, so a value that already belongs to another object
        // would throw here.
        foreach (var (key, value) in fields)
            body[key] = value;
        Run(Call(address, SdkJson.Write(body), callback));
    }

    /// <summary>
    /// There is no yield here, so the token is read as soon as Call is invoked, not when the
    /// coroutine first advances.
    /// </summary>
    private IEnumerator<Wait> Call(string address, string param, Action<bool, JsonNode?>? callback)
    {
        var headers = ZKNet.JsonHeaders(Imp?.GetKeyValueFromNativeCode(NativeKeys.UserToken));
        return ZKNet.Exchange(address, "POST", param, headers, "[>]", timeout: 0,
            reply => ReadReply(reply, callback),
            (status, error) =>
            {
                ZKDebug.LogError("Cloud connect error: " + error);
                callback?.Invoke(false, Failure(status, error));
            });
    }

    private static void ReadReply(string text, Action<bool, JsonNode?>? callback)
    {
        try
        {
            if (ZKBaseImp.debug)
                ZKDebug.LogSuccess("[<]" + text);
            var reply = SdkJson.ReadObject(text);
            int code = SdkJson.Read<int>(reply.Member("code"));
            // Every new player has no record yet: worth a line, not a warning.
            if (code == NotFound)
                ZKDebug.Log("[<]Cloud key not found!");

            // Codes 0 and 200 pass "msg" on, and NotFound succeeds with null. Any other code, such
            // as 401, answers (false, null).
            bool found = code is 0 or 200;
            var value = found ? reply.Member("msg") : null;
            callback?.Invoke(found || code == NotFound, value);
        }
        catch (Exception failure)
        {
            // The callback is guarded too: one that cannot use the value learns of it by a second, failed answer.
            ZKDebug.LogError("Cloud exception: " + failure.Message);
            ZKDebug.LogException(failure);
            callback?.Invoke(false, Failure(-1, failure.Message));
        }
    }

    private static JsonObject Failure(long code, string message) => new() { ["code"] = code, ["msg"] = message };
}
