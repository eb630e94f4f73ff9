namespace Tavern.Game.Core;

/// <summary>Tells the player that the game could not be saved on this device, and what to look at.</summary>
public sealed class SavePopup : Prompt
{
    /// <summary>What a file system mounted read-only or a write-protected disk gives: the error number and the Windows result.</summary>
    private static readonly int[] WriteProtected = [30, unchecked((int)0x80070013)];

    /// <summary>The text key of the line that says what the player can do about <paramref name="error"/>.</summary>
    /// <remarks>Most other failures of a disk come from a full one.</remarks>
    public static string AdviceFor(Exception error) => error switch
    {
        UnauthorizedAccessException => "Save_Error_ReadOnly",
        IOException { HResult: var code } when WriteProtected.Contains(code) => "Save_Error_ReadOnly",
        IOException => "Save_Error_Space",
        _ => "Save_Error_Kept",
    };

    public void OnPage(Exception error) => OnPage(error.Message, AdviceFor(error));

    /// <summary>Shows the notice in the player's language; the system's own words, in English, go to the log.</summary>
    public void OnPage(string errorText, string advice = "Save_Error_Space")
    {
        if (Node.IsShown)
            return;

        Log.Warning($"The save-error notice is shown for: {errorText}");
        Message.Text = $"{Text("Save_Error_Local")}\n{Text(advice)}";
        Node.Show();
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildPrompt(Text("Title_Noti"), "Warning", "shock");
        AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }
}
