namespace Tavern.Game.Core;

// The hub's share of power saving, coming back and the notices that stand over every page.
public sealed partial class GameManager
{
    public PowerSaveingMode savingMode { get; set; } = null!;

    public WelcomeBackPopup welcomeBackPopup { get; set; } = null!;

    public SavePopup saveErrorPopup { get; set; } = null!;

    public SetAsideNotice setAsideNotice { get; set; } = null!;

    public Node noVenderPopup { get; set; } = null!;

    public void OnPowerSavingMode() => savingMode.OnSavingMode();

    // A notice comes by itself, whatever press led to the save that failed.
    public void OnSaveErrorPopup(string errorText) => TapGuard.Unasked(() => saveErrorPopup.OnPage(errorText));

    public void OnSaveErrorPopup(Exception error) => TapGuard.Unasked(() => saveErrorPopup.OnPage(error));

    /// <summary>Tells the player that no save could be read and where the files that held one were kept.</summary>
    public void OnSetAsideNotice(string folder) => TapGuard.Unasked(() => setAsideNotice.OnPage(folder));

    /// <summary>Tells the player which keys of the save could not be read and were reset, and where the old files were kept.</summary>
    public void OnResetNotice(IReadOnlyList<string> keys, string folder) => TapGuard.Unasked(() => setAsideNotice.OnReset(keys, folder));
}
