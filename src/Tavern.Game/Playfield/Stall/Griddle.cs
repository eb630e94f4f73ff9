/*
 * Animates the making of a pancake, at a pace set by the player's taps or by the skill. PlayAnim
 * and AutoPlayAnim choose the pace and hand it to Cook, which builds the animation for that pace
 * on first use and restarts it afterwards. Each of these animations moves the same hand, dough and
 * pancake, so one at most may run. OnLayout has to come before cooking or SetIcon.
 */
namespace Tavern.Game.Playfield;

/// <summary>The stall's cooking: a hand presses the dough, the pancake slides to the pile, and new dough drops in.</summary>
public sealed class Griddle : Component
{
    /// <summary>
    /// Factors on the durations, so a smaller one is faster. Steady tapping goes 1, 0.7, 0.4 and
    /// stays there.
    /// </summary>
    private const float Slowest = 1, Fastest = 0.4f, SpeedUp = 0.3f, Automatic = 0.2f;

    private static readonly Vector2 Middle = new(0, -4), HandRest = new(6, 70);

    /// <summary>One animation for each of the few paces.</summary>
    private readonly Dictionary<float, Tween> animations = [];

    private Tween? animaiton;
    private Image hand = null!, hotteok1 = null!, hotteok2 = null!, pile = null!;
    private Image[] frying = [];

    /// <summary>The taps since the animation last started.</summary>
    private int touchCount;

    /// <summary>The factor on the animation's durations.</summary>
    public float timeMulty { get; private set; } = Slowest;

    /// <summary>The griddle with all that is on it.</summary>
    public Node Stove { get; private set; } = null!;

    /// <summary>Counts a tap and cooks, the faster the more taps came during the last pancake.</summary>
    public void PlayAnim()
    {
        // Counted even while a pancake is cooking, because the count decides the pace of the next
        // one.
        touchCount++;
        if (animaiton is { IsPlaying: true })
            return;

        // A count of 1 means that no tap came during the last pancake, so the pace falls back to
        // the slowest. After the skill's 0.2 the subtraction gives -0.1, which the limit lifts to
        // 0.4.
        Cook(touchCount == 1 ? Slowest : MathF.Max(Fastest, timeMulty - SpeedUp));
        touchCount = 0;
    }

    /// <summary>Cooks at the pace of the skill, and tells whether a new pancake was begun.</summary>
    public bool AutoPlayAnim()
    {
        // An automatic pancake is left to finish, but a slower one from a tap is cut short. The
        // exact comparison holds because Cook stores the constant unchanged.
        if (timeMulty == Automatic && animaiton is { IsPlaying: true })
            return false;

        Cook(Automatic);
        return true;
    }

    /// <summary>
    /// The dough keeps its picture; only what is baked follows the current gold.
    /// </summary>
    public void SetIcon()
    {
        hotteok2.Sprite = Data.currentGold;
        pile.Sprite = Data.currentGoldP;
        foreach (var pancake in frying)
            pancake.Sprite = Data.currentGold;
    }

    protected override void OnLayout()
    {
        Stove = Node.Add("Stove").At(0, -6);
        Stove.AddImage("stall/Griddle", 222, 141).At(0, -22);
        frying = [AddPancake(52).At(-60, 5), AddPancake(52).At(60, 5)];
        var steam = new ParticleStyle(Art.Get("effects/Steam"))
        {
            Size = 30,
            Life = (1, 1.5f),
            Speed = (24, 40),
            Angle = (80, 100),
            Area = new(160, 10),
            Scale = (0.6f, 1.2f),
        };
        Stove.AddParticles(steam, Color.White.WithAlpha(0.85f)).At(0, 30).Rate = 2;
        pile = Stove.AddImage("gold/Gold_00P", 70, 70).At(132, -52);
        hotteok1 = Stove.AddImage("stall/Dough", 56, 56).At(Middle.X, Middle.Y);
        // Starts transparent, as it appears only when the dough has been pressed.
        hotteok2 = AddPancake(60).Colored(Color.White.WithAlpha(0));
        hand = Stove.AddImage("stall/Hand", 72, 85).At(HandRest.X, HandRest.Y);
    }

    private Image AddPancake(float size) => Stove.AddImage("gold/Gold_00", size, size);

    private void Cook(float pace)
    {
        // Stopped first, or the old pace and the new one would pull at the same nodes.
        animaiton?.Kill();
        timeMulty = pace;
        if (!animations.TryGetValue(pace, out animaiton))
            animations[pace] = animaiton = SetAnim(pace);
        animaiton.Restart();
    }

    /// <summary>
    /// Three tracks run side by side. The pancake's is the longest, 0.85 t + 0.02 s: about 0.87 s
    /// at pace 1 and 0.19 s at 0.2.
    /// </summary>
    private Sequence SetAnim(float t)
    {
        var handAnim = Node.Sequence()
            .Then(hand.Node.MoveTo(Middle + new Vector2(0, 32), 0.1f * t).From(HandRest).Ease(Ease.OutBackBy(1.2f)))
            .Wait(0.2f * t)
            .Then(hand.Node.MoveTo(HandRest + new Vector2(10, 4), 0.45f * t).Ease(Ease.OutCubic))
            .Then(hand.Node.MoveTo(HandRest, 0.01f * t).Ease(Ease.Linear));
        // The pressed dough fades out, is lifted to 100 while invisible, then shows again and
        // drops to the middle as the next piece.
        var hotteok1Anim = Node.Sequence()
            .Wait(0.1f * t)
            .Then(hotteok1.FadeTo(0, 0.1f * t).From(1).Ease(Ease.Linear))
            .Then(hotteok1.Node.MoveYTo(100, 0.1f * t).From(Middle.Y).Ease(Ease.Linear))
            .Then(hotteok1.FadeTo(1, 0.01f * t).Ease(Ease.Linear))
            .Then(hotteok1.Node.MoveYTo(Middle.Y, 0.3f * t).Ease(Ease.InSine));
        // Fades in as the dough fades out, then slides to 14 above the pile. The pile's position
        // is read when the sequence is built, so moving the pile later would not change the
        // target.
        var hotteok2Anim = Node.Sequence()
            .Wait(0.1f * t)
            .Then(hotteok2.FadeTo(1, 0.1f * t).From(0).Ease(Ease.Linear))
            .Wait(0.1f * t)
            .Then(hotteok2.Node.MoveTo(pile.Node.Position + new Vector2(0, 14), 0.55f * t).From(Middle).Ease(Ease.OutCubic))
            .Then(hotteok2.FadeTo(0, 0.01f).Ease(Ease.Linear))
            .Then(hotteok2.Node.MoveTo(Middle, 0.01f).Ease(Ease.Linear));
        return Node.Sequence().Then(handAnim).With(hotteok1Anim).With(hotteok2Anim);
    }
}
