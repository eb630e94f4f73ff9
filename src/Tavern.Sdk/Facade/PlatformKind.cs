namespace Tavern.Sdk;

/// <summary>The kind of device the SDK reports to the event service.</summary>
public enum PlatformKind
{
    Windows,
    MacOS,
    Linux,
    Android,
    iPhone,
}
