namespace Tavern.Game.Core;

// A rebirth: it resets the run and reloads the game screen, and the next screen credits its points.
public sealed partial class DataManager
{
    // What the rebirth items give.
    public double rebirthBuildMulty = 1, rebirthGuardianMulty = 1, rebirthLifeMulty = 1, rebirthBeefUpBonus = 1;
    public double rebirthEnemyWeekMulty, rebirthEnemyWeekSub, rebirthCostSaleMulty, rebrithGoldBonus;

    /// <summary>Guests arrive as full as a guest of this day is hungry; 0 for not at all.</summary>
    public int rebirthWarmthDay;

    /// <summary>The chance, in thousandths, of skipping a stage that was reached before.</summary>
    public double rebirthDaySkip;

    /// <summary>The start gold of an unfinished rebirth. Saves leave it out, since a restart would grant it again.</summary>
    private double advancedStartGold;

    /// <summary>The points of a rebirth now: the base alone, the shop's bonus alone, or, with neither flag, both.</summary>
    public double GetRebirthPoint(bool isBase, bool isBonus)
    {
        double points = GetRebirthPoint(stageNum);
        if (isBase)
            return points;

        double bonus = points * ShopEffect("S004") * 0.01;
        return isBonus ? bonus : points + bonus;
    }

    public double GetRebirthPoint(int stage) => Calculator.GetRebirthPoint(1, stage - rebirthPointSt, rebirthIncrease);

    public int GetStartStage() => Lv(DataType.shop, "S005") == 0 ? 1 : (int)(ShopGain("S005") * 0.01f * stageNum);

    public void RebirthStart(double getRebirthPoint)
    {
        // Gold that is still owed belongs to the run that ends here.
        Settling?.Invoke();
        unclaimedGold = 0;
        _isRebirthStart = true;
        _tempRebirthPoint = getRebirthPoint;
        int startStage = GetStartStage();
        ResetRebirthData();
        SetFirstPlayData();
        stageNum = startStage;
        SaveAndLeave(SceneNames.Main);
    }

    /// <summary>Pays the start gold of the unfinished rebirth, unless that is done.</summary>
    public void GrantStartGold()
    {
        if (!_isRebirthStart || rebrithGoldBonus == 0 || advancedStartGold > 0)
            return;
        advancedStartGold = rebrithGoldBonus;
        Hub.getRewardPopup.OpenReward(Goods.Gold, rebrithGoldBonus, "Hotteok");
    }

    public void RebirthEnd()
    {
        if (!_isRebirthStart)
            return;

        resoureViewer.ExpectRebirthPoints(nowRebirthPoint, _tempRebirthPoint);
        nowRebirthPoint += _tempRebirthPoint;
        Analytics.SendRebirthPoints("Rebirth", _tempRebirthPoint);
        goodsExplosion.ExplotionStart(Goods.Rebirth, Vector2.Zero, ResoureViewer.RebirthSteps, range: 2.7f);
        AchieveManager.AchieveAdd(Achieve.rebirthCount, 0);
        AchieveManager.AchieveAdd(Achieve.accumulateRebirthPoint, _tempRebirthPoint);
        if (isRebirthUseCash)
            GetCash(-BaseData.Of("Bonus_Rebirth"));
        isRebirthUseCash = _isRebirthStart = false;
        advancedStartGold = 0;
    }

    /// <summary>Applies a rebirth item at its current level and, unless this is its first application, recomputes.</summary>
    public void SetRebirthEffect(string rebirthName, bool isFirstRebirth)
    {
        var item = RebirthData.Get(rebirthName);
        int level = Lv(DataType.rebirth, rebirthName);
        double share = item.Value * 0.01 * level;
        double doubling = Math.Max(Math.Pow(2, level / 10) * (share + 1), 1);
        switch (item.EffectId)
        {
            case "EAll": rebirthBuildMulty = doubling; break;
            case "GAll": rebirthGuardianMulty = doubling; break;
            case "Life": rebirthLifeMulty = doubling; break;
            case "BeefUp": rebirthBeefUpBonus = share + 1; break;
            case "Day": rebirthDaySkip = item.Value * level; break;
            case "EnemyWeekM": rebirthEnemyWeekSub = item.Value * level; break;
            case "EnemyWeek": rebirthEnemyWeekMulty = share; break;
            case "Warmth": rebirthWarmthDay = level == 0 ? 0 : 1 + item.Value * (level - 1); break;
            case "CostSale": rebirthCostSaleMulty = share; break;
            case "StartGold": rebrithGoldBonus = level == 0 ? 0 : Math.Pow(2, level - 1) * item.Value; break;
        }

        if (!isFirstRebirth)
            RefreshAfterRebirthItem(item.EffectId);
    }

    private void RefreshAfterRebirthItem(string effectId)
    {
        switch (effectId)
        {
            case "EAll": RefreshIncome(); break;
            case "GAll": RefreshAttack(); break;
            case "Life": RefreshAttack(GuardianData.Life); break;
            case "BeefUp":
                SetBuildUpgradeMulty();
                RefreshIncome();
                SetGuardianUpgradeMulty();
                RefreshAttack();
                break;
        }
    }

    private static void RebirthDelay()
    {
        Hub.rebirthShield.Hide();
        if (!Hub.CheckRebirthDialog())
            PopupHandler.instance.OpenPopup(RebirthCountPopup.PageName);
    }
}
