namespace Tavern.Game.Core;

/// <summary>The cloth that is drawn across the screen while the scene changes behind it.</summary>
public sealed class Curtain : Component
{
    private const float Aside = 1100;

    /// <summary>Slides in from the right.</summary>
    public void Close(Action closed)
    {
        Node.Show();
        Node.MoveXTo(0, 0.45f).From(Aside).Delay(0.05f).OnComplete(closed).Play();
    }

    /// <summary>Starts out closed and slides off to the left.</summary>
    public void Open()
    {
        Node.Show();
        Node.MoveXTo(-Aside, 0.45f).From(0).Delay(0.1f).Ease(Ease.InQuad).OnComplete(Node.Hide).Play();
    }

    protected override void OnLayout()
    {
        Node.Sized(1000, 1700).Hidden().Add(new Image(Art.Get("title/Curtain")));
        Node.Add(new Touchable { IsSheet = true });
    }
}
