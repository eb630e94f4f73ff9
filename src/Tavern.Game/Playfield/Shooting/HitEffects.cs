/*
 * Shows a burst of particles and a rising amount for each hit. Show picks the next number from a
 * ring of reused ones, finds it a spot through MakeRoom and places a burst in the guardian's
 * colour. OnLayout builds the numbers and emitters that Show draws on, so it has to run first. The
 * numbers share the screen, and each new one is placed against those already there.
 */
namespace Tavern.Game.Playfield;

/// <summary>The number and the burst of a dish that arrives, in its guardian's colour and grander the bigger it is.</summary>
public sealed class HitEffects : Component
{
    private static readonly Vector2 Chest = new(-0.14f, 0.2f);

    private static readonly Color[] effectColor =
    [
        .. new uint[]
        {
            0xFFC94A, 0xFFFFFF, 0xFFA62E, 0xBDEBFF, 0xFFF06A, 0xFF5A48,
            0xFF9CC2, 0xFF8630, 0x9BE67A, 0x5DC5FF, 0xE2603A, 0xFF4F8B,
        }.Select(Color.Hex),
    ];

    /// <summary>Where a number may stand aside, when those that came just before are in its way.</summary>
    private static readonly Vector2[] places =
        [new(0, 0), new(0, 0.3f), new(0, 0.55f), new(0.8f, 0.1f), new(-0.8f, 0.3f)];

    /// <summary>Above this a number would rise behind the side buttons.</summary>
    private static readonly float Ceiling = FieldSpace.ToWorld(0, 385).Y;

    /// <summary>
    /// Used as a ring through damageCount: the sixth hit takes the first number again, even if that
    /// one is still rising.
    /// </summary>
    private readonly DamageText[] damageText = new DamageText[5];
    /// <summary>
    /// First index is the grade of the hit (0 to 2), second the emitter: ring, bits, spark.
    /// </summary>
    private readonly Particles[][] damageParticle2 = new Particles[3][];
    private int damageCount;

    public void Show(int index, Vector2 position, string chaName, bool isBoss, string damage)
    {
        SetDamageParticle(index, position + (isBoss ? 1.7f : 1) * Chest, chaName);
        // Hidden before MakeRoom runs, so that this number's own old spot does not block its new
        // one.
        damageText[damageCount].Node.Hide();
        damageText[damageCount].Anim(damage, MakeRoom(DamageText.Over(position, isBoss)));
        damageCount = (damageCount + 1) % damageText.Length;
    }

    protected override void OnLayout()
    {
        string[] bits = ["Crumb", "Star", "Heart"];
        for (int slot = 0; slot < bits.Length; slot++)
        {
            damageParticle2[slot] =
            [
                Node.AddParticles(new(Art.Get("effects/Ring"))
                {
                    Count = 1, Size = 90 + 30 * slot, Life = (0.3f, 0.3f), Speed = (0, 0), Scale = (0.3f, 1),
                }),
                Node.AddParticles(new(Art.Get($"effects/{bits[slot]}"))
                {
                    Count = 4 + slot, Size = 22 + 5 * slot, Life = (0.35f, 0.55f), Angle = (20, 160), Gravity = 620, Spin = 300,
                }),
                Node.AddParticles(new(Art.Get("effects/Spark")) { Count = 2 + slot, Size = 30 + 4 * slot, Life = (0.2f, 0.35f) }),
            ];
        }
        for (int i = 0; i < damageText.Length; i++)
            damageText[i] = Node.Add("Damage").Hidden().Add<DamageText>();
    }

    /// <summary>The first free place near the start. If there is none, the numbers at the start give way.</summary>
    private Vector2 MakeRoom(Vector2 start)
    {
        // Tried in order, so the plain start wins when it is free. The ceiling and the right edge
        // rule out a place as much as another number does.
        foreach (var place in places)
        {
            var spot = start + place;
            if (spot.Y < Ceiling && spot.X <= DamageText.Rightmost && FirstInTheWayOf(spot) is null)
                return spot;
        }

        // Hiding one number may leave another in the way, hence the loop; it relies on a hidden
        // number no longer being in the way. The start is then used without checking ceiling or
        // edge.
        while (FirstInTheWayOf(start) is { } older)
            older.Node.Hide();
        return start;
    }

    private DamageText? FirstInTheWayOf(Vector2 start)
    {
        foreach (var number in damageText)
        {
            if (number.IsInTheWayOf(start))
                return number;
        }

        return null;
    }

    private void SetDamageParticle(int index, Vector2 position, string chaName)
    {
        // Guardian indexes count from 1 and the colours from 0. An unknown name gives 0 - 1 = -1
        // and falls back to the first colour, as does an index above 12.
        int guardian = (GuardianData.GetEntity(chaName)?.Index ?? 0) - 1;
        var color = effectColor[guardian >= 0 && guardian < effectColor.Length ? guardian : 0];
        // Index 0 takes the small burst, 1 and 2 the middle one, 3 and more the big one.
        var emitters = damageParticle2[index switch { 0 => 0, < 3 => 1, _ => 2 }];
        for (int i = 0; i < emitters.Length; i++)
            emitters[i].Colored(color.WithAlpha(i == 0 ? 0.2f : 0.6f)).PlayAt(position);
    }
}
