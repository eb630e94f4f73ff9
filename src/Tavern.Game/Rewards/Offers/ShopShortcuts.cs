namespace Tavern.Game.Rewards;

/// <summary>The two ways from a popup into the shop. They hang below the card; side -1 is the left and 1 the right.</summary>
public static class ShopShortcuts
{
    private const float SideStep = 148;

    extension(Node card)
    {
        public AdSkipBtn AddAdSkipButton(int side = 0) => Hang<AdSkipBtn>(card, side);

        /// <summary>The popup calls <see cref="BtnCallCashPopup.CheckBtn"/> with its price when it opens.</summary>
        public BtnCallCashPopup AddGetCashButton(int side = 0) => Hang<BtnCallCashPopup>(card, side);
    }

    private static T Hang<T>(Node card, int side) where T : ShortcutButton, new()
    {
        var shortcut = card.Add("Shortcut").Add<T>();
        shortcut.Node.X = side * SideStep;
        return shortcut;
    }
}
