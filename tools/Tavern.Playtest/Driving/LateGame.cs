namespace Tavern.Playtest;

/// <summary>Adjustments that take the <see cref="MidGame"/> save to a late one.</summary>
public static class LateGame
{
    private const int Day = 300, Level = 200, SkillSeconds = 600;

    /// <summary>Day 300: the finest tavern, the whole village and staff, every upgrade and every treasure.</summary>
    public static Action<DataManager> Fill { get; } = data =>
    {
        (data.stageNum, data.ach_bestStageNum, data._nowGold) = (Day, Day, 1e45);
        foreach (var levels in new[] { data.buildLv, data.guardianLv })
            SetAll(levels, Level);
        foreach (var owned in new[] { data.upgradeOpen, data.upgradeBuild, data.upgradeGold, data.haveTreasure })
            SetAll(owned, true);
    };

    public static Action<DataManager> RunAllSkills { get; } = data =>
    {
        for (int skill = 0; skill < DataManager.SkillCount; skill++)
            data.SkillOnTimer(skill) = SkillSeconds;
    };

    private static void SetAll<T>(Dictionary<string, T> map, T value)
    {
        foreach (string key in map.Keys.ToList())
            map[key] = value;
    }
}
