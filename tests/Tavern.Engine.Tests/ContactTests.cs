/*
 * Checks how colliders report contacts while Play advances the game. Box puts named colliders on
 * the persistent node, the handlers write what they notice into Seen, and AssertSeen compares it
 * with what is expected.
 */
namespace Tavern.Engine.Tests;

public sealed class ContactTests : EngineTest
{
    [Fact]
    public void AFastProjectileHitsTheFirstGuestOnItsWayAndNoOther()
    {
        Box("far", x: 6);
        Box("near", x: 3);
        Box("aside", x: 1, y: 2);
        var shot = Box("shot", x: 0, size: 0.1f);
        shot.Entered += other =>
        {
            Seen.Add(other.Node.Name);
            // Hiding the shot inside its own handler has to end the sweep, or "far" would be
            // reported as well.
            shot.Node.Hide();
        };

        // One jump from 0 to 50 passes both guests without stopping at either, so the hit can only
        // come from the path between.
        shot.Node.X = 50;
        Play(0.1);
        AssertSeen("near");
    }

    /// <summary>
    /// The three ways to end a contact must look the same to the fence: one "out", after a single
    /// "in".
    /// </summary>
    [Theory]
    [InlineData("leaves")]
    [InlineData("is switched off")]
    [InlineData("is destroyed")]
    public void AContactBeginsOnceAndEndsOnceWhenTheOther(string how)
    {
        // Centres 0.4 apart with boxes of 0.5 overlap from the start, so nothing has to move for
        // the contact to begin.
        Collider fence = Box("fence", x: 0), guest = Box("guest", x: 0.4f);
        fence.Entered += _ => Seen.Add("in");
        fence.Exited += _ => Seen.Add("out");
        Play(0.1);
        AssertSeen("in");

        if (how == "leaves")
            guest.Node.X = 5;
        else if (how == "is switched off")
            guest.IsEnabled = false;
        else
            guest.Node.Destroy();
        Play(0.1);
        AssertSeen("out");
    }

    private static Collider Box(string name, float x, float y = 0, float size = 0.5f) =>
        Stage.Persistent.Add(name).At(x, y).Add(new Collider(new(size)));
}
