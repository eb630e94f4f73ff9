namespace Tavern.Game.Progression;

/// <summary>A building or guardian row, whose unlock banner waits until its story scene is over.</summary>
public interface IUnlockable
{
    void OpenEvent();
}
