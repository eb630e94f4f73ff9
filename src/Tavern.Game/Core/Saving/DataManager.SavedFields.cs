namespace Tavern.Game.Core;

// Every value that outlives the game screen. Each field is saved under its own name; all timers are whole seconds left.
public sealed partial class DataManager
{
    // The run: a rebirth starts these over.
    public int stageNum;
    public double _nowGold;
    public bool isAuto;
    public Dictionary<string, int> buildLv = [], guardianLv = [];
    public Dictionary<string, bool> upgradeOpen = [];

    /// <summary>The bought enhancements of the attack tab and of the gold tab.</summary>
    public Dictionary<string, bool> upgradeBuild = [], upgradeGold = [];

    // Currencies and what they bought.
    public int nowCash;
    public double nowRebirthPoint;
    public Dictionary<string, int> rebirthLv = [], shopLv = [];

    // A rebirth that has started but is not yet credited.
    public bool _isRebirthStart, isRebirthUseCash;
    public double _tempRebirthPoint;

    // Store purchases.
    public bool isRewardSkipPurchase, isDailyRewardPurchase, isFirstCashPurchase, isRewardAutoPurchase;
    public bool isGrowPurchase1, isGrowPurchase2, isFirstPurchase1, isFirstPurchase2, isFirstPurchase3;
    public bool[] isFirstPurchaseCash = [];

    /// <summary>The product of each order whose consuming the store has not confirmed; empty once it is delivered.</summary>
    public Dictionary<string, string> paidOrders = [];

    /// <summary>The notes of the orders credited last, oldest first: a store that lost its records may offer one again.</summary>
    public List<string> creditedOrders = [];

    /// <summary>-1 until the limited offer has started.</summary>
    public int firstCashLimittimer;

    /// <summary>Per day of the growth pass, whether its free, normal and premium rewards are claimed.</summary>
    public Dictionary<int, List<bool>> growOpen = [];

    // The pond, and what else is counted by the day.
    public int dailyTicketCount, dailySilverCount, dailyGoldCount, dailybuffCount;
    public bool isGetDailyReward, isGetProfileReward, isDoubleBoosterCheck;
    public int adCashCount, adCashTimer, skillResetCount, qvShareCount;

    // Expeditions.
    public Dictionary<string, int> treasureLv = [];
    public Dictionary<string, bool> haveTreasure = [];
    public HunterState hunter1, hunter2, hunter3;
    public int tsTimer1, tsTimer2, tsTimer3;
    public int areaIndex1, areaIndex2, areaIndex3;
    public double hunter1GoldMin, hunter2GoldMin, hunter3GoldMin;

    // Boosters and skills.
    public int adGoldTimer, adGoldCoolTimer, adAtkTimer, adAtkCoolTimer, adRewardCount;
    public int doubleBoosterEffectTime, doubleBoosterCoolTime;
    public int skillonTimer1, skillonTimer2, skillonTimer3, skillonTimer4;
    public int skilloffTimer1, skilloffTimer2, skilloffTimer3, skilloffTimer4;

    // Achievements.
    public int ach_touchCount, ach_touchRewardAd, ach_watchRewardAd, ach_playDayCount, ach_playTimer, ach_enemyCount;
    public int ach_upgradeCount, ach_rebirthCount, ach_lvUpCountAdd, ach_complateAchCount, ach_bestStageNum, ach_bestGetCash;
    public double ach_bestIncGold, ach_bestGetGold, ach_accumulateRebirthPoint;
    public int achieveLv;

    /// <summary>The <see cref="AchieveState"/> of every step.</summary>
    public Dictionary<string, int> achieveList = [];

    /// <summary>The story scenes that were seen, and those whose replay reward was paid.</summary>
    public List<string> dialogList = [], dialogRewardList = [];

    // Settings and one-time notices.
    public bool isBGMOn, isEffectOn, isFastMode, isOffIngameEffect, isOffProductEffect;
    public UpgradeBtnGrade buildBtnGrade;
    public string profileName = "";
    public bool updateReward073, isRequestReview;

    /// <summary>The version of the program that wrote the loaded save.</summary>
    public string version = "";

    /// <summary>The trusted time of the last save; from a pause to the next save, the device's time of that pause.</summary>
    public DateTime endTime;

    /// <summary>The game day of the last save.</summary>
    public DateTime endDate;
}
