/*
 * Fixes version values at compile time; dependent assemblies keep old ones until rebuilt.
 */
namespace Tavern.Sdk;

/// <summary>The SDK's version numbers.</summary>
public static class ZKConstants
{
    public const string SDK_VERSION = "1.0.5";
    public const int SDK_CODE = 5;
    public const int APP_VERSION = 1;
}
