namespace Tavern.Game.Rewards;

/// <summary>A button that hangs below a popup's card, out of sight until its popup has had a moment on its own.</summary>
public abstract class ShortcutButton(string name, string captionKey, string icon, ButtonStyle style) : Component
{
    private const float Width = 280, Height = 72;

    private Node button = null!;
    private Routine? appearing;

    public abstract void OnTouch();

    protected override void OnLayout()
    {
        Node.Sized(Width, Height).At(Anchors.Bottom, 0, -Height / 2 - 14);
        button = Node.AddButton(name, Text(captionKey), style, Width, Height, Press).WithIcon(icon).Hidden().Node;
    }

    protected override void OnHide() => Withdraw();

    protected void Withdraw()
    {
        appearing?.Stop();
        button.Hide();
    }

    protected void AppearAfter(float seconds) => appearing = After(seconds, SetBtn);

    private void SetBtn()
    {
        button.Show();
        button.ScaleTo(1, 0.35f).From(0).Ease(Ease.OutBack).Play();
    }

    private void Press()
    {
        PlayUi("Btn");
        OnTouch();
    }
}
