namespace Tavern.Game.Core;

/// <summary>
/// Tells the player that a save could not be read whole, so that a new game began or some of it was reset, and where the
/// old files were kept.
/// </summary>
public sealed class SetAsideNotice : Prompt
{
    /// <summary>More names than this would run off the notice; the log has them all.</summary>
    private const int NamesShown = 6;

    public void OnPage(string folder)
    {
        Message.Text = Text("Load_SetAside", folder);
        Node.Show();
    }

    /// <summary>
    /// Names the keys that were reset: they are the names the file has them under. With none, the save failed only its
    /// digest, and what is wrong in it cannot be told.
    /// </summary>
    public void OnReset(IReadOnlyList<string> keys, string folder)
    {
        string names = string.Join(", ", keys.Take(NamesShown)) + (keys.Count > NamesShown ? ", …" : "");
        Message.Text = keys.Count > 0 ? Text("Load_Reset", names, folder) : Text("Load_Damaged", folder);
        Node.Show();
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildPrompt(Text("Title_Noti"), "Warning", "sad");
        AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }
}
