/*
 * Shows an amount beside an icon; setting Text does not move it, so callers ask for the hop with
 * Bounce.
 */
namespace Tavern.Game.Playfield;

/// <summary>A small counter with the icon of its currency.</summary>
public sealed class CounterPill(string icon) : Component
{
    private Label amount = null!;
    private Tween bounce = null!;

    public Node Icon { get; private set; } = null!;

    public string Text { set => amount.Text = value; }

    public void Bounce() => bounce.Restart();

    protected override void OnLayout()
    {
        Node.Sized(SideSlot.StripWidth, 40).Add(new Image(Skin.Pill));
        Icon = Node.AddIcon(icon, 44).At(Anchors.Left, 21, 0).Node;
        amount = Node.AddRightLabel("0", 26, 112, 14, 1).Colored(Color.White);
        // Starting from 1, the height it also settles at, keeps repeated bounces from drifting.
        bounce = Node.Sequence()
            .Then(amount.Node.MoveYTo(7, 0.03f).From(1))
            .Then(amount.Node.MoveYTo(1, 0.3f).Ease(Ease.OutBackBy(2)));
    }
}
