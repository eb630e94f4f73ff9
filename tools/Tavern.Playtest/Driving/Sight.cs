/*
 * Walks the node tree below the stage's root and lists what is shown, for lookups by name, path
 * ending or component type. Each lookup walks the tree anew, so nothing is cached between frames.
 */
namespace Tavern.Playtest;

/// <summary>Finds the nodes that are shown, by name or by the end of their path.</summary>
internal static class Sight
{
    /// <summary>Every visible node, parents before their children.</summary>
    public static List<Node> Nodes()
    {
        var nodes = new List<Node>();
        Collect(Stage.Root, nodes);
        return nodes;
    }

    public static IEnumerable<Node> Named(string name) => Nodes().Where(node => Matches(node, name));

    public static IEnumerable<T> All<T>() => Nodes().SelectMany(node => node.Components.OfType<T>());

    public static bool IsVisible(Node node) => node.IsActive && node.GetInParents<Layer>() is null or { IsVisible: true };

    /// <summary>
    /// Returns the exception for the caller to throw, telling a hidden node from one that does not
    /// exist.
    /// </summary>
    public static PlaytestException NotInView(string name) =>
        new(Stage.Root.Descendants().FirstOrDefault(node => Matches(node, name)) is { } hidden
            ? $"{hidden.Path} is hidden."
            : $"There is no {name} to be seen in {Stage.Scene?.Name}.");

    /// <summary>
    /// The leading slashes make whole names match: "Buy" fits "Card/Buy" but not "Card/ReBuy".
    /// </summary>
    private static bool Matches(Node node, string name) =>
        name.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal);

    private static void Collect(Node parent, List<Node> nodes, bool isDrawn = true)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not { IsActive: true } node)
                continue;

            // A node's own layer overrides what it inherits, so a visible layer below a hidden one
            // is still listed.
            bool drawn = node.Get<Layer>()?.IsVisible ?? isDrawn;
            if (drawn)
                nodes.Add(node);
            Collect(node, nodes, drawn);
        }
    }
}
