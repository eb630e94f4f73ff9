namespace Tavern.Playtest;

/// <summary>The saves that the <see cref="Monkey"/> starts from.</summary>
public static class StartingPoints
{
    /// <summary>Gold at its cap, every level at its highest, everything owned, on the last day there is.</summary>
    public static Action<DataManager> Summit { get; } = MidGame.Fill + LateGame.Fill + LateGame.RunAllSkills + (data =>
    {
        data.stageNum = data.ach_bestStageNum = DataManager.LastStage;
        data._nowGold = data.ach_bestGetGold = DataManager.MaxGold;
        (data.nowCash, data.nowRebirthPoint) = (DataManager.MaxCash, 1e12);
        data.adGoldTimer = data.adAtkTimer = data.doubleBoosterEffectTime = 3600;
        data.buildLv = BuildData.All.ToDictionary(row => row.name, _ => data.maxUpgradeLV);
        data.guardianLv = GuardianData.All.ToDictionary(row => row.name, _ => data.maxUpgradeLV);
        data.rebirthLv = RebirthData.All.ToDictionary(row => row.name, row => row.MaxLv);
        data.shopLv = ShopData.All.Where(row => row.MaxLv > 1).ToDictionary(row => row.name, row => row.MaxLv);
    });

    /// <summary>The seeds take the saves in turn. Null is a first install.</summary>
    public static Action<DataManager>? Of(int seed)
    {
        var all = All(new(seed));
        return all[(uint)seed % all.Length];
    }

    private static Action<DataManager>?[] All(Random dice) =>
    [
        null,
        MidGame.Fill,
        MidGame.Fill + LateGame.Fill + (data => (data.nowCash, data.nowRebirthPoint) = (50_000, 1e6)),
        Summit,
        Summit + (data => StepDown(data, dice)),

        // A newcomer who can afford anything meets every unlock and every story scene at once.
        data => (data._nowGold, data.nowCash) = (1e30, 9000),
        MidGame.Fill + (Action<DataManager>)MidGame.KeepStoryAhead + (data =>
            (data._nowGold, data.isRewardSkipPurchase, data.isRewardAutoPurchase) = (1e60, true, true)),
        MidGame.Fill + (Action<DataManager>)(data =>
            (data._nowGold, data.nowCash, data.nowRebirthPoint, data.ach_rebirthCount) = (0, 0, 0, dice.Next(7))),
    ];

    /// <summary>Short of the summit, where there are still levels to buy and their prices are at their largest.</summary>
    private static void StepDown(DataManager data, Random dice)
    {
        foreach (var levels in new[] { data.buildLv, data.guardianLv, data.rebirthLv, data.shopLv })
        {
            foreach (var (name, level) in levels.ToList())
                levels[name] = Math.Max(level - dice.Pick(1, 9, 150, dice.Next(level)), 1);
        }

        data.stageNum -= dice.Pick(1, dice.Next(data.stageNum));
        data._nowGold = dice.Pick(DataManager.MaxGold, Math.Pow(10, dice.Next(308)));
    }
}
