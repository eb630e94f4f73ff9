/*
 * Animates a hand over a target node that may lie on another layer. StartFinger sets the target
 * and starts the pop-in, whose end starts the endless tapping, and EndFinger stops both. Follow
 * runs each frame to move the hand along and to hide it while the target cannot be seen. Being on
 * and being drawn are separate: the root node holds the first, its child body the second.
 */
namespace Tavern.Game.Progression;

/// <summary>The hand that taps on what the player should touch. It is not drawn while that is out of sight.</summary>
public sealed class TutoFinger : Component, IFrameUpdate
{
    private const float HandSize = 104, RestY = 16, PressDepth = 30, TurnedAngle = 120;

    private static readonly Vector2 ShadowRest = new(12, -8);

    private static readonly ParticleStyle Ripple =
        new(Art.Get("effects/Ring")) { Count = 1, Size = 130, Speed = (0, 0), Life = (0.4f, 0.4f), Scale = (0.3f, 1) };

    private Node body = null!, fingerParent = null!, shadow = null!;
    private Particles particle = null!;
    private Sequence _anim = null!;
    private Tween _on = null!;

    /// <summary>What the finger points at, on any layer; null while it is off.</summary>
    public Node? target { get; private set; }

    /// <summary>
    /// Stays true while the target is merely out of sight, since Follow hides only the body.
    /// </summary>
    public bool IsOn() => Node.IsShown;

    /// <summary>Pops in at a node after a delay and follows it, from below or, turned, from the upper right.</summary>
    public void StartFinger(Node pos, bool isRotate, float delay)
    {
        // Puts the hand back to its resting pose, as an earlier run may have been stopped in
        // mid-press.
        _anim.Rewind();
        target = pos;
        Node.Rotation = isRotate ? TurnedAngle : 0;
        Node.Show();
        // Places the hand at once, so that it does not spend a frame at the old target.
        Follow();
        _on.Delay(delay).Restart();
    }

    public void EndFinger()
    {
        _anim.Pause();
        _on.Pause();
        target = null;
        Node.Hide();
    }

    public void OnUpdate(float seconds) => Follow();

    protected override void OnLayout()
    {
        body = Node.Hidden().Add("Hand");
        particle = body.AddParticles(Ripple);
        fingerParent = body.Add("Press").At(0, RestY);
        shadow = fingerParent.AddIcon("Finger", HandSize).Colored(Palette.Ink.WithAlpha(0.3f)).Docked(Anchors.Top).Node;
        fingerParent.AddIcon("Finger", HandSize).Docked(Anchors.Top);

        (shadow.Position, _anim) = (ShadowRest, Node.Sequence());
        // The two pauses make a double tap: each tap moves for 0.25 s, so a cycle lasts 0.5 + 0.15
        // + 0.7 = 1.35 s.
        AddTap(pause: 0.15f);
        AddTap(pause: 0.7f);
        _anim.Forever();
        _on = Node.ScaleTo(1, 0.5f).From(0).Ease(Ease.OutBack).OnComplete(_anim.Restart);
    }

    /// <summary>
    /// Tests the target's centre against each ancestor that clips, so a half-scrolled button counts
    /// as visible while its middle is inside. The target must also be active.
    /// </summary>
    private static bool IsInSight(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.Clips && !above.Bounds.Contains(above.FromWorld(node.ToWorld(node.Bounds.Centre))))
                return false;
        }
        return node.IsActive;
    }

    private void AddTap(float pause)
    {
        // The press goes from 16 down to -14 while the hand shrinks and the shadow closes in
        // beneath it. The ripple plays at the lowest point, before the release.
        AddMove(0.8f, default, RestY - PressDepth, 0.1f);
        _anim.Call(particle.Play);
        AddMove(1, ShadowRest, RestY, 0.15f);
        _anim.Wait(pause);
    }

    private void AddMove(float scale, Vector2 shadowAt, float y, float seconds) => _anim
        .Then(fingerParent.ScaleTo(scale, seconds).Ease(Ease.OutBack))
        .With(shadow.MoveTo(shadowAt, seconds).Ease(Ease.OutBack))
        .With(fingerParent.MoveYTo(y, seconds).Ease(Ease.OutBack));

    private void Follow()
    {
        body.IsShown = target != null && IsInSight(target);
        if (target == null || !body.IsShown)
            return;

        // The target may be seen by another camera, so its centre goes through screen coordinates
        // into the world of this layer.
        var camera = Node.GetInParents<Layer>()!.Camera;
        Node.WorldPosition = camera.ScreenToWorld(HitTest.ScreenRect(target).Centre);
    }
}
