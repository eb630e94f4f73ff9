using System.Globalization;
using System.Text;

namespace Tavern.Sdk;

/// <summary>The logged-in user's key-value archive, kept in a local file and mirrored as one cloud record.</summary>
public static class ZKPlayerPrefs
{
    public const string KEY_SAVE_TIME = "save_time_O6QpoqOHdLIdvHHp";

    private static readonly PerRun<(JsonObject Root, bool HasInit, string? LastUser)> state = new(() => ([], false, null));

    private static ref JsonObject sJsonRoot => ref state.Value.Root;
    private static ref bool hasInit => ref state.Value.HasInit;
    private static ref string? lastUser => ref state.Value.LastUser;
    private static string UserKey => ZKCloud.Instance.GetAppId() + ZKCloud.Instance.GetUserId();

    public static float GetFloat(string key, float defaultValue = 0) => sJsonRoot.GetFloat(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => sJsonRoot.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => sJsonRoot.GetString(key, defaultValue);

    public static void SetFloat(string key, float value) => sJsonRoot.SetFloat(key, value);

    public static void SetInt(string key, int value) => sJsonRoot[key] = value;

    public static void SetString(string key, string value) => sJsonRoot[key] = value;

    public static void DeleteKey(string key) => sJsonRoot.DeleteKey(key);

    public static void Clear() => sJsonRoot.Clear();

    public static string GetSaveTime() => sJsonRoot[KEY_SAVE_TIME]?.ToString() ?? "0";

    public static string ToJson() => SdkJson.Write(sJsonRoot);

    public static JsonObject ToData() => sJsonRoot;

    public static void Serialize(string json) => sJsonRoot = SdkJson.ReadObject(json);

    public static void Serialize(JsonObject data) => sJsonRoot = data;

    public static string ToBase64Str(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string FromBase64Str(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    /// <summary>Opens the current user's archive. With <paramref name="isCover"/>, a newer cloud copy replaces it.</summary>
    public static void Init(ZKBaseImp imp, bool isCover, Action<bool>? completed)
    {
        ZKCloud.Instance.Init(imp);
        string user = UserKey;
        if (hasInit && user == lastUser)
        {
            ZKDebug.LogWarning("initialized！");
            completed?.Invoke(false);
            return;
        }

        if (lastUser is not null && user != lastUser)
        {
            sJsonRoot = [];
            ZKCloud.Instance.ForgetLastUpload();
        }
        lastUser = user;
        hasInit = true;
        sJsonRoot = FileOf(user).Read() ?? sJsonRoot;

        ZKCloud.Instance.GetPlayerPrefs(isCover, (ok, value) =>
        {
            // A late answer for the previous user must not end up in this one's archive.
            bool isCurrent = user == lastUser;
            if (isCurrent && ok && value is not null)
                CompareWithCloud(value, isCover);
            if (isCurrent)
                hasInit = ok;
            completed?.Invoke(ok && isCurrent);
        });
    }

    /// <summary>Stamps the save time, writes the local file and uploads; the answer is the upload's.</summary>
    public static void Save(Action<bool>? completed)
    {
        sJsonRoot[KEY_SAVE_TIME] = ZKUtils.UnixSeconds;
        FileOf(UserKey).Write(sJsonRoot);
        ZKCloud.Instance.SavePlayerPrefs(completed);
    }

    // A record without a readable save time throws here, which the cloud client reports as a failed fetch.
    private static void CompareWithCloud(JsonNode cloud, bool isCover)
    {
        string cloudTime = cloud.Member(KEY_SAVE_TIME)?.ToString() ?? throw new JsonException("The cloud save time is null.");
        string localTime = GetSaveTime();
        if (cloudTime.Length == 0 || cloudTime == localTime)
            return;

        // A damaged local time must not keep the cloud copy out at every start.
        long localSeconds = long.TryParse(localTime, CultureInfo.InvariantCulture, out long seconds) ? seconds : 0;
        if (isCover && long.Parse(cloudTime, CultureInfo.InvariantCulture) > localSeconds)
        {
            sJsonRoot = cloud.DeepClone().AsObject();
            ZKDebug.LogWarning("Use cloud archive, Save will overwrite the local archive");
        }
        else if (isCover)
        {
            ZKDebug.LogWarning("Use local archive, Save will overwrite the cloud archive");
        }

        if (ZKBaseImp.debug)
            ZKDebug.Log(SdkJson.Write(cloud));
    }

    private static JsonFile FileOf(string user) =>
        new(nameof(ZKPlayerPrefs), SdkSettings.Identifier + ZKCloud.FMD5 + user, ZKCloud.FMD5 + user + "0.txt", ZKDebug.LogError);
}
