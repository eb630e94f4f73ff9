namespace Tavern.Game.Core;

/// <summary>Tells the player that no save could be read, so that a new game began, and where the old files were kept.</summary>
public sealed class SetAsideNotice : Prompt
{
    public void OnPage(string folder)
    {
        Message.Text = Text("Load_SetAside", folder);
        Node.Show();
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildPrompt(Text("Title_Noti"), "Warning", "sad");
        AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }
}
