namespace Tavern.Game.Core;

// The ways in which the game screen ends. Every scene change from it goes through here.
public sealed partial class DataManager
{
    /// <summary>Saves and changes the scene. While <see cref="IsSuperseded"/> nothing is saved.</summary>
    public void SaveAndLeave(string scene, bool isBackupCreate = true)
    {
        RealSave(isBackupCreate, isFileSave: true);
        Stage.Load(scene);
    }

    protected override void OnQuit() => RealSave(isBackupCreate: true, isFileSave: true);
}
