namespace Tavern.Engine.Drawing;

/// <summary>How one part of a figure stands: turned counter-clockwise about its pivot, then moved, y up.</summary>
public readonly record struct PartPose(float Rotation = 0, float X = 0, float Y = 0, bool IsHidden = false)
{
    public static PartPose Hidden => new(IsHidden: true);
}
