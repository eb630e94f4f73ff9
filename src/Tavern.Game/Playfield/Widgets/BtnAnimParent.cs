namespace Tavern.Game.Playfield;

/// <summary>Makes the parent give when the button on this node is pressed, so that the touch area keeps its size.</summary>
public sealed class BtnAnimParent(bool isUpgrade = false, bool isProduct = false) : Component
{
    private static readonly Ease curve = Ease.OutBackBy(3);

    private Tween? autoAnim;

    private Node Parent => Node.Parent!;

    /// <summary>Plays a press that no finger made.</summary>
    public void AutoAnim() => autoAnim?.Restart();

    protected override void OnStart()
    {
        autoAnim = Parent.Sequence()
            .Then(Parent.ScaleTo(0.96f, 0.08f).From(1).Ease(Ease.OutQuart))
            .Then(Parent.ScaleTo(1, 0.12f).Ease(curve));

        var button = Node.Get<Touchable>()!;
        button.Pressed += () => Press().Play();
        button.Released += () => Parent.ScaleTo(1, isUpgrade ? 0.15f : 0.12f).Ease(curve).Play();
    }

    protected override void OnHide()
    {
        Parent.KillTweens();
        Parent.Scale = Vector2.One;
    }

    private ValueTween Press() =>
        isUpgrade ? Parent.ScaleTo(0.88f, 0.12f) : Parent.ScaleTo(isProduct ? 0.9f : 0.92f, 0.08f).Ease(Ease.OutQuart);
}
