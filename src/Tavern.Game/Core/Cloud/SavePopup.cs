namespace Tavern.Game.Core;

/// <summary>Tells the player that the game could not be saved on this device.</summary>
public sealed class SavePopup : Prompt
{
    /// <summary>Errors name long paths; the log has them in full.</summary>
    private const int LongestError = 90;

    public void OnPage(string errorText)
    {
        if (Node.IsShown)
            return;

        string reason = errorText.Length > LongestError ? errorText[..LongestError] + "…" : errorText;
        Message.Text = $"{Text("Save_Error_Local")}\n{reason}";
        Node.Show();
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildPrompt(Text("Title_Noti"), "Warning", "shock");
        AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }
}
