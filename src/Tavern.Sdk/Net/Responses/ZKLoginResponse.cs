/*
 * Holds the account data of a login answer; ZKSDK.Init also makes one with just account_id set,
 * before any login.
 */
namespace Tavern.Sdk;

/// <summary>The account that a login reached.</summary>
public sealed class ZKLoginResponse
{
    public string? account_id;
    public string? userId;
    public string? token;
    public bool bind;
    public double expire;
    public bool is_adult;
    public bool is_real_name_verified;
    public string? verified;
    public string? phone;
    public string? sid;
    public ZKOnlineData? online_terminal;
}
