namespace Tavern.Game.Rewards;

/// <summary>A button that starts an advertisement, and turns into a grey clock while its offer cools down.</summary>
public sealed class WatchButton(string caption, Action onClick) : Component
{
    private TextButton btnNormal = null!, btnTimer = null!;

    /// <summary>Shows the time left to wait, or with null the offer.</summary>
    public void Set(string? coolDown)
    {
        btnNormal.Node.IsShown = coolDown is null;
        btnTimer.Node.IsShown = coolDown is not null;
        btnTimer.Caption.Text = coolDown ?? "";
    }

    protected override void OnLayout()
    {
        btnNormal = Node.AddButton("Watch", caption, ButtonStyle.Blue, Node.Width, Node.Height, onClick).WithIcon("Ad");
        btnTimer = Node.AddButton("CoolDown", "", ButtonStyle.Grey, Node.Width, Node.Height, onClick).WithIcon("Clock");
    }
}
