namespace Tavern.Game.Tables;

/// <summary>The counter that puts an upgrade on offer. The tables store these numbers, the odd one of g009 included.</summary>
public enum Upgrade
{
    nowStage = 0,
    rebirth = 1,
    touchCount = 2,
    touchRewardAd = 3,
    completeAchCount = 4,
    allBuild = 55,
    allGuardian = 56,

    // The level of one building.
    e000 = 101, e001 = 102, e002 = 103, e003 = 104, e004 = 105, e005 = 106, e006 = 107, e007 = 108, e008 = 109, e009 = 110,
    e010 = 111, e011 = 112, e012 = 113, e013 = 114, e014 = 115, e015 = 116, e016 = 117, e017 = 118,

    // The level of one guardian.
    life = 200,
    g001 = 301, g002 = 302, g003 = 303, g004 = 304, g005 = 305, g006 = 306, g007 = 307, g008 = 308, g009 = 319, g010 = 310,
    g011 = 311, g012 = 312, g013 = 313, g014 = 314, g015 = 315, g016 = 316, g017 = 317, g018 = 318,
}
