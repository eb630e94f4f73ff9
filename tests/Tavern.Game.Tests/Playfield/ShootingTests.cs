/*
 * Checks that the guardians' throws reach the guests, keep their pace and cope with a guest who
 * vanishes. Guests come from FieldTest and guardians are hired with attack and interval values
 * chosen by the test. Results are read from the guest's remaining hp or position, or from the
 * dishes in the scene.
 */
namespace Tavern.Game.Tests.Playfield;

public sealed class ShootingTests : FieldTest
{
    private static IEnumerable<string> Staff => GuardianData.All.Skip(1).Select(row => row.name);

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void EveryGuardianHitsAGuestAtTheWallInEveryRowAtEverySpeed(int frameRate)
    {
        StartEmpty();
        foreach (string name in Staff)
            Hire(name);

        // One throw each, worth a bit of its own, so that the sum served tells who missed.
        foreach (var (index, name) in Staff.Index())
            Data.guardianAtk[name] = (1 << index) * (name == GuardianData.Twins ? 2 : 1);
        // The appetite of 1 << 30 is far above the full sum of (1 << 18) - 1, so no guest is
        // satisfied before everyone has thrown.
        const double Appetite = 1 << 30, Everyone = (1 << 18) - 1;

        for (int speed = 1; speed <= 4; speed++)
        {
            Data.feverSpeed = speed;
            Data.SetFeverSpeedChangeEvent();
            foreach (string name in Staff)
                Data.guardianSpeed[name] = 3;

            for (int lane = 0; lane <= GuestRows.Count; lane++)
            {
                // Lane 0 stands for the boss row, and the lanes from 1 up are the ordinary rows.
                int row = lane == 0 ? GuestRows.BossRow : lane;
                var guest = Guest(row, Appetite, isBoss: lane == 0);
                // Placed just short of the wall, the guest gets there almost at once and the wait
                // goes to the throws.
                guest.Node.X = GuestRows.WallOf(row) + 0.2f;
                Wait(1.6 / speed);
                Assert.Equal(Enemy.SelfState.Wall, guest.selfState);
                int served = (int)(Appetite - guest.nowHp);
                Assert.True(served == Everyone, $"speed {speed}, lane {lane}: {served:B18}");
                guest.Node.Hide();
                Wait(2.0 / speed);
            }
        }

        void Wait(double seconds)
        {
            // Measured on the game's clock, with PlayUntil supplying frames at the rate under
            // test.
            double end = Clock.Time + seconds;
            PlayUntil(() => Clock.Time >= end, frameRate);
        }
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(1f, 60)]
    [InlineData(0.1f, 60)]
    public void AGuardianKeepsItsPaceEvenWhenItIsQuickerThanItsWindUp(float interval, int frameRate)
    {
        StartEmpty();
        var guest = Guest(hp: 1e6);
        PlayUntil(() => guest.selfState == Enemy.SelfState.Wall);
        Data.guardianSpeed["G001"] = interval;
        Hire("G001");
        PlayUntil(() => guest.nowHp < 1e6, frameRate);

        // One hit has already landed. The threshold of 20.5 hits is crossed by the 21st, so
        // exactly 20 intervals lie between, and the half keeps rounding from shifting the count.
        double seconds = PlayUntil(() => guest.nowHp < 1e6 - 20.5 * Data.guardianAtk["G001"], frameRate);
        Assert.Equal(20 * interval, seconds, 0.1);
    }

    [Fact]
    public void AThrowCutShortGivesOneDishEvenIfNoGuestIsLeft()
    {
        StartEmpty();
        var guest = Guest();
        PlayUntil(() => guest.selfState == Enemy.SelfState.Wall);
        Data.guardianSpeed["G001"] = 0.06f;
        Hire("G001");
        // The guest disappears before another frame is played. The 0.2 seconds that follow cover
        // three intervals of 0.06, yet just one dish may lie at the guardian's place.
        guest.Node.Hide();
        Play(0.2);
        Assert.Single(Hub.chaPos[0].Children, child => child.Name == "Dish");
    }

    [Fact]
    public void AFullStaffCannotPushABossOutOfSight()
    {
        StartEmpty();
        foreach (string name in Staff)
        {
            Data.guardianSpeed[name] = 0.3f;
            Hire(name);
        }
        // The default hp of 1e300 keeps the boss unsatisfied through 20 seconds of throws from the
        // whole staff.
        var boss = Guest(isBoss: true);
        Play(20);
        Assert.InRange(boss.Node.X, 0, GuestRows.Threshold);
    }
}
