namespace Tavern.Game.Rewards;

/// <summary>How one of the four single packages is presented.</summary>
/// <param name="Kind">What the hub calls it.</param>
/// <param name="Product">What is sold.</param>
/// <param name="Texts">What the keys of its texts begin with.</param>
/// <param name="PictureName">A picture of content/art/shop.</param>
/// <param name="Tint">Behind the picture.</param>
/// <param name="EventName">The analytics event of its showing.</param>
/// <param name="FullPrice">The price that is struck through.</param>
public sealed record PackageOffer(
    PackagePopup Kind, ShopProduct Product, string Texts, string PictureName, Color Tint, string EventName,
    Func<string> FullPrice)
{
    public static PackageOffer AdSkip { get; } = new(
        PackagePopup.adSkip, ShopProduct.AdSkip, "Skip", "PackageAdSkip", Palette.Peach, "Open_ADSkipPopup", () => ShopProduct.StruckPrice(108, "US$15.99"));

    public static PackageOffer DailyBonus { get; } = new(
        PackagePopup.dailyBonus, ShopProduct.DailyBonus, "DailyBonus", "PackageDaily", Palette.Water, "Open_DailyBonusPopup",
        () => ShopProduct.RewardAuto.Price);

    public static PackageOffer RewardAuto { get; } = new(
        PackagePopup.rewardAuto, ShopProduct.RewardAuto, "RewardAuto", "PackageAuto", Palette.Leaf, "Open_RewardAutoPopup",
        () => ShopProduct.CashPacks[2].Price);

    public static PackageOffer FirstCash { get; } = new(
        PackagePopup.firstCash, ShopProduct.Limited, "FirstCash", "PackageLimited", Palette.Blossom, "Open_LimitCashPopup",
        () => ShopProduct.StruckPrice(40, "US$5.99"));

    public static ImmutableArray<PackageOffer> All { get; } = [AdSkip, DailyBonus, RewardAuto, FirstCash];

    public string Title => Text($"{Texts}_Title");

    public Sprite? Picture => Art.Get($"shop/{PictureName}");

    /// <summary>One of its three selling points, counted from 1.</summary>
    public string Line(int number) => Text($"{Texts}_Main{number}");
}
