namespace Tavern.Game.Playfield;

/// <summary>One kind of guest.</summary>
/// <param name="kind">Its number, which names its drawings.</param>
/// <param name="moveSpeed">World units a second outside a fever.</param>
/// <param name="openedBy">The upgrade that brings it; none for the first kind.</param>
public sealed record EnemyInfo(int kind, float moveSpeed, string? openedBy)
{
    public static readonly ImmutableArray<EnemyInfo> All =
    [
        new(0, 0.80f, null),
        new(1, 0.82f, "U_A0012"),
        new(2, 0.88f, "U_A0014"),
        new(3, 0.78f, "U_A0015"),
        new(4, 0.85f, "U_A0017"),
        new(5, 0.76f, "U_A0018"),
        new(6, 0.90f, "U_A0019"),
        new(7, 0.74f, "U_A0020"),
        new(8, 0.84f, "U_A0021"),
        new(9, 0.86f, "U_A0022"),
    ];

    private Figure? guest, boss;

    public Sprite? Portrait => field ??= Art.Get($"portraits/Guest{kind}");

    public Figure FigureOf(bool isBoss) => isBoss ? boss ??= Figure.Of($"Boss{kind}") : guest ??= Figure.Of($"Guest{kind}");
}
