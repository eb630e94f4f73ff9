namespace Tavern.LocalServices;

/// <summary>The account of this device, and the native key-value store through which the SDK learns of it.</summary>
internal sealed class DeviceAccount(string path, AccountBook accounts)
{
    private readonly JsonStore<Dictionary<string, string?>> stored = new(path);

    // These are told afresh in every run, so they are never stored.
    private readonly Dictionary<string, string?> session = new()
    {
        ["zk_app_id"] = AppId,
        ["zk_app_version"] = App.Version,
        ["zk_app_channel"] = Channel,
        ["zk_user_id"] = null,
        ["zk_user_token"] = null,
    };

    public static string Channel => App.Settings.Text("channel", "desktop");

    public Account Account => accounts.SignIn(AppId, "device");

    private static string AppId => App.Settings.Text("services.appId");

    public void Login() => Answers.Attempt(Service.Login, "loginFailed", () =>
    {
        var account = Account;
        session["zk_user_id"] = account.Id;
        session["zk_user_token"] = account.Token;
        Answers.Send("loginSucceed", account.Id);
    });

    public string? Get(string key) => session.TryGetValue(key, out string? value) ? value : stored.Read().GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (session.ContainsKey(key))
            session[key] = value;
        else
            stored.Change(values => values[key] = value);
    }
}
