using Tavern.Game.Playfield;
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>All that gold can buy now, valued as a player with a good feel for the numbers would value it.</summary>
internal sealed class Market
{
    /// <summary>Serving power counts half as much as income, since it earns nothing by itself.</summary>
    private const double PowerWeight = 0.5;

    // Guesses, for what has no figure to go by.
    private const double FeatureGain = 1, NoveltyGain = 0.3, SmallGain = 0.1, LeastGain = 1e-6;

    private const double ClicksPerSecond = Hand.TapsPerSecond * Product2.MouseFactor;

    private readonly List<Offer> offers = [];

    public IReadOnlyList<Offer> Offers => offers;

    /// <summary>Gold a second, from the buildings and from tapping.</summary>
    public double Earnings { get; private set; }

    /// <summary>What the whole staff serves in a second.</summary>
    public double Power { get; private set; }

    private static DataManager Data => DataManager.instance;

    private static GameManager Hub => GameManager.instance;

    /// <summary>Of the owned rows of one kind, the one whose next level gives the most for its price.</summary>
    public T? BestBuy<T>() where T : LevelRow => offers
        .Where(offer => offer.Item is T { nowLv: > 0, dataName: not GuardianData.Life })
        .OrderBy(offer => offer.Price / offer.Gain)
        .Select(offer => (T)offer.Item)
        .FirstOrDefault();

    public void Survey()
    {
        offers.Clear();
        Earnings = Data.incGold + Data.touchGetGold * ClicksPerSecond;
        Power = GuardianData.All.Sum(row => PowerOf(row.name));

        AddRows(Hub.buildHandler);
        if (Data.uibtn[DataType.guardian].Button.IsShown)
            AddRows(Hub.guardianHandler);
        foreach (string name in UpgradeManager.instance.upgradeOnList)
        {
            var upgrade = UpgradeData.Get(name);
            if (name != UpgradeData.BuyAll && Data.uibtn[DataType.treasure].Button.IsShown)
                Add(upgrade, upgrade.Cost, GainOf(upgrade));
        }

        AddEnhancement(Data.upgradeGold, Data.buildUpgradeMulty, weight: 1);
        AddEnhancement(Data.upgradeBuild, Data.guardianUpgradeMulty, PowerWeight);
    }

    private static double PowerOf(string name) => name == GuardianData.Life || Data.guardianLv[name] == 0
        ? 0
        : Data.guardianAtk[name] / Data.guardianSpeed[name] / (name == GuardianData.Twins ? 2 : 1);

    private void Add(object item, double price, double gain) => offers.Add(new(item, price, Math.Max(gain, LeastGain)));

    private void AddRows(RowList list)
    {
        foreach (var row in list.Rows)
        {
            int level = row.nowLv;
            if (level < Data.maxUpgradeLV)
                Add(row, row.NextPrice, level == 0 ? NoveltyGain : GainOf(row, level));
            if (level < row.RevealLevel)
                break;
        }
    }

    private void AddEnhancement(Dictionary<string, bool> bought, double factor, double weight)
    {
        var next = BeefUpData.All.FirstOrDefault(step => !bought.GetValueOrDefault(step.name, true));
        if (next != null && next.Grade <= Data.grade)
            Add(next, next.Cost, weight * next.Value * 0.01 * Data.rebirthBeefUpBonus / factor);
    }

    private double GainOf(LevelRow row, int level) => row switch
    {
        Guardian => PowerWeight * PowerShare(row.dataName)
            * Growth(Data.guardianIncrease - 1, Milestone.OfGuardian(level), Data.baseGuardianLvMulty),
        Build => IncomeShare(row.dataName) * Growth(1.0 / level, Milestone.OfBuilding(level), Data.baseBuildLvMulty),
        _ => level < row.RevealLevel ? FeatureGain : IncomeShare(row.dataName) / level,
    };

    /// <summary>What a level adds to its row, with a part of the next milestone that grows as that comes nearer.</summary>
    private static double Growth(double perLevel, Milestone milestone, double bonus) =>
        perLevel + (bonus - 1) / Math.Pow(milestone.Next - milestone.Level, 1.5);

    private double GainOf(UpgradeData upgrade) => upgrade.isEternal ? FeatureGain : upgrade.Effect switch
    {
        UpgradeE.allBuild => upgrade.E_Value - 1,
        UpgradeE.allGuardian => PowerWeight * (upgrade.E_Value - 1),
        < UpgradeE.e000 or UpgradeE.e000_P => NoveltyGain,
        < UpgradeE.life => IncomeShare(UpgradeTargets.RowOf(upgrade.Effect)) * (upgrade.E_Value - 1),
        < UpgradeE.g001_B => PowerWeight * PowerShare(UpgradeTargets.RowOf(upgrade.Effect)) * (upgrade.E_Value - 1),
        _ => SmallGain * PowerShare(UpgradeTargets.RowOf(upgrade.Effect)),
    };

    private double PowerShare(string name) => PowerOf(name) / Power;

    private double IncomeShare(string name)
    {
        double tapShare = Data.touchPercent * Data.skillproductMulty * ClicksPerSecond;
        return name == BuildData.Stall
            ? (Data.touchGetGold * ClicksPerSecond - Data.incGold * tapShare) / Earnings
            : Data.buildInc[name] * (1 + tapShare) / Earnings;
    }
}
