/*
 * Runs an endless round in which a cook idles, cheers, walks off and comes back with a newly drawn
 * look. Work sets the order and the waits, while two tweens, built once, do the walking. OnHide
 * pauses them, and the next OnShow begins a fresh round.
 */
namespace Tavern.Game.Playfield;

/// <summary>The little cooks who take turns beside the griddle. The third comes from the other side.</summary>
public sealed class WorkerMove : Component
{
    private const int Looks = 3;
    private const float Outside = -216, Post = -138, WalkTime = 1.1f;

    private Animator body = null!;
    private Tween walkIn = null!, walkOut = null!;
    private int type;

    private Figure Look => Figure.Of($"Worker{type}");

    protected override void OnLayout()
    {
        type = 1;
        var node = Node.Add("Cook").At(Post, -62);
        body = Figure.Animate(node, Look.Idle, zoom: 1.05f);
        walkIn = node.MoveXTo(Post, WalkTime).From(Outside).Ease(Ease.Linear);
        walkOut = node.MoveXTo(Outside, WalkTime).From(Post).Ease(Ease.Linear);
    }

    protected override void OnShow() => Run(Work());

    protected override void OnHide()
    {
        walkIn.Pause();
        walkOut.Pause();
    }

    private IEnumerator<Wait> Work()
    {
        // The cook may have been hidden halfway through a walk, so place and facing are set anew.
        RandomType();
        (body.Node.X, body.Node.ScaleX) = (Post, 1);
        while (true)
        {
            body.Play(Look.Idle);
            yield return 5;
            body.Play(Look.Cheer);
            yield return 1.8;
            yield return Walk(walkOut, facing: -1);
            // Drawn while the cook is outside, so the change of look is not seen at the post.
            RandomType();
            yield return Walk(walkIn, facing: 1);
        }
    }

    private Wait Walk(Tween path, float facing)
    {
        body.Node.ScaleX = facing;
        body.Play(Look.Walk);
        path.Restart();
        // The wait equals the length of the tween, so the next step begins on arrival.
        return WalkTime;
    }

    private void RandomType()
    {
        // The draw is cut to a whole number and moved up by one; Min keeps a draw of 3 from giving
        // look 4.
        type = Math.Min(1 + (int)Rng.Cosmetic(0, Looks), Looks);
        // Mirrors the whole node, so look 3 enters from +216 and stands at +138 without tweens of
        // its own.
        Node.ScaleX = type == 3 ? -1 : 1;
    }
}
