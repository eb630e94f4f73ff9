using System.Security.Cryptography;
using System.Text;

namespace Tavern.LocalServices;

/// <summary>Checks who a request comes from: the application by its key and signature, the user by the token.</summary>
internal sealed class Gatekeeper(AccountBook accounts)
{
    public static void CheckKey(string app, string key)
    {
        if (key.Length == 0 || App.Settings.Text("services.appKeys." + app) != key)
            throw new Refusal(Refusal.Forbidden, "the application or its key is not known");
    }

    /// <summary>The application that signed the request. A web order is signed without its options and the closing key.</summary>
    public static string Signer(ServiceCall call, bool isWebOrder = false)
    {
        string app = call.Text("app"), key = call.Text("appKey");
        CheckKey(app, key);

        var signed = new StringBuilder();
        foreach (var (name, value) in call.Body.OrderBy(field => field.Key.ToLowerInvariant(), StringComparer.Ordinal))
        {
            bool isFlag = value?.GetValueKind() is JsonValueKind.True or JsonValueKind.False;
            if (isFlag || name == "sign" || (isWebOrder && name == "extra"))
                continue;
            signed.Append(value is JsonArray ? "[array]" : value is JsonObject ? "[object]" : value?.ToString());
        }
        signed.Append(isWebOrder ? "" : key);

        string digest = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(signed.ToString())));
        return digest == call.Text("sign") ? app : throw new Refusal(Refusal.Forbidden, "the signature is wrong");
    }

    public Account User(string? token) => accounts.WithToken(token) ?? throw Refusal.WrongToken();

    /// <summary>The user behind a request that must be both signed and logged in, for the same application.</summary>
    public Account SignedUser(ServiceCall call, bool isWebOrder = false)
    {
        string app = Signer(call, isWebOrder);
        return User(call.Token) is { } account && account.App == app ? account : throw Refusal.WrongToken();
    }
}
