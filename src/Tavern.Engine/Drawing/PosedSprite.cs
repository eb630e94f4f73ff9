using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>A figure with its parts posed, rasterised as one picture so that an animation frame is a single copy.</summary>
/// <param name="figure">The drawing with the parts.</param>
/// <param name="pose">Gives the pose of the part with an id.</param>
/// <param name="margin">Room around the drawing's box for the parts that swing out of it.</param>
public sealed class PosedSprite(SvgSprite figure, Func<string, PartPose> pose, float margin = 10) : Sprite(figure.Name)
{
    public override Rect ViewBox => figure.ViewBox.Inflate(margin);

    internal override void Paint(SKCanvas canvas)
    {
        foreach (var (id, pivot, picture) in figure.Parts)
        {
            if (pose(id) is not { IsHidden: false } part)
                continue;

            canvas.Save();
            canvas.Translate(part.X, -part.Y);
            canvas.RotateDegrees(-part.Rotation, pivot.X, pivot.Y);
            canvas.DrawPicture(picture, figure.ViewBox.X, figure.ViewBox.Y);
            canvas.Restore();
        }
    }
}
