namespace Tavern.Game.Playfield;

/// <summary>A dish in the air, a child of its guardian. The first hungry guest on its arc gets it.</summary>
public sealed class Bullet(string chaName) : Component, IFrameUpdate
{
    /// <summary>The guardian who lobs every dish equally high and long.</summary>
    private const string Lobber = "G018";

    /// <summary>Seconds of flight per world unit.</summary>
    private const float multy = 0.17f;

    /// <summary>How long a dish lies where it lands; longer than a fixed step, so that the arc's end is tested too.</summary>
    private const float Linger = 0.03f;

    private const float TurnsPerSecond = 1.4f;

    private Vector2 start, end;
    private float height, duration, flown, spin;
    private double atkCount;

    /// <summary>Throws the dish; both points are relative to the guardian.</summary>
    public void Launch(Vector2 from, Vector2 enemyPos)
    {
        atkCount = Data.ThrowAttack(chaName);
        (start, end, flown) = (from, enemyPos + new Vector2(0.08f, 0), 0);
        (height, duration) = chaName == Lobber ? (1.4f, 0.8f) : (0.2f * enemyPos.X, multy * enemyPos.X);
        spin = -360 * TurnsPerSecond * duration;
        duration /= Data.feverSpeed;
        Place(0);
        Node.Show();
    }

    public void OnUpdate(float seconds)
    {
        // The frame in which it lands does not count towards its rest.
        flown = flown < duration ? MathF.Min(flown + seconds, duration) : flown + seconds;
        if (flown >= duration + Linger)
            Node.Hide();
        else
            Place(MathF.Min(flown / duration, 1));
    }

    protected override void OnLayout()
    {
        Node.Order = FieldOrder.Dishes;
        Node.Add(new SpriteRenderer(Art.Get($"dishes/Dish_{chaName}")) { Zoom = 0.72f });
        Node.Add(new Collider(new(0.18f)) { Kind = FieldKinds.Dish, Senses = FieldKinds.AnyGuest }).Entered += Attack;
    }

    private void Place(float share)
    {
        Node.Position = Vector2.Lerp(start, end, share) + new Vector2(0, 4 * height * share * (1 - share));
        Node.Rotation = spin * share;
    }

    private void Attack(Collider guest)
    {
        Node.Hide();
        guest.Node.Get<Enemy>()!.Damaged(atkCount, chaName);
        SoundManager.Play(Audio.ingame, "Hit01");
    }
}
