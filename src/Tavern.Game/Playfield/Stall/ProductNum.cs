namespace Tavern.Game.Playfield;

/// <summary>The amount that floats up from a tap.</summary>
/// <param name="lane">How far from the top of a straight rise it ends.</param>
public sealed class ProductNum(Vector2 lane) : Component
{
    private const float Rising = 120, DoubleRising = 170, HalfHeight = 20;

    private Label text = null!;
    private Tween rise = null!, doubleRise = null!;
    private double amount = double.NaN;

    protected override void OnLayout()
    {
        text = Node.AddLabel("", 26, 0, 0).Outlined(Palette.BrightGold).OneLine();
        (rise, doubleRise) = (Rise(Rising), Rise(DoubleRising));
    }

    /// <summary>How far above their start the numbers of the highest lane end, if one is shown now.</summary>
    public static float Reach => (Data.doubleBoosterEffectTime > 0 ? DoubleRising : Rising) + HalfHeight;

    protected override void OnShow()
    {
        if (amount != Data.touchGetGold)
            text.Text = "+" + GoldStringChanger.GetGoldString(amount = Data.touchGetGold);
        (Data.doubleBoosterEffectTime > 0 ? doubleRise : rise).Restart();
    }

    // A number under a page that closes must not rise again when the page comes back.
    protected override void OnHide()
    {
        rise.Pause();
        doubleRise.Pause();
        Node.Hide();
    }

    private Sequence Rise(float height) => Node.Sequence()
        .Then(text.Node.MoveYTo(height + lane.Y, 0.7f).From(0).Ease(Ease.OutQuint))
        .With(text.Node.MoveXTo(lane.X, 0.7f).From(lane.X / 2).Ease(Ease.OutQuint))
        .With(text.Node.ScaleTo(1.25f, 0.7f).From(0.5f).Ease(Ease.OutQuint))
        .Insert(0.5f, text.FadeTo(0, 0.3f).From(1))
        .OnComplete(Node.Hide);
}
