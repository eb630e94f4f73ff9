namespace Tavern.Engine.Scenes;

/// <summary>A component that works in every frame while its node is active.</summary>
public interface IFrameUpdate
{
    void OnUpdate(float seconds);
}
