namespace Tavern.Game.Playfield;

/// <summary>
/// The amounts that float up from taps. Taps come at one spot, so each number drifts to a lane of its own, and gives
/// way when the turn of that lane comes round again.
/// </summary>
public sealed class TapNumbers
{
    private const float LaneWidth = 164;

    private static readonly Vector2[] lanes =
        [new(-0.5f, 0), new(0.5f, -16), new(-0.5f, -34), new(0.5f, -50), new(-0.5f, -68), new(0.5f, -84)];

    private readonly ProductNum?[] numbers = new ProductNum?[lanes.Length];
    private int turn;

    /// <summary>
    /// Shows a number under the parent at a world position, by default the parent's own. Given a ceiling in the parent's
    /// space, the numbers start low enough to end below it, each lane still at its own height, and cover nothing above.
    /// </summary>
    public void Spawn(Node parent, Vector2? worldPosition = null, float? ceiling = null)
    {
        var lane = lanes[turn] * new Vector2(LaneWidth, 1);
        var node = (numbers[turn] ??= parent.Add("TapNumber").Hidden().Add(new ProductNum(lane))).Node;
        turn = (turn + 1) % lanes.Length;

        node.Hide();
        node.WorldPosition = worldPosition ?? parent.WorldPosition;
        float reach = MathF.Max(parent.Width / 2 - LaneWidth, 0);
        node.X = Math.Clamp(node.X, -reach, reach);
        if (ceiling is { } top)
            node.Y = MathF.Min(node.Y, top - ProductNum.Reach);
        node.BringToFront();
        node.Show();
    }
}
