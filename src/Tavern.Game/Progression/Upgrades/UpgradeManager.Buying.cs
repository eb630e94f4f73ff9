namespace Tavern.Game.Progression;

// Paying for upgrades. The rows of the upgrade page add the sounds and particles.
public sealed partial class UpgradeManager
{
    public UpgradeHandler upgradeHandler { get; set; } = null!;

    public UpgradeParticle upgradeParticle { get; set; } = null!;

    public void StartUpgradeParticle(Vector2 pos) => upgradeParticle.PlayParticle(pos);

    /// <summary>The offers, cheapest first; the buy-all row is among them once it is reached.</summary>
    public List<UpgradeData> OffersByCost() => [.. upgradeOnList.Select(UpgradeData.Get).OrderBy(row => row.Cost)];

    public bool CanAffordAnOffer()
    {
        foreach (string name in upgradeOnList)
        {
            if (name != UpgradeData.BuyAll && Data.nowGold >= UpgradeData.Get(name).Cost)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Starts a purchase, or says that the gold is short and returns false. Nothing is paid until the upgrade's story scene
    /// is over and <see cref="DataManager.upgradeDoneEvent"/> leads to <see cref="CompletePurchase"/>.
    /// </summary>
    public bool BeginPurchase(string name)
    {
        var upgrade = UpgradeData.Get(name);
        if (!HasGoldFor(upgrade.Cost))
            return false;

        if (upgrade.isEternal)
            Analytics.SendWithPlayTime("Unlock", ("Name", upgrade.Title));
        if (Data.ach_rebirthCount == 0)
            Analytics.SendWithPlayTime("Upgrade", ("Name", upgrade.Title));
        Hub.CheckDialog(name, upgrade: name);
        return true;
    }

    /// <summary>Pays for an offer and opens it. If the gold has gone in the meantime, it stays on offer.</summary>
    public bool CompletePurchase(string name)
    {
        double cost = UpgradeData.Get(name).Cost;
        if (!upgradeOnList.Contains(name) || !HasGoldFor(cost))
            return false;

        Data.nowGold -= cost;
        Data.NotiCheck(DataType.treasure, isOn: false);
        CountPurchases(1);
        if (name == UpgradeData.FlyingReward)
            Hub.NewSpawnRewardObj();
        CheckUpgrade(name);
        Data.SetNoti();
        return true;
    }

    /// <summary>For the buy-all row: the cheapest offer whatever the gold, and each next one while the gold lasts.</summary>
    public (List<string> Names, double Cost) SelectBuyAll()
    {
        List<string> names = [];
        double cost = 0;
        foreach (var row in OffersByCost().Where(row => row.name != UpgradeData.BuyAll))
        {
            if (names.Count > 0 && cost + row.Cost > Data.nowGold)
                break;
            names.Add(row.name);
            cost += row.Cost;
        }
        return (names, cost);
    }

    /// <summary>Buys a selection at once, without story scenes, or says that the gold is short and returns false.</summary>
    public bool BuyAll(IEnumerable<string> selection)
    {
        var names = selection.Intersect(upgradeOnList).ToList();
        double cost = names.Sum(name => UpgradeData.Get(name).Cost);
        if (names.Count == 0 || !HasGoldFor(cost))
            return false;

        Data.nowGold -= cost;
        CountPurchases(names.Count);
        CheckUpgrade(names);
        Data.SetNoti();
        return true;
    }

    private static bool HasGoldFor(double cost)
    {
        if (Data.nowGold >= cost)
            return true;
        Toast("noti_NoHotteok");
        return false;
    }

    private static void CountPurchases(int count)
    {
        Data.temp_upgradeCount += count;
        Data.SetUpgradeGrade();
        AchieveManager.AchieveAdd(Achieve.upgradeCount, Data.temp_upgradeCount);
        Data.UpgradeEventStart();
    }
}
