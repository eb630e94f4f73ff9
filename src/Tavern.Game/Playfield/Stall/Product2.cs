namespace Tavern.Game.Playfield;

/// <summary>The stall at the top of the building page, which earns gold with every tap.</summary>
/// <param name="NumBase">Where the effects of presses play, clear of the list's edges.</param>
public sealed partial class Product2(Node NumBase) : LevelRow(DataType.build, BuildData.Stall)
{
    private const int MostFingers = 2;

    /// <summary>A mouse cannot drum like two fingers, so its clicks count for more.</summary>
    public const double MouseFactor = 2.5;

    private const double LockTime = 0.024, EchoDelay = 0.05;

    private readonly TapNumbers numbers = new(), autoNumbers = new();
    private bool isTouchPossible = true;

    /// <summary>The world point of the last credit.</summary>
    private Vector2 initPosition;

    private static bool IsDoubled => Data.doubleBoosterEffectTime > 0;

    public void GoldAdd()
    {
        int fingers = Pointers.TouchCount;
        if (fingers > MostFingers || !isTouchPossible)
            return;

        isTouchPossible = false;
        After(LockTime, TouchOn);
        if (fingers == 0)
            CreditPress(Pointers.Position, MouseFactor);
        for (int i = 0; i < fingers; i++)
            CreditPress(Pointers.TouchPosition(i), 1);
        Griddle.PlayAnim();
    }

    /// <summary>One tap of the skill. It earns whichever page is shown.</summary>
    public void ProductAutoAnim()
    {
        Earn(1);
        if (IsDoubled)
            Earn(1);
        if (!Node.IsActive)
            return;

        autoNumbers.Spawn(autoPos, ceiling: TopIn(autoPos));
        AutoPlayAnim();
        if (IsDoubled)
            After(EchoDelay, AutoPlayAnim);
    }

    protected override void OnShow()
    {
        base.OnShow();
        TouchOn();
    }

    private static void Earn(double factor)
    {
        Data.nowGold += Data.touchGetGold * factor;
        AchieveManager.AchieveAdd(Achieve.touchCount, 1);
    }

    private void TouchOn() => isTouchPossible = true;

    /// <summary>The top of this row in the space of a node: its numbers stay below it, clear of the skill buttons.</summary>
    private float TopIn(Node space)
    {
        var row = HitTest.ScreenRect(Node);
        return HitTest.ToLocal(space, row.Centre with { Y = row.Y }).Y;
    }

    private void CreditPress(Vector2 pixel, double factor)
    {
        initPosition = NumBase.ToWorld(HitTest.ToLocal(NumBase, pixel));
        Credit(factor, burst: Data.isOffProductEffect ? null : IsDoubled ? particleBig : particle);
        if (IsDoubled)
            After(EchoDelay, DoubleTouch);
    }

    private void DoubleTouch()
    {
        Credit(1, particleBig);
        Griddle.PlayAnim();
    }

    private void Credit(double factor, Particles? burst)
    {
        Earn(factor);
        numbers.Spawn(NumBase, initPosition, TopIn(NumBase));
        SoundManager.Play(Audio.product, "Product");
        if (burst is null)
            return;

        burst.PlayAt(initPosition);
        touchParticle.PlayAt(initPosition);
    }

    private void AutoPlayAnim()
    {
        if (Griddle.AutoPlayAnim())
            btn.AutoAnim();
    }
}
