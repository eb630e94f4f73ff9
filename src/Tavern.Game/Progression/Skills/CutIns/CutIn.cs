namespace Tavern.Game.Progression;

/// <summary>The band that crosses the field when a skill starts. It plays once each time it is shown, and hides itself.</summary>
public abstract class CutIn(int number, string nameKey) : Component
{
    protected const float Width = 960, Height = 380;

    private readonly List<Tween> tweens = [];

    /// <summary>Holds the pictures, and cuts them off at the band's edges.</summary>
    protected Node bg { get; private set; } = null!;

    /// <summary>The burst of warm light that makes the flashes.</summary>
    protected Image coverI { get; private set; } = null!;

    /// <summary>Adds the pictures to <see cref="bg"/> and returns the whole performance.</summary>
    protected abstract Sequence Compose();

    protected sealed override void OnCreate()
    {
        bg = Node.AddImage($"skills/Band{number}", Width, Height).Node;
        bg.Clips = true;
        coverI = Node.AddImage("skills/Flash", Width, Height).Named("Cover");
        tweens.Add(Compose());
        bg.AddImage("banners/Rail", 1000, 22).Docked(Anchors.Top);
        bg.AddImage("banners/Rail", 1000, 22).Docked(Anchors.Bottom);
    }

    protected sealed override void OnShow()
    {
        Node.BringToFront();
        PlayUi("SkillOn");
        PlayUi("FeverOn");
        tweens.ForEach(tween => tween.Restart());
    }

    protected sealed override void OnHide() => tweens.ForEach(tween => tween.Pause());

    /// <summary>Repeats a tween for as long as the band is shown.</summary>
    protected void Loop(Tween tween) => tweens.Add(tween.Forever());

    /// <summary>The skill's name on a stroke of ink.</summary>
    protected Node AddName(float x, float y, float tilt = 5)
    {
        var stroke = bg.AddImage("skills/Stroke", 460, 150).Named("Name").At(x, y).Node;
        stroke.Rotation = tilt;
        stroke.AddLabel(Text(nameKey), 54, 356, 80).Outlined(Palette.BrightGold).OneLine();
        return stroke;
    }

    /// <summary>Speed lines that race to the left, a whole pattern in so many seconds.</summary>
    protected void AddStreaks(float seconds) =>
        Loop(bg.AddImage("skills/Streaks", 1860, Height).Node.MoveXTo(-450, seconds).From(450).Ease(Ease.Linear));

    /// <summary>The band unrolling in a flash and, from the given second on, rolling up in another.</summary>
    protected Sequence OpenAndClose(float closesAt) => Node.Sequence()
        .Insert(0, Node.ScaleYTo(1, 0.15f).From(0).Ease(Ease.OutCubic))
        .Insert(0.15f, coverI.FadeTo(0, 0.25f).From(1))
        .Insert(closesAt, coverI.FadeTo(1, 0.1f).From(0))
        .Insert(closesAt + 0.2f, Node.ScaleYTo(0, 0.15f).Ease(Ease.InCubic)
            .OnStart(() => PlayUi("SkillOff")).OnComplete(Node.Hide));

    /// <summary>Rushes in from a distance, drifts through its place, and rushes on.</summary>
    protected static Sequence Sweep(Node node, float from, float drift, float to, float driftSeconds, Ease driftEase)
    {
        float rest = node.X;
        return node.Sequence()
            .Then(node.MoveXTo(rest - drift, 0.45f).From(rest + from).Ease(Ease.OutCubic))
            .Then(node.MoveXTo(rest + drift, driftSeconds).Ease(driftEase))
            .Then(node.MoveXTo(rest + to, 0.45f).Ease(Ease.InCubic));
    }
}
