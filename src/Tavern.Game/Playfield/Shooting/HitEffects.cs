namespace Tavern.Game.Playfield;

/// <summary>The number and the burst of a dish that arrives, in its guardian's colour and grander the bigger it is.</summary>
public sealed class HitEffects : Component
{
    private static readonly Vector2 Chest = new(-0.05f, 0.35f);

    private static readonly Color[] effectColor =
    [
        .. new uint[]
        {
            0xFFC94A, 0xFFFFFF, 0xFFA62E, 0xBDEBFF, 0xFFF06A, 0xFF5A48,
            0xFF9CC2, 0xFF8630, 0x9BE67A, 0x5DC5FF, 0xE2603A, 0xFF4F8B,
        }.Select(Color.Hex),
    ];

    /// <summary>A place for each number of the ring, or those that follow closely would hide each other.</summary>
    private static readonly Vector2[] places =
        [new(-0.3f, 0), new(0.3f, 0.22f), new(0, 0.44f), new(0.34f, 0), new(-0.34f, 0.22f)];

    private readonly DamageText[] damageText = new DamageText[places.Length];
    private readonly Particles[][] damageParticle2 = new Particles[3][];
    private int damageCount;
    private double lastHit;

    public void Show(int index, Vector2 position, string chaName, bool isBoss, string damage)
    {
        // A number on its own stands right over its guest.
        bool isAlone = Clock.Time > lastHit + 0.5;
        lastHit = Clock.Time;
        SetDamageParticle(index, position + (isBoss ? 1.7f : 1) * Chest, chaName);
        damageText[damageCount].Anim(isBoss, damage, isAlone ? position : position + places[damageCount]);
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
            damageText[i] = Node.Add("Damage").Add<DamageText>();
    }

    private void SetDamageParticle(int index, Vector2 position, string chaName)
    {
        int guardian = (GuardianData.GetEntity(chaName)?.Index ?? 0) - 1;
        var color = effectColor[guardian >= 0 && guardian < effectColor.Length ? guardian : 0];
        var emitters = damageParticle2[index switch { 0 => 0, < 3 => 1, _ => 2 }];
        for (int i = 0; i < emitters.Length; i++)
            emitters[i].Colored(color.WithAlpha(i == 0 ? 0.2f : 0.6f)).PlayAt(position);
    }
}
