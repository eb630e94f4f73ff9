namespace Tavern.Game.Core;

/// <summary>Tells the outcome of a cloud save or load. After a load, every way out of it leads to the title.</summary>
public sealed class ConfirmPopup : Prompt
{
    protected override void OnLayout()
    {
        BuildPrompt(Text("Title_Noti"), "Cloud", "normal");
        AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }

    protected override void OnOpen() => Message.Text = Hub.cofirmPopupText;

    protected override void OnHide()
    {
        // It is also hidden when the whole screen ends, and then so is its layer.
        if (Node.Parent!.IsActive && Hub.isLoadedOn)
            Data.LoadingReset();
    }
}
