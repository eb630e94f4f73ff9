/*
 * Creates the story pages and hands them to the dialog handler and the hub, which reach them
 * through these properties.
 */
namespace Tavern.Game.Core;

public sealed partial class MainScene
{
    private void AddStory()
    {
        var layer = dialogs.Get<DialogHandler>()!;
        layer.dialog = dialogs.AddPage<Dialog>("Dialog");
        layer.review = dialogs.AddPage<ReviewPopup>("Review");
        hub.dialogReplayPopup = subPages.AddPage<DialogReplayPopup>("DialogReplay");
        AddTutorial();
    }
}
