namespace Tavern.Sdk;

/// <summary>The keys that the native side fills in its key-value store.</summary>
public static class NativeKeys
{
    public const string AppId = "zk_app_id";
    public const string AppVersion = "zk_app_version";
    public const string AppChannel = "zk_app_channel";
    public const string UserId = "zk_user_id";
    public const string UserToken = "zk_user_token";
}
