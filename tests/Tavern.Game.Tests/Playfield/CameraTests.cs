/*
 * Checks how the in-game camera frames windows of different shapes and how its swing ends. Both
 * tests resize the window and let time pass before reading the camera, as a resize takes effect
 * some frames later.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Playfield;

public sealed class CameraTests
{
    private static Camera Camera => Hub.ingameCamera.GameCamera;

    /// <summary>
    /// The shares are the parts of the window that the view fills. At 400x1000, 0.92 of the height
    /// leaves 400x920, the same shape as 460x1058, hence the same size and lowering. At 1000x1200
    /// the width is cut to about 900, a shape of 3:4.
    /// </summary>
    [Theory]
    [InlineData(600, 800, 1, 1, 0, 5, 0)]
    [InlineData(460, 1058, 1, 1, 0, 6.463, 0.7875)]
    [InlineData(400, 1000, 1, 0.92, 0.08 / 1.8, 6.463, 0.7875)]
    [InlineData(1000, 1200, 1.2 / 1.333, 1, 0, 5, 0)]
    public void AResizeIsPickedUpAndAnExtremeShapeGetsBars(
        int width, int height, double shareX, double shareY, double lowerBar, double size, double lowering)
    {
        using var game = Driver.WithoutStory();
        game.Resize(width, height);
        game.Wait(0.35);
        var view = Camera.Viewport;
        Assert.Equal(
            [(1 - shareX) / 2, lowerBar, shareX, shareY, size, -lowering],
            (double[])[view.Min.X, view.Min.Y, view.Size.X, view.Size.Y, Camera.Size, Camera.Node.Y],
            (expected, actual) => Math.Abs(expected - actual) < 0.001);
    }

    [Fact]
    public void ASwingIgnoresASecondOneAndEndsOnTheFramingOfTheWindowAsItIsThen()
    {
        using var game = Driver.WithoutStory();
        float rest = Camera.Size;
        Hub.StartCameraMotion(1, 0);
        game.Wait(0.2);
        Hub.StartCameraMotion(-1, 0);
        game.Wait(0.5);
        Assert.Equal(1.72f, Camera.Node.X, 0.001f);
        Assert.Equal(0.8f * rest, Camera.Size, 0.001f);

        // Resized in mid-swing, the camera must come to rest at size 5, which belongs to 600x800,
        // and not go back to the size read at the beginning.
        game.Resize(600, 800);
        game.Wait(1);
        Assert.Equal((0, 0, 5), (Camera.Node.X, Camera.Node.Y, Camera.Size));
    }
}
