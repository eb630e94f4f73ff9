/*
 * Rewrites the running game's state for testing, on the same instance that play uses. The stage
 * cheats go through ClearStage and take effect at once, while DataReset and MenuOpen change many
 * values and then call RestartAsItIs, which saves them and loads the title.
 */
namespace Tavern.Game.Core;

// Short cuts through the game, for the debug panel alone.
public sealed partial class DataManager
{
    /// <summary>
    /// The position is the building's number: the first level goes to E000 and the last of the 18
    /// to E017.
    /// </summary>
    private static readonly int[] lateBuildLevels =
        [2172, 2167, 2151, 2138, 2109, 2087, 2061, 2031, 2001, 1899, 1861, 1819, 1758, 1679, 1580, 1460, 1318, 1154];

    public void Stage300() => ClearStage(300);

    public void StageAdd100() => ClearStage(stageNum + 100);

    public void TestGoldAdd() => nowGold *= 1000;

    /// <summary>Lasts until the income is next worked out.</summary>
    public void TestIncGoldAdd()
    {
        incGold = Math.Min(incGold * 1000, MaxGold);
        GoldIncreaseEvent?.Invoke();
    }

    public void DataReset()
    {
        ResetForeverData();
        ResetRebirthData();
        SetFirstPlayData();
        RestartAsItIs();
    }

    /// <summary>Jumps to a late game.</summary>
    public void MenuOpen()
    {
        nowGold = 1e299;
        GetCash(1500);
        stageNum = 100;
        EnemyGenerator.instance.Reset();
        foreach (var (number, level) in lateBuildLevels.Index())
            Lv(DataType.build, $"E{number:000}", level);
        // G001 to G016 get level 20, and G017 and G018 get 2099.
        for (int number = 1; number <= 18; number++)
            Lv(DataType.guardian, $"G{number:000}", number <= 16 ? 20 : 2099);

        OpenUpgrades("U_A", [.. Enumerable.Range(1, 15), 23, 24, 101, 102, 103]);
        ach_rebirthCount = 7;
        OpenUpgrades("U_B", [101, 201, 301, 401, 501]);
        OpenUpgrades("U_G", [101, 201, 301, 401, 501]);
        dialogList = [.. DialogList.All.Select(row => row.DialogId)];
        temp_upgradeCount += 30;
        SetAchieveLvupCount();
        AchieveManager.AchieveAdd(Achieve.upgradeCount, temp_upgradeCount);
        RestartAsItIs();

        static void OpenUpgrades(string family, int[] numbers)
        {
            // Four digits are padded in, so family U_A with number 23 asks for U_A0023.
            foreach (int number in numbers)
                UpgradeManager.instance.CheckUpgrade($"{family}{number:0000}");
        }
    }

    private void ClearStage(int stage)
    {
        // The stage is set before Hub.Clear runs, so from stage 37 StageAdd100 clears stage 137.
        stageNum = stage;
        Hub.Clear();
    }

    /// <summary>Nothing is settled first: what the old game still owed does not belong in the new one.</summary>
    private void RestartAsItIs()
    {
        // The save must be written before the title loads, or the changed values would not be in
        // the file. It makes no backup.
        RealSave(isBackupCreate: false, isFileSave: true);
        Stage.Load(SceneNames.Title);
    }
}
