namespace Tavern.Sdk;

/// <summary>The SDK's values in the settings. A host left empty is answered inside this process.</summary>
public static class SdkSettings
{
    public static string BaseUrl => Http.AddressOf("hosts.sdk");
    public static string BaseTestUrl => Http.AddressOf("hosts.sdkTest");
    public static string CloudUrl => Http.AddressOf("hosts.cloud");
    public static string CloudTestUrl => Http.AddressOf("hosts.cloudTest");
    public static string ConfigUrl => Http.AddressOf("hosts.config");
    public static string PayPageUrl => Http.AddressOf("hosts.payPage");

    /// <summary>The application's package name.</summary>
    public static string Identifier => App.Settings.Text("sdk.identifier");

    internal static string TestLogin(string name) => App.Settings.Text("sdk.testLogin." + name);
}
