namespace Tavern.Engine.Scenes;

/// <summary>A component that works on every fixed step, before contacts are tested, while its node is active.</summary>
public interface IFixedUpdate
{
    void OnFixedUpdate(float seconds);
}
