namespace Tavern.Game.Playfield;

/// <summary>A building's place on the far hillside, where each of its first levels adds a piece.</summary>
public sealed class VillagePlot(string building) : Component
{
    private const int PieceCount = 3;
    private const float DropHeight = 180 / Layer.ArtUnitsPerWorldUnit;

    /// <summary>Drops the pieces in that the level has and the plot still lacks.</summary>
    public void Grow(int level)
    {
        for (int i = 0; i < Math.Min(level, PieceCount); i++)
        {
            if (Node.Children[i] is not { IsShown: false } piece)
                continue;

            piece.Show();
            piece.MoveYTo(piece.Y, 0.8f).From(piece.Y + DropHeight).Ease(Ease.OutBounce).Play();
        }
    }

    protected override void OnLayout()
    {
        for (int i = 1; i <= PieceCount; i++)
            Node.AddScenery($"Piece{i}", Art.Get($"village/{building}_{i}"));
        // The lower terraces are nearer.
        Node.Order = FieldOrder.Village
            + Art.Get($"village/{building}_1")?.ViewBox.Max.Y switch { < 310 => 0, < 360 => 1, _ => 2 };
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < PieceCount; i++)
            Node.Children[i].IsShown = i < Data.Lv(DataType.build, building);
    }
}
