namespace Tavern.Game.Kit;

/// <summary>The animations of one person of content/art/people, posed from the parts of the drawing.</summary>
public sealed class Figure
{
    /// <summary>The event of <see cref="Throw"/> at which the dish leaves the hand.</summary>
    public const string Release = "Release";

    private static readonly Dictionary<string, Figure> figures = [];

    private readonly SvgSprite? drawing;

    private Figure(string name)
    {
        drawing = Art.Get($"people/{name}");
        float facing = name.StartsWith("Guest") || name.StartsWith("Boss") ? -1 : 1;
        Idle = Loop("Idle", 1.4f, 4, turn => Pose(bob: Wave(turn) * 0.8f, arm: Wave(turn) * 5, lean: Wave(turn + 0.25f) * 1.2f));
        Walk = Loop("Walk", 0.56f, 8, turn => Stride(turn, bounce: 2.5f, isHappy: false));
        WalkFed = Loop("WalkFed", 0.44f, 6, turn => Stride(turn, bounce: 6, isHappy: true));
        Cheer = Loop("Cheer", 0.6f, 6, turn =>
            Pose(arm: facing * (88 + 14 * Wave(turn)), lean: 3 * Wave(turn), hop: 7 * Wave(turn / 2), isHappy: true));

        // A crouch, then a hop into the toss. The arm stays below the cheek, or it would cover the face.
        (float Arm, float Lean, float Rise)[] swing =
            [(-40, 5, -1.5f), (-75, 9, -3), (55, -4, 3), (95, -8, 7), (80, -5, 4), (35, -1, -1)];
        Throw = new Clip("Atk", 0.3f, [.. swing.Select(key => Pose(
            bob: MathF.Min(key.Rise, 0), facing * key.Arm, facing * key.Lean, step: -facing * key.Lean * 1.5f,
            hop: MathF.Max(key.Rise, 0), isHappy: key.Arm > 50))])
        {
            Events = [(0.12f, Release)],
        };
    }

    public Clip Idle { get; }

    public Clip Walk { get; }

    /// <summary>Walking with a happy face.</summary>
    public Clip WalkFed { get; }

    public Clip Cheer { get; }

    public Clip Throw { get; }

    public static Figure Of(string name) => figures.TryGetValue(name, out var figure) ? figure : figures[name] = new(name);

    /// <summary>Puts the figure on a node, with its feet at the node's position, and plays a clip.</summary>
    public static Animator Animate(Node node, Clip clip, float zoom = 1)
    {
        var animator = node.Add(new Animator(node.Add(new SpriteRenderer { Zoom = zoom })));
        animator.Play(clip);
        return animator;
    }

    private static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);

    private static Clip Loop(string name, float seconds, int frames, Func<float, Sprite?> frameAt) =>
        new(name, seconds, [.. Enumerable.Range(0, frames).Select(frame => frameAt((float)frame / frames))]) { Loops = true };

    private PosedSprite? Stride(float turn, float bounce, bool isHappy) => Pose(
        arm: -Wave(turn) * 26, lean: Wave(turn + 0.2f) * 3, step: Wave(turn) * 28,
        hop: MathF.Abs(Wave(turn + 0.1f)) * bounce, isHappy: isHappy);

    /// <summary>A bob lifts the body off the legs; a hop lifts the legs too.</summary>
    private PosedSprite? Pose(
        float bob = 0, float arm = 0, float lean = 0, float step = 0, float hop = 0, bool isHappy = false) =>
        drawing == null ? null : new PosedSprite(drawing, margin: 14, pose: part => part switch
        {
            "shadow" => default,
            "leg-back" => new(-step, 0, hop),
            "leg-front" => new(step, 0, hop),
            "head" or "head-happy" when isHappy != (part == "head-happy") => PartPose.Hidden,
            "head" or "head-happy" => new(lean, -lean * 0.3f, bob * 1.3f + hop),
            "arm" => new(arm, -lean * 0.15f, bob + hop),
            _ => new(lean / 2, 0, bob + hop),
        });
}
