namespace Tavern.Game.Playfield;

/// <summary>The shapes of screen that the game is laid out for, and the viewport that fits one into any other.</summary>
public static class Letterbox
{
    /// <summary>Above this ratio of height to width a screen counts as tall.</summary>
    public const float TallRate = 1.775f;

    public static float ClampRate(Vector2 size) => Math.Clamp(size.Y / size.X, 1.333f, 2.3f);

    /// <param name="rate">The wanted ratio of height to width.</param>
    /// <param name="lowerBarDivisor">The bar below takes the spare height divided by this; 2 centres the picture.</param>
    public static Rect Viewport(float rate, float lowerBarDivisor)
    {
        float share = App.Host.ScreenSize.X / App.Host.ScreenSize.Y * rate;
        return share < 1 ? new(0, (1 - share) / lowerBarDivisor, 1, share) : new((1 - 1 / share) / 2, 0, 1 / share, 1);
    }
}
