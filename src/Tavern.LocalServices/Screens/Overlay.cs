namespace Tavern.LocalServices;

/// <summary>Puts the services' screens over the game, where they go on working while it is suspended.</summary>
internal static class Overlay
{
    private const int AboveEverything = 10_000;

    /// <summary>Shows a screen on a node of its own; destroying that node closes it.</summary>
    public static Node Open(Component screen, string? name = null)
    {
        var node = new Node(name ?? screen.GetType().Name);
        node.Add(screen);
        return (Stage.Overlay.Find(nameof(LocalServices)) ?? AddCanvas()).Add(node);
    }

    private static Node AddCanvas()
    {
        var camera = Stage.Overlay.Add("ServicesCamera").Add<Camera>();
        return Stage.Overlay.Add(nameof(LocalServices)).Add(new Canvas(camera, AboveEverything)).Node;
    }
}
