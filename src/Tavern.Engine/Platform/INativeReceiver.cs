namespace Tavern.Engine.Platform;

/// <summary>A component that takes the messages which the native side sends to its node.</summary>
public interface INativeReceiver
{
    void Receive(string method, string message);
}
