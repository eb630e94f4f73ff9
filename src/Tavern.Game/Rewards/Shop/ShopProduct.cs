namespace Tavern.Game.Rewards;

/// <summary>Something sold for money, and what it gives. A purchase and a restore grant from this one table.</summary>
/// <param name="Index">What the buttons know it by.</param>
/// <param name="Key">What the SDK bridge knows it by.</param>
/// <param name="Owned">Whether the player has it for good.</param>
/// <param name="Unlock">Marks it as bought in the game state.</param>
public sealed record ShopProduct(int Index, string Key, Func<bool> Owned, Action Unlock)
{
    public const int firstCash1 = 250, firstCash2 = 450, firstCash3 = 900;

    private const int LimitedCash = 550;

    public static ImmutableArray<ShopProduct> CashPacks { get; } =
        [.. new[] { "Jade80", "Jade450", "Jade2000", "Jade6000", "Jade12000" }.Select(CashPack)];

    public static ShopProduct Limited { get; } =
        new(10, "Package0", () => Data.isFirstCashPurchase,
            () => (Data.isFirstCashPurchase, Data.firstCashLimittimer) = (true, 0))
        { Cash = () => LimitedCash };

    public static ShopProduct AdSkip { get; } =
        new(11, "Package1", () => Data.isRewardSkipPurchase, SkipAds) { Notice = "Noti_GetRewardSkip" };

    public static ShopProduct DailyBonus { get; } =
        new(13, "Package3", () => Data.isDailyRewardPurchase, () => Data.isDailyRewardPurchase = true)
        { Notice = "Noti_GetDailyBonus" };

    public static ShopProduct RewardAuto { get; } =
        new(14, "Package4", () => Data.isRewardAutoPurchase, () => Data.isRewardAutoPurchase = true)
        { Notice = "Noti_GetRewardAuto" };

    public static ShopProduct GrowNormal { get; } =
        new(20, "GrowPackage1", () => Data.isGrowPurchase1, () => Data.isGrowPurchase1 = true);

    public static ShopProduct GrowPremium { get; } =
        new(21, "GrowPackage2", () => Data.isGrowPurchase2, () => Data.isGrowPurchase2 = true);

    public static ShopProduct First1 { get; } =
        new(30, "FirstPackage1", () => Data.isFirstPurchase1, () => Data.isFirstPurchase1 = true) { Cash = () => firstCash1 };

    /// <summary>Comes with <see cref="FirstPackageRebirthPoints"/>.</summary>
    public static ShopProduct First2 { get; } =
        new(31, "FirstPackage2", () => Data.isFirstPurchase2, () => Data.isFirstPurchase2 = true) { Cash = () => firstCash2 };

    public static ShopProduct First3 { get; } =
        new(32, "FirstPackage3", () => Data.isFirstPurchase3, UnlockFirst3) { Cash = () => firstCash3 };

    public static ImmutableArray<ShopProduct> All { get; } =
        [.. CashPacks, Limited, AdSkip, DailyBonus, RewardAuto, GrowNormal, GrowPremium, First1, First2, First3];

    /// <summary>The cash that it would give now.</summary>
    public Func<int> Cash { get; private init; } = () => 0;

    /// <summary>The key of the toast that follows its purchase.</summary>
    public string? Notice { get; private init; }

    /// <summary>
    /// The store's price, or nothing if the store does not sell it. Most Chinese stores give the bare figure in yuan;
    /// the others name their currency themselves.
    /// </summary>
    public string Price => SDKManager.instance.GetQuorvanePurchaseName(Key) is { } product
        ? (NamesItsCurrency ? "" : "¥") + product.price
        : "";

    private static bool NamesItsCurrency => !Channel.IsChinese || Channel.Current is Channel.Ios or Channel.Gp;

    /// <summary>A former price to strike through: in yuan on the Chinese channels, which show it so on every store.</summary>
    public static string StruckPrice(int yuan, string elsewhere) => Channel.IsChinese ? $"¥{yuan}" : elsewhere;

    public static ShopProduct? Find(string key) => All.FirstOrDefault(product => product.Key == key);

    /// <summary>The cash of a pack, counted from 0, without the bonus of its first purchase.</summary>
    public static int CashOfPack(int pack) => BaseData.Of($"CashReward{pack + 1}");

    /// <summary>What a rebirth would give sixty days beyond the player's best, in round hundreds while that is little.</summary>
    public static double FirstPackageRebirthPoints()
    {
        double points = Data.GetRebirthPoint(Math.Max(Data.ach_bestStageNum, 120) + 60);
        return points < 100_000 ? (int)(points * 0.01) * 100 : points;
    }

    private static ShopProduct CashPack(string key, int pack) =>
        new(pack + 1, key, () => false, () => Data.isFirstPurchaseCash[pack] = true)
        { Cash = () => CashOfPack(pack) * (Data.isFirstPurchaseCash[pack] ? 1 : 2) };

    private static void SkipAds() => (Data.isRewardSkipPurchase, Data.adGoldCoolTimer, Data.adAtkCoolTimer) = (true, 0, 0);

    private static void UnlockFirst3()
    {
        Data.isFirstPurchase3 = Hub.isFirstPurchaseReward3 = true;
        SkipAds();
    }
}
