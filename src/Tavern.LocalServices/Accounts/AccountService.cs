namespace Tavern.LocalServices;

/// <summary>The account paths of the web service: logging in by open id or token, and binding a further open id.</summary>
internal sealed class AccountService(AccountBook accounts, Gatekeeper gate)
{
    public object Create(ServiceCall call)
    {
        string app = Gatekeeper.Signer(call);
        return Describe(accounts.SignIn(app, OpenId(call, "third_open_id")), call);
    }

    public object Validate(ServiceCall call) => Describe(gate.SignedUser(call with { Token = call.Text("token") }), call);

    public object Bind(ServiceCall call) => accounts.Bind(gate.SignedUser(call), OpenId(call, "login_open_id"))
        ? "ok"
        : throw new Refusal(Refusal.Conflict, "the open id belongs to another account");

    // The prefix keeps a caller from naming the open id of this device's own account.
    private static string OpenId(ServiceCall call, string key) =>
        call.Text(key) is { Length: > 0 } id ? "outside:" + id : throw new Refusal(Refusal.BadRequest, key + " is empty");

    private static object Describe(Account account, ServiceCall call) => new
    {
        account_id = account.Id,
        userId = account.Id,
        token = account.Token,
        bind = account.OpenIds.Count > 1,
        online_terminal = new { uuid = call.Text("uuid") },
    };
}
