namespace Tavern.Game.Progression;

/// <summary>Takes every progress report of the game and marks the achievement steps that it reaches.</summary>
public static class AchieveManager
{
    /// <summary>The cash that a milestone of claimed steps pays.</summary>
    public const int MilestoneCash = 5;

    private static readonly ImmutableArray<AchieveData>[] StepsByKind =
        [.. Enum.GetValues<Achieve>().Select(kind => AchieveData.All.Where(step => step.Type == kind).ToImmutableArray())];

    /// <summary>Per kind, the first step that is not reached; null when all are.</summary>
    private static readonly AchieveData?[] Targets = new AchieveData?[StepsByKind.Length];

    /// <summary>A step was claimed.</summary>
    public static event Action? achieveRenewal;

    /// <summary>This game screen has chosen its targets. Earlier reports wait.</summary>
    public static bool isSetComplate { get; private set; }

    /// <summary>The steps that wait to be claimed, and one more for a milestone that does.</summary>
    public static int achieveNotiCount { get; private set; }

    public static int ClaimedCount => CountSteps(AchieveState.Claimed);

    public static bool IsMilestoneDue => ClaimedCount >= Data.achieveLv * Data.achieveHurdles;

    /// <summary>The steps of a kind, in rising order.</summary>
    public static ImmutableArray<AchieveData> Steps(Achieve kind) => StepsByKind[(int)kind];

    public static double GetNowData(Achieve index) => Data.AchieveCounter(index);

    public static void SetAchieve()
    {
        foreach (var kind in Enum.GetValues<Achieve>())
            ChooseTarget(kind);
        isSetComplate = true;
        SetAchieveNoti(isFirst: true, isAdd: false);
    }

    /// <summary>Reports progress. The kinds that count events ignore <paramref name="count"/>.</summary>
    public static void AchieveAdd(Achieve index, double count)
    {
        if (!isSetComplate)
        {
            Data.RetryAchieveAdd(index, count);
            return;
        }

        if (Data.RaiseAchieveCounter(index, count))
            PassOn(index);
        else if (index is not (Achieve.touchCount or Achieve.touchRewardAd or Achieve.rebirthCount or Achieve.bestGetCash))
            return;

        // The start-up checks the days played, new day or not.
        if (index != Achieve.playDayCount)
            CheckAchieve(index);
    }

    /// <summary>Marks every step of a kind that its counter has reached.</summary>
    public static void CheckAchieve(Achieve index)
    {
        if ((uint)index >= Targets.Length || Targets[(int)index] is not { } step || GetNowData(index) < step.Value)
            return;

        Data.achieveList[step.name] = AchieveState.Reached;
        Hub.AchieveNoti(step.name);
        SetAchieveNoti(isFirst: false, isAdd: true);
        ChooseTarget(index);
        CheckAchieve(index);
        AchieveAdd(Achieve.complateAchCount, 0);
    }

    /// <summary>Claims a reached step, which pays nothing by itself. Returns false for any other.</summary>
    public static bool Claim(AchieveData step)
    {
        if (Data.achieveList[step.name] != AchieveState.Reached)
            return false;

        Data.achieveList[step.name] = AchieveState.Claimed;
        SetAchieveNoti(isFirst: false, isAdd: false);
        AchieveRenewal();
        return true;
    }

    /// <summary>Recounts the badge (<paramref name="isFirst"/>), or counts it one up or down, and redraws its dot.</summary>
    public static void SetAchieveNoti(bool isFirst, bool isAdd)
    {
        if (isFirst)
            achieveNotiCount = CountSteps(AchieveState.Reached) + (IsMilestoneDue ? 1 : 0);
        else
            achieveNotiCount += isAdd ? 1 : -1;
        Data.NotiAchieveRenewal();
    }

    public static void AchieveRenewal() => achieveRenewal?.Invoke();

    /// <summary>Forgets the game screen that ends: its targets may not fit the save that the next one loads.</summary>
    internal static void Reset()
    {
        isSetComplate = false;
        achieveNotiCount = 0;
        achieveRenewal = null;
        Array.Clear(Targets);
    }

    /// <summary>Tells the upgrades and incomes that depend on a counter that it rose.</summary>
    private static void PassOn(Achieve kind)
    {
        var upgrades = UpgradeManager.instance;
        switch (kind)
        {
            case Achieve.touchCount: upgrades.CheckUpgrade(Upgrade.touchCount, Data.ach_touchCount); break;
            case Achieve.touchRewardAd: upgrades.CheckUpgrade(Upgrade.touchRewardAd, Data.ach_touchRewardAd); break;
            case Achieve.rebirthCount: upgrades.CheckUpgrade(Upgrade.rebirth, Data.ach_rebirthCount); break;
            case Achieve.complateAchCount:
                if (Data.isSetOn)
                    upgrades.CheckUpgrade(Upgrade.completeAchCount, Data.ach_complateAchCount);
                Data.BuildAllCalc();
                Data.BuildIncSum();
                break;
        }
    }

    private static void ChooseTarget(Achieve kind) =>
        Targets[(int)kind] = Steps(kind).FirstOrDefault(step => Data.achieveList[step.name] == AchieveState.Open);

    private static int CountSteps(int state) => AchieveData.All.Count(step => Data.achieveList[step.name] == state);
}
