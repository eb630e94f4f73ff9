namespace Tavern.Sdk;

/// <summary>The remote configuration file, which comes without an envelope.</summary>
public sealed class ZKConfigResponse
{
    public int version;
    public int iOSVersion;
    public bool canWebPay;
    public bool account;

    public bool GetiOSCanPay() => version > 1;

    public override string ToString() => $"version {version}, iOSVersion {iOSVersion}, canWebPay {canWebPay}, account {account}";
}
