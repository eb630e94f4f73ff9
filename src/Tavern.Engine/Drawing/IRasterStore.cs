namespace Tavern.Engine.Drawing;

/// <summary>What <see cref="DrawingCaches"/> needs of each of its stores, whatever their keys.</summary>
internal interface IRasterStore
{
    string Name { get; }

    long Bytes { get; }

    IEnumerable<KeptRaster> Kept { get; }

    void Clear();
}
