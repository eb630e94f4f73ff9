namespace Tavern.Engine.Scenes;

/// <summary>Hands out copies of a template and takes them back. A copy is free again as soon as its node is hidden.</summary>
/// <param name="name">The name of each copy's node.</param>
/// <param name="build">Fills a new, hidden node.</param>
public sealed class Pool<T>(string name, Func<Node, T> build) where T : Component
{
    private readonly List<T> copies = [];

    /// <summary>A free copy as the last child of the parent, still hidden so that it can be prepared.</summary>
    public T Take(Node parent)
    {
        var copy = copies.Find(static it => it.Node is { IsShown: false, IsDestroyed: false });
        if (copy == null)
            copies.Add(copy = build(new Node(name).Hidden()));

        parent.Add(copy.Node);
        return copy;
    }

    /// <summary>Shows a free copy under the parent at a world position, by default the parent's own.</summary>
    public T Spawn(Node parent, Vector2? worldPosition = null)
    {
        var copy = Take(parent);
        copy.Node.Position = default;
        if (worldPosition is { } position)
            copy.Node.WorldPosition = position;
        copy.Node.Show();
        return copy;
    }
}
