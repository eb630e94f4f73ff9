namespace Tavern.Game.Tables;

/// <summary>What an open upgrade does. The tables store these numbers, the odd ones of g009 included.</summary>
public enum UpgradeE
{
    open = 0,
    stageStart = 1,
    openHp = 2,
    openClear = 3,
    openDay = 4,
    openEnemyCount = 5,
    clearEffect = 6,
    clearBossEffect = 7,
    autoEffect = 8,
    rewardCash = 10,
    rewardAdBonus = 11,
    rewardTime = 12,
    achBuildEffect = 50,
    allBuild = 55,
    allGuardian = 56,

    // The income of one building.
    e000 = 101, e001 = 102, e002 = 103, e003 = 104, e004 = 105, e005 = 106, e006 = 107, e007 = 108, e008 = 109, e009 = 110,
    e010 = 111, e011 = 112, e012 = 113, e013 = 114, e014 = 115, e015 = 116, e016 = 117, e017 = 118,

    // The share of the income that a tap adds.
    e000_P = 1010,

    // The attack of one guardian.
    life = 200,
    g001 = 301, g002 = 302, g003 = 303, g004 = 304, g005 = 305, g006 = 306, g007 = 307, g008 = 308, g009 = 319, g010 = 310,
    g011 = 311, g012 = 312, g013 = 313, g014 = 314, g015 = 315, g016 = 316, g017 = 317, g018 = 318,

    // A guardian's bonus to its building.
    g001_B = 401, g002_B = 402, g003_B = 403, g004_B = 404, g005_B = 405, g006_B = 406, g007_B = 407, g008_B = 408,
    g009_B = 419, g010_B = 410, g011_B = 411, g012_B = 412, g013_B = 413, g014_B = 414, g015_B = 415, g016_B = 416,
    g017_B = 417, g018_B = 418,

    // The speed of one guardian.
    g001_S = 501, g002_S = 502, g003_S = 503, g004_S = 504, g005_S = 505, g006_S = 506, g007_S = 507, g008_S = 508,
    g009_S = 519, g010_S = 510, g011_S = 511, g012_S = 512, g013_S = 513, g014_S = 514, g015_S = 515, g016_S = 516,
    g017_S = 517, g018_S = 518,
}
