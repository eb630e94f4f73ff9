/*
 * Ties the node's scale to its touch events, through ScaleTo for both directions.
 */
namespace Tavern.Game.Playfield;

/// <summary>Makes the button on its node give under the finger and spring back.</summary>
public sealed class BtnAnim : Component
{
    private static readonly Ease Spring = Ease.OutBackBy(6);

    protected override void OnCreate()
    {
        var button = Node.Get<Touchable>()!;
        button.Pressed += () => ScaleTo(0.9f, 0.1f, Ease.OutQuint);
        button.Released += () => ScaleTo(1, 0.22f, Spring);
    }

    /// <summary>
    /// OnHide stops a press part way without restoring the size, so the next showing starts from
    /// full scale.
    /// </summary>
    protected override void OnShow() => Node.Scale = Vector2.One;

    protected override void OnHide() => Node.KillTweens();

    private void ScaleTo(float scale, float seconds, Ease ease)
    {
        // Without this, a quick release would leave two tweens pulling at the scale.
        Node.KillTweens();
        Node.ScaleTo(scale, seconds).Ease(ease).Play();
    }
}
