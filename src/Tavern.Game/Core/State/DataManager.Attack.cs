namespace Tavern.Game.Core;

// The attack and speed of the guardians, and the tavern's life. As with incomes, whoever changes a factor recomputes.
public sealed partial class DataManager
{
    /// <summary>The attack of each guardian; for "Life", the tavern's maximum life.</summary>
    public Dictionary<string, double> guardianAtk = [];

    /// <summary>Seconds between two shots of each guardian.</summary>
    public Dictionary<string, float> guardianSpeed = [];

    public Dictionary<string, double> guardianLvMulty = [], guardianMulty = [];
    public Dictionary<string, float> guardianSpeedMulty = [];
    public double allGuardianMulty, guardianUpgradeMulty;
    public float allGuardianSpeedMulty;

    /// <summary>Recomputes one guardian, or all, and tells the rows.</summary>
    public void RefreshAttack(string name = AllRows)
    {
        if (name == AllRows)
            GuardianAllCalc();
        else
            GuardianCalc(name);
        UpgradeGuardianEvent(name);
    }

    public void GuardianAllCalc()
    {
        foreach (var guardian in GuardianData.All)
            GuardianCalc(guardian.name);
    }

    public double GuardianCalc(string name)
    {
        if (GuardianData.GetEntity(name) is not { } guardian)
            return guardianAtk[name] = 0;

        GuardianLvCalc(name);
        double own = guardianLvMulty[name] * guardianMulty[name];
        double factor = name == GuardianData.Life
            ? guardianUpgradeMulty * (own * rebirthLifeMulty)
            : skillAllGuardianMulty * (guardianUpgradeMulty * (rebirthGuardianMulty * (own * allGuardianMulty) * adBonusAtk));
        return guardianAtk[name] = BaseAttack(guardian) * factor;
    }

    /// <summary>A guardian gains a factor every ten levels.</summary>
    public void GuardianLvCalc(string name) =>
        guardianLvMulty[name] = Math.Pow(baseGuardianLvMulty, Lv(DataType.guardian, name) / 10);

    public void GuardianSpeedAllCalc()
    {
        foreach (var guardian in GuardianData.All)
            GuardianSpeedCalc(guardian.name);
    }

    public float GuardianSpeedCalc(string name) => guardianSpeed[name] =
        GuardianData.GetEntity(name) is { } guardian ? guardian.AtkSpeed * guardianSpeedMulty[name] * allGuardianSpeedMulty : 1;

    /// <summary>The attack of one throw; the twins share theirs between two.</summary>
    public double ThrowAttack(string name) => guardianAtk[name] / GuardianData.Throwers(name);

    /// <summary>One throw of every hired guardian together.</summary>
    public double GetGuardianAllAtk()
    {
        double sum = 0;
        foreach (string name in guardianAtk.Keys)
        {
            if (name != GuardianData.Life && Lv(DataType.guardian, name) != 0)
                sum += ThrowAttack(name);
        }
        return sum;
    }

    /// <summary>The base amount and the factors of a guardian's attack or of the life, by text key, in display order.</summary>
    public OrderedDictionary<string, double> GetGuardianData(string name)
    {
        bool isLife = name == GuardianData.Life;
        GuardianLvCalc(name);

        var parts = new OrderedDictionary<string, double>
        {
            [isLife ? "InfoP_G_Life" : "InfoP_G_Atk"] = BaseAttack(GuardianData.Get(name)),
            ["InfoP_G_Lv"] = guardianLvMulty[name],
            ["InfoP_G_Guardian"] = guardianMulty[name],
        };
        if (isLife)
        {
            parts["InfoP_G_Rebirth"] = rebirthLifeMulty;
            return parts;
        }

        parts["InfoP_G_AllGuardian"] = allGuardianMulty;
        parts["InfoP_G_Upgrade"] = guardianUpgradeMulty;
        parts["InfoP_G_Rebirth"] = rebirthGuardianMulty;
        parts["InfoP_G_Ad"] = adBonusAtk;
        parts["InfoP_B_SkillGuardian"] = skillAllGuardianMulty;
        return parts;
    }

    public void GuardianMultyCalc(string name, double multiple) => guardianMulty[name] *= multiple;

    public void SetAllGuardianMulty(double value) => allGuardianMulty *= value;

    /// <summary>Shortens a guardian's time between shots by that fraction of what it is now.</summary>
    public void SetGuardianSpeedMultyCalc(string name, float multiple) =>
        guardianSpeedMulty[name] -= guardianSpeedMulty[name] * multiple;

    public void SetAllGuardianSpeedMulty(float value) => allGuardianSpeedMulty -= allGuardianSpeedMulty * value;

    public void SetGuardianUpgradeMulty() => guardianUpgradeMulty = BeefUpFactor(upgradeBuild);

    private double BaseAttack(GuardianData guardian) =>
        Math.Pow(guardianIncrease, Lv(DataType.guardian, guardian.name) - 1) * guardian.Atk;
}
