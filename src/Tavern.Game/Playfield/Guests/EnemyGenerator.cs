namespace Tavern.Game.Playfield;

/// <summary>Sends in the wave of guests of the current stage, one by one, with a boss at the end of every fifth.</summary>
public sealed class EnemyGenerator : SceneSingleton<EnemyGenerator>
{
    private readonly Pool<Enemy> enemy = new("Guest", node => node.Add(new Enemy(isBoss: false)));
    private readonly Pool<Enemy> boss = new("Boss", node => node.Add(new Enemy(isBoss: true)));

    private int stageTime, minEnemy, maxEnemy, bossHp, subBossHp;
    private double enemyHp, enemyHpIncrease, bossBonus, subBossBonus;

    /// <summary>The hit points of each ordinary guest of this wave.</summary>
    public double allEnemyHp { get; private set; }

    /// <summary>The size of this wave.</summary>
    public int enemyNumMax { get; private set; }

    /// <summary>Sets up the wave of the current stage and starts it.</summary>
    public void Reset()
    {
        // Guests left over from a wave that was cut short would be counted against this one.
        while (Hub.AliveEnemy is [.., var leftOver])
            leftOver.Node.Hide();

        SetEnemyStadus();
        StopRoutines();
        Run(EnemyGene());
    }

    /// <summary>The number of guest kinds beyond the first that upgrades have opened.</summary>
    public int GetEnemyMax() => EnemyInfo.All.Last(info => info.openedBy is null || Data.upgradeOpen[info.openedBy]).kind;

    /// <summary>The strength of a guest at a stage, as a text.</summary>
    public string GetCurrentSub(int stage) => GoldStringChanger.GetGoldString(HpAfter(stage));

    /// <summary>Puts one guest at the entrance of a row.</summary>
    public Enemy Spawn(EnemyInfo info, double hp, int row, bool isBoss)
    {
        var guest = (isBoss ? boss : enemy).Take(Node);
        guest.Enter(info, hp, row, GuestRows.Entrance + new Vector2(0, GuestRows.OffsetOf(row, isBoss)));
        return guest;
    }

    protected override void OnLayout()
    {
        AddArea("AttackArea", FieldKinds.AttackArea, rightEdge: 1.75f);
        for (int row = 1; row <= GuestRows.Count; row++)
            AddArea("Wall", FieldKinds.WallIn(row), GuestRows.WallOf(row));
    }

    protected override void OnCreate() => FirstDataSet();

    private static T ByBossRank<T>(T tenth, T fifth, T other) =>
        Data.stageNum % 10 == 0 ? tenth : Data.stageNum % 5 == 0 ? fifth : other;

    private void AddArea(string name, int kind, float rightEdge) =>
        Node.Add(name).At(rightEdge - 2, 0).Add(new Collider(new(4, 10)) { Kind = kind, Senses = 0 });

    private void FirstDataSet()
    {
        stageTime = BaseData.Of("StageTime");
        (minEnemy, maxEnemy) = (BaseData.Of("MinEnemy"), BaseData.Of("MaxEnemy"));
        (enemyHp, enemyHpIncrease) = (BaseData.Of("EnemyHp"), BaseData.Of("EnemyHpIncrease") * 0.001);
        (bossHp, bossBonus) = (BaseData.Of("BossHp"), BaseData.Of("BossBonus") * 0.01);
        (subBossHp, subBossBonus) = (BaseData.Of("SubBossHp"), BaseData.Of("SubBossBonus") * 0.01);
    }

    private void SetEnemyStadus()
    {
        int growths = Math.Max(Data.stageNum - (int)Data.rebirthEnemyWeekSub - 1, 0);
        double hp = Math.Min(HpAfter(growths), 1e306) * ByBossRank(bossBonus, subBossBonus, 1);
        double warmth = Data.rebirthWarmthDay == 0 ? 0 : HpAfter(Data.rebirthWarmthDay - 1);
        allEnemyHp = Math.Max(hp - hp * Data.rebirthEnemyWeekMulty - warmth, 10);
    }

    private double HpAfter(int growths) => enemyHp * Math.Pow(enemyHpIncrease, growths);

    private IEnumerator<Wait> EnemyGene()
    {
        int count = minEnemy + (int)(Data.stageNum * 0.3f);
        enemyNumMax = count >= maxEnemy ? maxEnemy + Rng.Range(-3, 4) : count;
        bool hasBoss = Data.stageNum % 5 == 0;
        double lastHp = allEnemyHp * ByBossRank(bossHp, subBossHp, 1);
        Hub.SetEnemyCount(enemyNumMax);
        Hub.SetHpGauge(allEnemyHp * (enemyNumMax - 1) + lastHp);

        int enemyMax = GetEnemyMax() + 1, row = 0;
        for (int enemyNum = enemyNumMax; enemyNum > 0; enemyNum--)
        {
            for (int previous = row; row == previous;)
                row = Rng.Range(1, GuestRows.Count + 1);

            bool isBoss = hasBoss && enemyNum == 1;
            Spawn(EnemyInfo.All[Rng.Range(0, enemyMax)], isBoss ? lastHp : allEnemyHp, isBoss ? GuestRows.BossRow : row, isBoss);
            if (enemyNum > 1)
                yield return stageTime / Data.feverSpeed / enemyNumMax;
        }
    }
}
