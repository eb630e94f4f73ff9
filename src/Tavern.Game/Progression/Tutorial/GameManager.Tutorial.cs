namespace Tavern.Game.Core;

// The tutorial's panel, and the finger that it shares with the flying reward.
public sealed partial class GameManager
{
    public TutoGuide tutoGuide { get; set; } = null!;

    public TutoFinger tutoFinger { get; set; } = null!;

    public void StartGuide() => tutoGuide.Node.Show();

    public void NextGuide() => tutoGuide.NextGrade();
}
