namespace Tavern.Game.Core;

// The ways in which the game screen ends. Every scene change from it goes through here.
public sealed partial class DataManager
{
    /// <summary>
    /// Raised before a save that may be this screen's last: on a pause, a scene change, a rebirth and the closing of the window.
    /// Whoever still owes the player something credits it now and remembers that it did, since after a pause the screen goes on.
    /// </summary>
    public event Action? Settling;

    /// <summary>Credits all that is owed and saves to disk.</summary>
    public void SettleAndSave(bool isBackupCreate = true)
    {
        Settling?.Invoke();
        RealSave(isBackupCreate, isFileSave: true);
    }

    /// <summary>Saves and changes the scene. While <see cref="IsSuperseded"/> nothing is saved.</summary>
    public void SaveAndLeave(string scene, bool isBackupCreate = true)
    {
        SettleAndSave(isBackupCreate);
        Stage.Load(scene);
    }

    protected override void OnQuit() => SettleAndSave();
}
