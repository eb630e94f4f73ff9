namespace Tavern.Game.Core;

/// <summary>Sends the player to the update without which the game does not start.</summary>
public sealed class UpdateVersionPopup : Prompt
{
    public void OnTouch()
    {
        var record = ZKApp.Instance.AppVersion;
        if (record?.update_type == "DOWNLOAD")
            Links.Open(record.update_url);
        else if (record?.update_type == "MARKET")
            Links.Open(SDKManager.instance.androidLink);
    }

    public void OnNoUpdateLink() => Links.Open(SDKManager.instance.noUpdateURL);

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildPrompt(Text("TitleP_V_Title"), "App", "happy", Text("TitleP_V_Context"), hasCloseButton: false);
        AddFootButton("Update", Text("TitleP_V_Btn"), ButtonStyle.Green, OnTouch);
        Card.AddButton("NoUpdate", Text("TitleP_V_NoUpdate"), ButtonStyle.Cream, 420, 60, OnNoUpdateLink)
            .At(Anchors.Bottom, 0, -50).Hidden();
    }
}
