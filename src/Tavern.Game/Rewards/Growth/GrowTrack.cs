namespace Tavern.Game.Rewards;

/// <summary>One of the three columns of the growth pass.</summary>
/// <param name="Index">Its place, also among the claims of a day in the game state.</param>
/// <param name="Name">Part of its picture's name and of the source that analytics are told.</param>
/// <param name="Product">What unlocks it; nothing for the free one.</param>
/// <param name="Tint">The colour of the column.</param>
/// <param name="Amount">Its cash in a row of the table.</param>
public sealed record GrowTrack(int Index, string Name, ShopProduct? Product, Color Tint, Func<GrowPurchaseData, int> Amount)
{
    public const float Width = 156;

    public static ImmutableArray<GrowTrack> All { get; } =
    [
        new(0, "Free", null, Palette.Leaf, row => row.Free),
        new(1, "Normal", ShopProduct.GrowNormal, Palette.Water, row => row.Normal),
        new(2, "Premium", ShopProduct.GrowPremium, Palette.Honey, row => row.Premium),
    ];

    public bool IsOpen => Product?.Owned() ?? true;

    /// <summary>The middle of the column, from the middle of the page.</summary>
    public float X => -106 + Index * (Width + 10);
}
