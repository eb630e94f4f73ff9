namespace Tavern.Game.Kit;

/// <summary>A yes-or-no question over a backdrop of its own, for a popup that must ask before it acts.</summary>
public sealed class Question(string title, string icon, string message, Action<bool> answered) : Prompt
{
    public override void Close() => Answer(false);

    protected override void OnLayout()
    {
        Node.Hidden().Stretched().AddBackdrop();
        BuildPrompt(title, icon, "normal", message);
        AddFootButton("No", Text("Btn_No"), ButtonStyle.Cream, Close, side: -1);
        AddFootButton("Yes", Text("Btn_Yes"), ButtonStyle.Green, () => Answer(true), side: 1);
    }

    private void Answer(bool isYes)
    {
        PlayUi("Btn");
        Node.Hide();
        answered(isYes);
    }
}
