namespace Tavern.Engine.Platform;

/// <summary>The far side of the <see cref="NativeBridge"/>.</summary>
public interface INativeSide
{
    /// <summary>Runs a method of a native class with string, boolean and integer arguments.</summary>
    object? Call(string className, string method, object?[] arguments);
}
