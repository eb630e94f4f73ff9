/*
 * Lets the jade and its amount rise and fade from wherever the caller has placed the node. The
 * tween is built in OnLayout and restarted for each reward, so a new one cuts short a rise still
 * under way.
 */
namespace Tavern.Game.Progression;

/// <summary>The jade that floats up from a collected scene.</summary>
public sealed class DialogRewardAnim : Component
{
    private Label amountText = null!;
    private Tween rise = null!;

    public void StartAnim(int count)
    {
        Node.Show();
        amountText.Text = $"+ {count}";
        rise.Restart();
    }

    protected override void OnLayout()
    {
        var gain = Node.Add("Gain").At(0, 100).Add("Rise");
        gain.AddIcon("Jade", 52).At(-38, 0);
        amountText = gain.AddLabel("", 36, 90, 48).Outlined().OneLine().At(32, 0);
        rise = Node.Sequence().Then(gain.MoveYTo(-10, 1).From(-60)).With(gain.FadeTo(0, 0.9f).From(1)).OnComplete(Node.Hide);
    }
}
