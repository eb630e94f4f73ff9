namespace Tavern.Engine.Platform;

/// <summary>Carries calls out to the native side and its string messages back to a named node.</summary>
public static class NativeBridge
{
    public static INativeSide? Side { get; set; }

    public static object? Call(string className, string method, params object?[] arguments) =>
        (Side ?? throw new InvalidOperationException("No native side is installed.")).Call(className, method, arguments);

    /// <summary>Delivers a message in a later frame, once the game is not paused.</summary>
    public static void Send(string nodeName, string method, string message) => App.Post(() =>
    {
        if (Stage.Root.Find(nodeName)?.Get<INativeReceiver>() is { } receiver)
            receiver.Receive(method, message);
        else
            Log.Warning($"No node \"{nodeName}\" takes the native message {method}.");
    });
}
