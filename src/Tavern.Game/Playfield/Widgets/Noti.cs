namespace Tavern.Game.Playfield;

/// <summary>One toast: it rises, stays long enough to be read, fades and goes back to its pool.</summary>
public sealed class Noti : Component
{
    private const float TextWidth = 600;

    /// <summary>The life for which the toast is built; a longer text plays it more slowly.</summary>
    private const float BuiltLife = 3;

    private const float FadeTime = 0.6f;

    private Image image = null!;
    private Label text = null!;
    private Tween move = null!;

    /// <summary>
    /// How long a toast with this text stays, the fade included: time to notice it and to read it, a character of
    /// Chinese, Japanese or Korean counting as a word.
    /// </summary>
    public static float Life(string text)
    {
        int wide = text.Count(letter => letter >= '\u1100');
        float reading = 1.2f + 0.05f * (text.Length - wide) + 0.16f * wide;
        return Math.Clamp(reading + FadeTime, BuiltLife, 6);
    }

    protected override void OnLayout()
    {
        image = Node.AddImage(Skin.Plate, 0, 0).Colored(Palette.DarkWood);
        text = image.Node.AddLabel("", 26, TextWidth, 0).Colored(Palette.Cream);
        move = Node.Sequence()
            .Then(image.Node.MoveYTo(Layer.ArtUnitsPerWorldUnit, BuiltLife).From(0))
            .With(image.FadeTo(0, FadeTime).From(0.9f).Delay(BuiltLife - FadeTime))
            .With(text.FadeTo(0, FadeTime).From(1).Delay(BuiltLife - FadeTime))
            .OnComplete(Node.Hide);
    }

    protected override void OnShow()
    {
        text.Text = Hub.notiMassage;
        image.Node.Size = text.TextSize + new Vector2(64, 32);
        move.Speed = BuiltLife / Life(text.Text);
        move.Restart();
    }
}
