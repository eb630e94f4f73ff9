namespace Tavern.Engine.Drawing;

/// <summary>The way in which a partly filled image is uncovered.</summary>
public enum FillMode
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
