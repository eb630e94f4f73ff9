namespace Tavern.Game.Playfield;

// The card, the buy button and the flourish of a level-up, which all rows have.
public abstract partial class LevelRow
{
    public const float Width = 696;

    private Gauge upgradeGauge = null!;
    private Particles upgradeParticle = null!;
    private Tween lvupAnim = null!;

    public PriceButton upgradeBtn { get; private set; } = null!;

    /// <summary>Gilds the card while the skill that boosts this row runs.</summary>
    protected Node skillOnEffect { get; private set; } = null!;

    /// <summary>The flash over the card at a level-up.</summary>
    protected Image cover { get; private set; } = null!;

    protected abstract Vector2 ButtonSize { get; }

    protected sealed override void OnLayout()
    {
        Node.Add(new Image(Skin.Card));
        skillOnEffect = Node.AddImage(Skin.CardGold, 0, 0).Named("SkillOn").Stretched().Hidden().Node;
        skillOnEffect.AddParticles(Sparkles.Shimmer with { Area = Node.Size - new Vector2(40) }, Palette.Gold).Rate = 8;
        LayOutContent();
        upgradeBtn = Node.AddPriceButton("Buy", "", null, ButtonSize.X, ButtonSize.Y, OnUpgrade)
            .At(Anchors.BottomRight, -12 - ButtonSize.X / 2, 12 + ButtonSize.Y / 2);
        upgradeGauge = upgradeBtn.Node.AddGauge(ButtonSize.X - 44, 7, Palette.DarkGreen).At(Anchors.Bottom, 0, 10);
        cover = Node.AddImage(Skin.Tile, 0, 0).Named("Cover").Stretched(4).Colored(Palette.BrightGold.WithAlpha(0));
        upgradeParticle = Node.AddParticles(Sparkles.Stars, Palette.BrightGold);
    }

    protected abstract void LayOutContent();

    protected abstract Sequence BuildLvupAnim();

    /// <summary>Drops a node onto its place, squashing it from a stretched shape.</summary>
    protected static Sequence Drop(Node node, float height = 30, float stretch = 1.6f, float seconds = 0.5f, float overshoot = 2)
    {
        var ease = Ease.InOutBackBy(overshoot);
        return node.Sequence()
            .Then(node.MoveYTo(node.Y, seconds).From(node.Y + height).Ease(ease))
            .With(node.ScaleYTo(1, seconds).From(stretch).Ease(ease));
    }

    private void LvupEffect()
    {
        PlayUi("Upgrade");
        upgradeParticle.PlayAt(upgradeBtn.Node.WorldPosition);
        lvupAnim.Restart();
    }
}
