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
        Idle = Loop("Idle", 1.6f, 4, turn => Pose(bob: Wave(turn) * 0.9f, arm: Wave(turn) * 4));
        Walk = Loop("Walk", 0.56f, 6, turn => Stride(turn, isHappy: false));
        WalkFed = Loop("WalkFed", 0.44f, 6, turn => Stride(turn, isHappy: true));
        Cheer = Loop("Cheer", 0.6f, 4, turn => Pose(bob: 2 + 2 * Wave(turn), arm: facing * (115 + 20 * Wave(turn)), isHappy: true));
        (float Arm, float Lean)[] swing = [(-45, 4), (-80, 7), (60, -3), (125, -7), (85, -4), (30, 0)];
        Throw = new Clip("Atk", 0.3f, [.. swing.Select(key => Pose(arm: facing * key.Arm, lean: facing * key.Lean, isHappy: key.Arm > 70))])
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

    /// <summary>The drawing holds both faces, so a still figure is shown by this and not by its file.</summary>
    public Sprite? Standing => Idle.Frames[0];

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

    private PosedSprite? Stride(float turn, bool isHappy) =>
        Pose(bob: MathF.Abs(Wave(turn)) * 3, arm: -Wave(turn) * 24, lean: Wave(turn) * 2.5f, step: Wave(turn) * 26, isHappy);

    private PosedSprite? Pose(float bob = 0, float arm = 0, float lean = 0, float step = 0, bool isHappy = false) =>
        drawing == null ? null : new PosedSprite(drawing, margin: 14, pose: part => part switch
        {
            "shadow" => default,
            "leg-back" => new(-step),
            "leg-front" => new(step),
            "head" or "head-happy" when isHappy != (part == "head-happy") => PartPose.Hidden,
            "head" or "head-happy" => new(lean, -lean * 0.3f, bob * 1.3f),
            "arm" => new(arm, 0, bob),
            _ => new(lean / 2, 0, bob),
        });
}
