/*
 * Turns a catalogue row into switches and numbers on Data and Hub. SetUpgrade runs
 * SetUpgradeEffect for all rows at the start, and Open runs it again for a row that has just been
 * bought, after marking it open. Features go on to SwitchFeature, and the effects from
 * achBuildEffect upwards to ApplyMultiplier, which depends on the numeric order of UpgradeE.
 */
namespace Tavern.Game.Progression;

// What an upgrade does to the numbers of the game.
public sealed partial class UpgradeManager
{
    private const int ShortestRewardWait = 50;

    /// <summary>Applies a row as open or closed. It runs for every row at the start, and once more when a row opens.</summary>
    public void SetUpgradeEffect(string name)
    {
        var row = UpgradeData.Get(name);
        bool isOpen = IsOpen(row);
        // A closed row counts as 0, and fractions are cut off: 2.9 becomes 2.
        int amount = isOpen ? (int)row.E_Value : 0;
        switch (row.Effect)
        {
            // Here E_Value is the number of a Feature, not an amount.
            case UpgradeE.open when double.IsInteger(row.E_Value):
                SwitchFeature((Feature)row.E_Value, isOpen);
                break;
            case UpgradeE.stageStart:
                Data.StageStart(isOpen);
                break;
            case UpgradeE.openClear:
                Hub.resultScript.isClearRewardOn = isOpen;
                break;
            case UpgradeE.openEnemyCount:
                Reveal(enemyCount, isOpen);
                break;
            case UpgradeE.clearEffect:
                // Taking the larger value makes the order of rows irrelevant: 2 and 3 leave 3
                // either way, and a closed row's 0 does not lower it.
                Hub.resultScript.getRewardCount = Math.Max(Hub.resultScript.getRewardCount, amount);
                break;
            case UpgradeE.clearBossEffect:
                Hub.resultScript.getBossRewardMultiple = Math.Max(Hub.resultScript.getBossRewardMultiple, amount);
                break;
            case UpgradeE.autoEffect when amount > Data.autoMultiple:
                Data.autoMultiple = amount;
                if (Data.isAuto)
                    Data.RefreshIncome(BuildData.Stall);
                break;
            case UpgradeE.rewardCash:
                Hub.isRewardCash = isOpen;
                break;
            case UpgradeE.rewardAdBonus:
                Hub.adRewardMultiple = Math.Max(Hub.adRewardMultiple, amount);
                break;
            case UpgradeE.rewardTime:
                // Open rows add up, each taking its amount off what the earlier ones left; a wait
                // below the limit is set back to the base first.
                if (Hub.rewardAppearTime < ShortestRewardWait)
                    Hub.rewardAppearTime = GameManager.BaseRewardAppearTime;
                Hub.rewardAppearTime -= amount;
                break;
            // Closed rows must not reach the multipliers. The IsDefined test is needed because the
            // range alone would also accept numbers that UpgradeE does not name.
            case >= UpgradeE.achBuildEffect when isOpen && Enum.IsDefined(row.Effect):
                ApplyMultiplier(row.Effect, row.E_Value);
                break;
        }
    }

    private static void ApplyMultiplier(UpgradeE effect, double value)
    {
        string target = UpgradeTargets.RowOf(effect);
        // The first matching case wins, so the exact effects precede the ranges, and the ranges
        // run from the highest start down. With e000 first, the guardian effects above it would be
        // taken for building multipliers.
        switch (effect)
        {
            // Cases with 0.01 pass on hundredths, so 25 becomes 0.25; the others pass the value
            // unchanged.
            case UpgradeE.achBuildEffect: Data.SetBuildAchieveMulty(value * 0.01); break;
            case UpgradeE.allBuild: Data.SetAllBuildMulty(value); break;
            case UpgradeE.allGuardian: Data.SetAllGuardianMulty(value); break;
            case UpgradeE.e000_P: Data.SetTouchPercent(value); break;
            case >= UpgradeE.g001_S: Data.SetGuardianSpeedMultyCalc(target, (float)value * 0.01f); break;
            case >= UpgradeE.g001_B: Data.SetBuildGuardianMulty(target, value * 0.01); break;
            case >= UpgradeE.life: Data.GuardianMultyCalc(target, value); break;
            case >= UpgradeE.e000: Data.BuildMultyCalc(target, value); break;
        }
    }
}
