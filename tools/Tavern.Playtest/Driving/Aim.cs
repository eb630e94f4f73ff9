namespace Tavern.Playtest;

/// <summary>Finds a pixel at which a press lands on a node, scrolling the lists around it if need be.</summary>
internal static class Aim
{
    /// <summary>The shares of a rectangle's sides to try: the middle first, then ever nearer the edges.</summary>
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    /// <summary>Of the nodes with that name, one that is in view already goes before one that must be scrolled to.</summary>
    public static Vector2? AtAny(string name)
    {
        var nodes = Sight.Named(name).OrderBy(node => node.Get<Touchable>() is not { Responds: true }).ToList();
        return nodes.Select(At).Concat(nodes.Select(ScrollTo)).FirstOrDefault(pixel => pixel != null);
    }

    public static Vector2? ScrollTo(Node node) => At(node) ?? Scrolled(node, stays: true);

    public static bool CanReach(Node node) => (At(node) ?? Scrolled(node, stays: false)) != null;

    /// <summary>What a tap on a node means: its own target, else its first button, else the button it is part of.</summary>
    public static Touchable? TargetOf(Node node)
    {
        static bool IsButton(Touchable? it) => it is { Responds: true, Node.IsActive: true };

        return node.Get<Touchable>()
            ?? node.Descendants().Select(it => it.Get<Touchable>()).FirstOrDefault(IsButton)
            ?? (node.GetInParents<Touchable>() is var above && IsButton(above) ? above : null);
    }

    public static List<ScrollView> ListsInReach() =>
    [
        .. Sight.All<ScrollView>()
            .Where(list => list.MaxOffset > 0 && Spot(list.Node, hit => hit.Node.IsUnder(list.Node)) != null),
    ];

    /// <summary>Scrolls a list and lets it fill the rows that came into view, without any time passing.</summary>
    public static void Turn(ScrollView list, float offset)
    {
        list.ScrollTo(offset);
        App.Frame(0);
    }

    private static Vector2? At(Node node) => TargetOf(node) is { } target ? Spot(target.Node, hit => hit == target) : null;

    private static Vector2? Scrolled(Node node, bool stays)
    {
        var target = TargetOf(node)?.Node;
        var moved = new List<(ScrollView List, float Offset)>();
        for (var list = ListAround(target); list != null; list = ListAround(list.Node))
        {
            moved.Add((list, list.Offset));
            list.Reveal(target!);
        }

        var pixel = moved.Count > 0 ? At(node) : null;
        if (pixel == null || !stays)
            moved.ForEach(it => it.List.Offset = it.Offset);
        return pixel;
    }

    private static ScrollView? ListAround(Node? node) => node?.Parent?.GetInParents<ScrollView>();

    private static Vector2? Spot(Node node, Func<Touchable, bool> isWanted)
    {
        var area = HitTest.ScreenRect(node);
        foreach (float y in Shares)
        {
            foreach (float x in Shares)
            {
                var pixel = area.Min + area.Size * new Vector2(x, y);
                if (HitTest.At(pixel) is { } hit && isWanted(hit))
                    return pixel;
            }
        }

        return null;
    }
}
