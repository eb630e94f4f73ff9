using Talvero.Test;

namespace Tavern.Game.Core;

// The only way in to the developer tools: without the setting none of them is built.
public sealed partial class MainScene
{
    private void AddDeveloperTools()
    {
        if (!App.Settings.Flag("dev"))
            return;

        Stage.Register(sample.SceneName, scene => scene.Add<sample>());
        popups.AddPage<DebugPanel>(nameof(DebugPanel));
        endPopups.AddPage<Ex_Ad>(Ex_Ad.PageName).rebirthAD = popups.Find(nameof(RebirthAD))!.Get<RebirthAD>()!;
        hud.AddIconButton("DebugButton", "Bug", () => PopupHandler.instance.OpenPopup(nameof(DebugPanel)), style: ButtonStyle.Red)
            .At(Anchors.Top, 213, -236);
    }
}
