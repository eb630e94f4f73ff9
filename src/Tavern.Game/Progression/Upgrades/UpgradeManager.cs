namespace Tavern.Game.Progression;

/// <summary>The upgrade catalogue: it offers upgrades as counters rise, and opens those that are bought.</summary>
public sealed partial class UpgradeManager : SceneSingleton<UpgradeManager>
{
    private readonly Dictionary<Upgrade, UpgradeData[]> byTrigger =
        Enum.GetValues<Upgrade>().ToDictionary(kind => kind, kind => UpgradeData.All.Where(row => row.Type == kind).ToArray());

    /// <summary>The upgrade page must show <see cref="upgradeOnList"/> anew.</summary>
    public event Action? OffersChanged;

    /// <summary>The names on offer, in the order in which they came. It is rebuilt from the counters at every start.</summary>
    public List<string> upgradeOnList { get; } = [];

    /// <summary>The start-up is over, so a feature that opens now draws attention to itself.</summary>
    public bool isSet { get; private set; }

    /// <summary>Applies every row to the fresh game state and offers what the counters have reached.</summary>
    public void SetUpgrade()
    {
        Retune(UpgradeData.Boosters, threshold: 16, cost: 5000);
        Retune(UpgradeData.Shop, threshold: 21, cost: 7000);
        foreach (var row in UpgradeData.All)
            SetUpgradeEffect(row.name);

        OfferWhatIsReached();
        OffersChanged?.Invoke();
        Data.RecalculateAll();
        Data.UpgradeGuardianEvent(GuardianData.Life);
        Data.UpgradeGuardianEvent(DataManager.AllRows);
        ResetScenery();
        isSet = true;
    }

    /// <summary>Offers the rows of a trigger that <paramref name="count"/> has reached.</summary>
    public void CheckUpgrade(Upgrade index, int count, bool isFirst = false)
    {
        int before = upgradeOnList.Count;
        foreach (var row in byTrigger.GetValueOrDefault(index, []))
        {
            if (count >= row.T_Value && !IsOpen(row) && row.name != UpgradeData.Free && !upgradeOnList.Contains(row.name))
                upgradeOnList.Add(row.name);
        }

        if (upgradeOnList.Count > before && !isFirst)
            OffersChanged?.Invoke();
    }

    /// <summary>Opens an upgrade without charging for it.</summary>
    public void CheckUpgrade(string name)
    {
        Open(name);
        if (UpgradeData.Get(name).Effect >= UpgradeE.achBuildEffect)
            Recalculate();
        if (name != UpgradeData.Free)
            OffersChanged?.Invoke();
    }

    /// <summary>Opens several upgrades without charging for them.</summary>
    public void CheckUpgrade(IReadOnlyList<string> dataNames)
    {
        foreach (string name in dataNames)
            Open(name);
        Recalculate();
        OffersChanged?.Invoke();
    }

    /// <summary>Opens the free upgrade once the first building has its level.</summary>
    public void CheckFreeUpgrade()
    {
        var row = UpgradeData.Get(UpgradeData.Free);
        if (!IsOpen(row) && Data.Lv(DataType.build, BuildData.FirstBuilding) >= row.T_Value)
            CheckUpgrade(row.name);
    }

    private void OfferWhatIsReached()
    {
        CheckUpgrade(Upgrade.nowStage, Data.stageNum, isFirst: true);
        CheckUpgrade(Upgrade.rebirth, Data.ach_rebirthCount, isFirst: true);
        CheckUpgrade(Upgrade.touchCount, Data.ach_touchCount, isFirst: true);
        CheckUpgrade(Upgrade.touchRewardAd, Data.ach_touchRewardAd, isFirst: true);
        CheckUpgrade(Upgrade.completeAchCount, Data.ach_complateAchCount, isFirst: true);
        CheckUpgrade(Upgrade.allBuild, Data.buildallLv, isFirst: true);
        CheckUpgrade(Upgrade.allGuardian, Data.guardianallLv, isFirst: true);
        foreach (var building in BuildData.All)
            OfferByLevel(DataType.build, building.name);
        foreach (var guardian in GuardianData.All)
            OfferByLevel(DataType.guardian, guardian.name);
    }

    private void OfferByLevel(DataType type, string rowName)
    {
        if (UpgradeTargets.TriggerOf(rowName) is { } trigger)
            CheckUpgrade(trigger, Data.Lv(type, rowName), isFirst: true);
    }

    private void Open(string name)
    {
        // Most effects multiply, so none may be applied twice.
        if (Data.upgradeOpen[name])
            return;

        Data.upgradeOpen[name] = true;
        upgradeOnList.Remove(name);
        SetUpgradeEffect(name);
    }

    private static void Recalculate()
    {
        Data.RecalculateAll();
        Data.UpgradeGuardianEvent(DataManager.AllRows);
    }

    private static bool IsOpen(UpgradeData row) => Data.upgradeOpen[row.name];

    private static void Retune(string name, int threshold, double cost)
    {
        var row = UpgradeData.Get(name);
        (row.T_Value, row.Cost) = (threshold, cost);
    }
}
