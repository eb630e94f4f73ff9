namespace Tavern.Engine.Input;

/// <summary>Finds what is at a point of the screen, and where on the screen a node is.</summary>
public static class HitTest
{
    /// <summary>The topmost visible target at a pixel, by layer and tree; <see cref="Node.Order"/> only sorts pictures.</summary>
    public static Touchable? At(Vector2 pixel)
    {
        for (int i = Layer.Shown.Count - 1; i >= 0; i--)
        {
            var layer = Layer.Shown[i];
            if (!layer.IsVisible || layer.Node.IsFrozen || !layer.Camera.PixelRect.Contains(pixel))
                continue;

            var point = layer.Node.Parent!.FromWorld(layer.Camera.ScreenToWorld(pixel));
            if (Search(layer, layer.Node, point) is { } target)
                return target;
        }

        return null;
    }

    /// <summary>The pixels that a node's rectangle covers; empty if no layer draws it.</summary>
    public static Rect ScreenRect(Node node) =>
        node.GetInParents<Layer>() is { } layer ? node.Bounds.Transform(node.WorldMatrix * layer.Camera.WorldToPixels) : default;

    /// <summary>A pixel in a node's own space.</summary>
    public static Vector2 ToLocal(Node node, Vector2 pixel) =>
        node.GetInParents<Layer>() is { } layer ? node.FromWorld(layer.Camera.ScreenToWorld(pixel)) : default;

    /// <summary>The pixel at a point of a node's own space.</summary>
    internal static Vector2 ToScreen(Node node, Vector2 local) =>
        node.GetInParents<Layer>() is { } layer ? Vector2.Transform(node.ToWorld(local), layer.Camera.WorldToPixels) : default;

    /// <summary>Whether a press would reach the node only through the cover, were both shown: it lies under it and is not part of it.</summary>
    internal static bool IsBeneath(Node node, Node cover)
    {
        if (node.IsUnder(cover))
            return false;
        if (cover.IsUnder(node))
            return true;

        Layer? layer = node.GetInParents<Layer>(), coverLayer = cover.GetInParents<Layer>();
        if (layer != coverLayer)
            return layer != null && coverLayer != null && Order(layer) >= 0 && Order(layer) < Order(coverLayer);

        // Within one layer a later child lies over the earlier ones and all that they hold.
        for (var branch = node; branch.Parent is { } parent; branch = parent)
        {
            for (var coverBranch = cover; coverBranch.Parent is { } coverParent; coverBranch = coverParent)
            {
                if (coverParent == parent)
                    return parent.ChildList.IndexOf(branch) < parent.ChildList.IndexOf(coverBranch);
            }
        }

        return false;
    }

    private static int Order(Layer layer)
    {
        for (int i = 0; i < Layer.Shown.Count; i++)
        {
            if (Layer.Shown[i] == layer)
                return i;
        }

        return -1;
    }

    private static Touchable? Search(Layer layer, Node node, Vector2 pointInParent)
    {
        // Most nodes are plain pictures and labels, which need no arithmetic.
        if (!node.IsShown || (node.ChildList.Count == 0 && node.Get<Touchable>() == null))
            return null;
        if ((node != layer.Node && node.Get<Layer>() != null) || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;

        var point = Vector2.Transform(pointInParent, inverse);
        bool isInside = node.Bounds.Contains(point);
        for (int i = node.ChildList.Count - 1; i >= 0 && (isInside || !node.Clips); i--)
        {
            if (Search(layer, node.ChildList[i], point) is { } target)
                return target;
        }

        return isInside && node.Get<Touchable>() is { IsEnabled: true } own ? own : null;
    }
}
