namespace Tavern.Game.Playfield;

/// <summary>Fades the image on its node out, again and again.</summary>
public sealed class AdDisableEffect : Component
{
    private static readonly Ease move = Ease.Curve((0, 1), (0.35f, 0), (0.6f, 0), (1, 1));

    private Tween fade = null!;

    protected override void OnCreate() => fade = Node.Get<Graphic>()!.FadeTo(0, 1.5f).From(1).Ease(move).Forever();

    protected override void OnShow() => fade.Restart();
}
