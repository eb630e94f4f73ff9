namespace Tavern.Game.Rewards;

/// <summary>One tile of the shop's grid: a name, a picture and an amount of cash over a button.</summary>
public abstract class CashTile : Component
{
    protected const float ButtonWidth = 174, ButtonHeight = 68;

    /// <summary>Returns the tile behind the picture.</summary>
    protected Node BuildTile(string nameKey, string picture, int cash, Color tint)
    {
        Node.AddLabel(Text(nameKey), 21, Node.Width - 20, 32).OneLine().At(Anchors.Top, 0, -28);
        var tile = Node.AddImage(Skin.Tile, ButtonWidth, 196).Colored(tint).Docked(Anchors.Top, 0, -48).Node;
        tile.AddImage("effects/Glow", 170, 170).At(0, 4);
        tile.AddImage(picture, 165, 132).At(0, 3);
        tile.AddImage(Skin.Round, 140, 34).Colored(Palette.Card).At(Anchors.Bottom, 0, 22).Node
            .AddLabel(cash.Grouped(), 26, 124, 34).OneLine();
        return tile;
    }

    protected TextButton AddTileButton(string name, string caption, ButtonStyle style, int index) =>
        Node.AddButton(name, caption, style, ButtonWidth, ButtonHeight, () => Hub.cashPopup.OnTouch(index))
            .At(Anchors.Bottom, 0, 12 + ButtonHeight / 2);
}
