using Tavern.Game.Tests.Core;

namespace Tavern.Game.Tests.Playfield;

/// <summary>Starts the game screen with an empty field, so that a test decides who works and who comes.</summary>
public abstract class FieldTest : StateTest
{
    protected static EnemyGenerator Generator => EnemyGenerator.instance;

    protected static Node Find(string name) => Stage.Scene!.Find(name)!;

    protected void StartEmpty(int day = 1, params string[] upgrades) => Start(new
    {
        isFirst = false,
        stageNum = day,
        ach_bestStageNum = 40,
        guardianLv = GuardianData.All.ToDictionary(row => row.name, _ => 0),
        upgradeOpen = Flags(upgrades),
    });

    protected static void Hire(string name)
    {
        Data.Lv(DataType.guardian, name, 1);
        Data.RefreshAttack(name);
    }

    protected static Enemy Guest(int row = 5, double hp = 1e300, bool isBoss = false) =>
        Generator.Spawn(EnemyInfo.All[0], hp, row, isBoss);

    protected static void Feed(Enemy guest, double times = 1) => guest.Damaged(guest.maxHp * times, GuardianData.FirstGuardian);

    /// <summary>Plays until something is so, and gives the seconds that it took.</summary>
    protected double PlayUntil(Func<bool> isSo, double frameRate = 50, double limit = 60)
    {
        double played = 0;
        for (; !isSo(); played += 1 / frameRate)
        {
            Assert.True(played < limit, "It never happened.");
            Host.Frame(1 / frameRate);
        }
        return played;
    }
}
