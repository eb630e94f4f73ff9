namespace Tavern.Game.Rewards;

/// <summary>The pieces that the shop's pages share.</summary>
public static class ShopParts
{
    extension(Node parent)
    {
        /// <summary>A pennant between two rules, as wide as its parent.</summary>
        public Node AddSectionLine(string title, float margin = 8)
        {
            var line = parent.AddGroup("Section", 0, 44).StretchedX(margin);
            line.AddImage(Skin.Round, 0, 6).Colored(Palette.Wood.WithAlpha(0.35f)).Node.StretchedX();
            line.AddImage(Skin.Pennant, 280, 44).Node.AddLabel(title, 23, 220, 34).Colored(Color.White).OneLine().At(0, 1);
            return line;
        }

        /// <summary>The player's jade in a pill, whose label it returns.</summary>
        public Label AddBalance(Vector2 anchor, float y)
        {
            var pill = parent.AddImage(Skin.Pill, 220, 44).Named("Balance").At(anchor, 0, y).Node;
            pill.AddIcon("Jade", 42).Docked(Anchors.Left, 2);
            return pill.AddRightLabel("", 26, 156, 18, 0).Colored(Color.White);
        }

        /// <summary>An icon with an amount to its right, whose label it returns.</summary>
        public Label AddAmount(string icon, string amount, float size, float width, Vector2 anchor, float x, float y)
        {
            var group = parent.AddGroup("Amount", width, size * 1.4f).Docked(anchor, x, y);
            group.AddIcon(icon, size * 1.4f).Docked(Anchors.Left);
            return group.AddLeftLabel(amount, size, width - size * 1.55f, size * 1.55f, 0);
        }
    }

    /// <summary>Puts the shown children of a list one below the other and makes it as long as they are.</summary>
    public static void StackShown(this ScrollView list, float gap)
    {
        float depth = gap / 2;
        foreach (var block in list.Content.Children.Where(child => child.IsShown))
        {
            block.At(Anchors.Top, 0, -depth - block.Height / 2);
            depth += block.Height + gap;
        }
        list.Content.Height = depth;
    }

    /// <summary>A whole number with its thousands set apart.</summary>
    public static string Grouped(this int number) => number.ToString("N0", CultureInfo.InvariantCulture);
}
