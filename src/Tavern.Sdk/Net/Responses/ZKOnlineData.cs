namespace Tavern.Sdk;

/// <summary>The device on which an account is logged in.</summary>
public sealed class ZKOnlineData
{
    public string? device_manufacturer;
    public string? device_name;
    public string? device_type;
    public string? hardware_name;
    public string? uuid;
}
