namespace Tavern.Game.Core;

/// <summary>Explains the age mark of the title. The start-up waits while it is open.</summary>
public sealed class GradePopup : Prompt
{
    public static Node AddMark(Node parent)
    {
        var mark = parent.AddImage("title/AgeMark", 80, 100).Node;
        mark.AddLabel("12+", 30, 62, 44).Colored(Color.White).OneLine().At(0, 12);
        mark.AddLabel(Text("Title_Age"), 18, 66, 26).OneLine().At(0, -30);
        return mark;
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildPrompt(Text("Title_AgeTitle"), "Info", "happy", Text("Title_AgeContext"));
        AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }
}
