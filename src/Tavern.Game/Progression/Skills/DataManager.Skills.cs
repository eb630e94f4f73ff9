/*
 * Keeps the time and the strength of the skills. The timers are handed out by reference, so
 * callers change the fields directly. TickSkill counts them down in play and CatchUpSkill makes up
 * for time away; both finish a skill through EndSkill, which starts the cool-down and switches the
 * effect off.
 */
namespace Tavern.Game.Core;

// The timers and factors of the four skills, which are numbered from 0 here.
public sealed partial class DataManager
{
    public const int SkillCount = 4;

    public double skillproductMulty, skillAllBuildMulty, skillAllGuardianMulty;

    /// <summary>The seconds that a skill still runs.</summary>
    public ref int SkillOnTimer(int index) =>
        ref index == 3 ? ref skillonTimer4 : ref Pick(index, ref skillonTimer1, ref skillonTimer2, ref skillonTimer3);

    /// <summary>The seconds that a skill still cools down.</summary>
    public ref int SkillOffTimer(int index) =>
        ref index == 3 ? ref skilloffTimer4 : ref Pick(index, ref skilloffTimer1, ref skilloffTimer2, ref skilloffTimer3);

    /// <summary>
    /// The first skill takes its time from the shop item; the others read base data whose keys
    /// count from 1, so index 1 reads "Skill2EffectTime".
    /// </summary>
    public int GetSkillTime(int index) => index switch
    {
        0 => ShopEffect("S008"),
        1 or 2 or 3 => BaseData.Of($"Skill{index + 1}EffectTime"),
        _ => 0,
    };

    /// <summary>
    /// Only the first skill's cool-down is shortened by its shop item.
    /// </summary>
    public int GetSkillCoolTime(int index) => BaseData.Of($"Skill{index + 1}CoolTime") - (index == 0 ? ShopGain("S008") : 0);

    public void SetSkillProductMulty(bool isOn) => skillproductMulty = isOn ? SkillFactor("S009") : 1;

    public void SetSkillBuildMulty(bool isOn) => skillAllBuildMulty = isOn ? SkillFactor("S010") : 1;

    public void SetSkillGuardianMulty(bool isOn) => skillAllGuardianMulty = isOn ? SkillFactor("S011") : 1;

    /// <summary>
    /// Both values are percentages: a base of 300 and 20 per level give 3 + 0.2 * 5 = 4 at level 5.
    /// </summary>
    private double SkillFactor(string shopItem)
    {
        var item = ShopData.Get(shopItem);
        return item.BaseValue * 0.01 + item.Value * 0.01 * Lv(DataType.shop, shopItem);
    }

    private void ResumeRunningSkills()
    {
        for (int skill = 0; skill < SkillCount; skill++)
        {
            if (SkillOnTimer(skill) > 0)
                Hub.SwitchSkill(skill, isOn: true);
        }
    }

    /// <summary>
    /// The cool-down is counted first, because EndSkill may set a new one, which would otherwise
    /// lose its first step at once.
    /// </summary>
    private void TickSkill(int skill)
    {
        CountDown(ref SkillOffTimer(skill));
        if (CountDown(ref SkillOnTimer(skill)))
            EndSkill(skill, secondsAgo: 0);
    }

    /// <summary>
    /// With 30 s left and a cool-down of 100 s, 10 s away leave 20 s running, while 50 s away mean
    /// that it ended 20 s ago and still cools for 80 s.
    /// </summary>
    private void CatchUpSkill(int skill, int away)
    {
        ref int running = ref SkillOnTimer(skill);
        if (running <= 0)
        {
            CountDown(ref SkillOffTimer(skill), away);
        }
        else if (away < running)
        {
            running -= away;
            Hub.SwitchSkill(skill, isOn: true);
        }
        else if (away == running)
        {
            // The next tick ends it.
            running = 1;
        }
        else
        {
            EndSkill(skill, secondsAgo: away - running);
        }
    }

    private void EndSkill(int skill, int secondsAgo)
    {
        SkillOnTimer(skill) = 0;
        // The floor of 0 covers an absence that outlasts the whole cool-down.
        SkillOffTimer(skill) = Math.Max(GetSkillCoolTime(skill) - secondsAgo, 0);
        Hub.SwitchSkill(skill, isOn: false);
    }
}
