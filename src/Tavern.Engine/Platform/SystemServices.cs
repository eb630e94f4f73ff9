namespace Tavern.Engine.Platform;

/// <summary>What the device's own store and share service do for a game, reached over the <see cref="NativeBridge"/>.</summary>
public static class SystemServices
{
    public const string ClassName = "system";

    /// <summary>Asks the store to show its rating request. The store tells nothing of the outcome.</summary>
    public static void RequestRating() => NativeBridge.Call(ClassName, nameof(RequestRating));

    public static void ShareImage(byte[] png, string imageName, string message, string subject) =>
        NativeBridge.Call(ClassName, nameof(ShareImage), png, imageName, message, subject);
}
