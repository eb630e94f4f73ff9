namespace Tavern.Game.Core;

/// <summary>
/// Sends the player to the update without which the game does not start. Where no link leads to the update, it lets the
/// player leave instead, for the title goes no further.
/// </summary>
public sealed class UpdateVersionPopup : Prompt
{
    private Node update = null!, quit = null!;

    /// <summary>Where the version record sends the player for the update, if anywhere.</summary>
    public static string? UpdateLink => ZKApp.Instance.AppVersion is { } record
        ? record.update_type switch
        {
            "DOWNLOAD" => record.update_url,
            "MARKET" => SDKManager.instance.androidLink,
            _ => null,
        }
        : null;

    public void OnTouch() => Links.Open(UpdateLink);

    public void OnNoUpdateLink() => Links.Open(SDKManager.instance.noUpdateURL);

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildPrompt(Text("TitleP_V_Title"), "App", "happy", Text("TitleP_V_Context"), hasCloseButton: false);
        update = AddFootButton("Update", Text("TitleP_V_Btn"), ButtonStyle.Green, OnTouch).Node;
        quit = AddFootButton("Quit", Text("Quit_Title"), ButtonStyle.Red, () => ZKApp.Instance.QuitApp()).WithIcon("Power").Node;
        Card.AddButton("NoUpdate", Text("TitleP_V_NoUpdate"), ButtonStyle.Cream, 420, 60, OnNoUpdateLink)
            .At(Anchors.Bottom, 0, -50).Hidden();
    }

    protected override void OnOpen()
    {
        bool canUpdate = Links.CanOpen(UpdateLink);
        update.IsShown = canUpdate;
        quit.IsShown = !canUpdate;
        Message.Text = Text(canUpdate ? "TitleP_V_Context" : "TitleP_V_ContextNoLink");
    }
}
