namespace Tavern.Game.Core;

// The stage counter, which the player sees as the tavern's day.
public sealed partial class DataManager
{
    public const int LastStage = 15000;

    /// <summary>The bar of the day's wave.</summary>
    public Node enemyLife { get; set; } = null!;

    /// <summary>Moves on after a cleared stage. Below the best stage a rebirth item may skip one.</summary>
    public void Clear()
    {
        bool skips = stageNum < ach_bestStageNum && rebirthDaySkip >= Rng.Range(1, 1001);
        stageNum = Math.Min(stageNum + (skips ? 2 : 1), LastStage);
        UpgradeManager.instance.CheckUpgrade(Upgrade.nowStage, stageNum);

        if (ach_bestStageNum < stageNum)
        {
            Hub.resultScript.isBestRecord = true;
            AchieveManager.AchieveAdd(Achieve.bestStageNum, stageNum - 1);
            if (growOpen.ContainsKey(ach_bestStageNum))
                Hub.SetGrowPurchaseNoti();
        }
        rebirthPointRenewalEvent?.Invoke();
    }

    /// <summary>Lets the guests in once the upgrade that starts the stages is open; until then the tutorial guides.</summary>
    public void StageStart(bool isUpgrade)
    {
        stageViewer.Node.IsShown = isUpgrade;
        enemyLife.IsShown = isUpgrade;
        if (isUpgrade)
        {
            stageNum = Math.Max(stageNum, 1);
            stageViewer.Set(isFirst: true);
            EnemyGenerator.instance.Reset();
            Hub.StartSpeech();
        }
        else if (dialogList.Contains(StoryScenes.Opening))
        {
            Hub.StartGuide();
        }
    }
}
