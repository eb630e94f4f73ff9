namespace Tavern.Game.Playfield;

/// <summary>One toast: it rises, fades and goes back to its pool.</summary>
public sealed class Noti : Component
{
    private const float TextWidth = 600;

    private Image image = null!;
    private Label text = null!;
    private Tween move = null!;

    protected override void OnLayout()
    {
        image = Node.AddImage(Skin.Plate, 0, 0).Colored(Palette.DarkWood);
        text = image.Node.AddLabel("", 26, TextWidth, 0).Colored(Palette.Cream);
        move = Node.Sequence()
            .Then(image.Node.MoveYTo(Layer.ArtUnitsPerWorldUnit, 1.5f).From(0))
            .With(image.FadeTo(0, 1).From(0.9f).Delay(0.5f))
            .With(text.FadeTo(0, 1).From(1).Delay(0.5f))
            .OnComplete(Node.Hide);
    }

    protected override void OnShow()
    {
        text.Text = Hub.notiMassage;
        image.Node.Size = text.TextSize + new Vector2(64, 32);
        move.Restart();
    }
}
