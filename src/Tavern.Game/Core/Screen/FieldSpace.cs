namespace Tavern.Game.Core;

/// <summary>Between the world and the coordinates in which the scenery is drawn: those of a 720 x 1280 screen, y down.</summary>
public static class FieldSpace
{
    public static Vector2 ToWorld(float x, float y) => new Vector2(x - 360, 640 - y) / Layer.ArtUnitsPerWorldUnit;

    /// <summary>Adds a piece of scenery, which its own coordinates put in its place.</summary>
    public static SpriteRenderer AddScenery(this Node parent, string name, Sprite? sprite)
    {
        var node = parent.Add(name);
        node.Position = ToWorld(0, 0);
        return node.Add(new SpriteRenderer(sprite));
    }

    /// <summary>Where a node appears to be, as a world position of another node's layer, whose camera may differ.</summary>
    public static Vector2 SeenFrom(this Node node, Node other) =>
        other.GetInParents<Layer>()!.Camera.ScreenToWorld(node.GetInParents<Layer>()!.Camera.WorldToScreen(node.WorldPosition));
}
