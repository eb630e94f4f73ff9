namespace Tavern.Engine.Drawing;

/// <summary>A raster that one of the drawing caches keeps, with what its owner needs to choose which to drop.</summary>
internal abstract class KeptRaster(Raster raster)
{
    public Raster Raster { get; set; } = raster;

    public long Bytes => Raster.Bytes;

    /// <summary>The last frame of <see cref="DrawingCaches"/> that used it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether it holds a sprite's pixels rather than a copy made from other rasters.</summary>
    public abstract bool IsSprite { get; }

    /// <summary>The raster of which it is a copy, found by that raster's id alone; none if it outlives what it was made of.</summary>
    public Raster? Source { get; set; }

    /// <summary>The other copies of the same source, which its owner lets go with it.</summary>
    public KeptRaster? PreviousCopy { get; set; }

    public KeptRaster? NextCopy { get; set; }

    /// <summary>Takes it out of its store and lets its pixels go, unless another took its place there already.</summary>
    public abstract bool Drop();
}
