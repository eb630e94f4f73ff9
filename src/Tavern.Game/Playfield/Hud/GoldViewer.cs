/*
 * Shows the gold total with the income line under it and plays their animations. OnLayout builds
 * the labels, the icon and the tweens, and the other methods only write values and restart those
 * tweens. The total comes in through Set, while income and icon changes arrive through two
 * DataManager events joined in OnCreate. A change of icon shows currentGoldB until iconChange
 * completes, and then ShowPlainIcon puts currentGold back.
 */
namespace Tavern.Game.Playfield;

/// <summary>The gold counter, with the income per second beneath it.</summary>
public sealed class GoldViewer : Component
{
    private Label gold = null!, goldAdd = null!;
    private Image icon = null!;
    private Particles changeParticle = null!;
    private Tween goldmove = null!, _addAnim = null!, iconChange = null!;
    /// <summary>
    /// NaN differs from every number, so the first Set writes the text even when the amount is 0.
    /// </summary>
    private double shownGold = double.NaN;

    /// <summary>Where coins fly to.</summary>
    public Node Icon => icon.Node;

    public void Set(double nowGold)
    {
        // The string is built only when the amount differs from the last one shown, and the
        // assignment inside the call remembers it.
        if (nowGold != shownGold)
            gold.Text = GoldStringChanger.GetGoldString(shownGold = nowGold);
    }

    /// <summary>Bounces the counter, as a coin arrives.</summary>
    public void GoldAnim() => goldmove.Restart();

    protected override void OnLayout()
    {
        Node.Add(new Image(Skin.Pill));
        gold = Node.AddLabel("0", 44, 214, 54).Colored(Color.White).OneLine().Named("Gold").At(30, 1);
        goldAdd = Node.AddLabel("", 22, 214, 28).Colored(Palette.BrightGold).OneLine().Named("Income").At(30, -24).Hidden();
        var stars = Sparkles.Stars with { Count = 18, Speed = (200, 420) };
        changeParticle = Node.AddParticles(stars, Palette.BrightGold).At(-110, 0);
        icon = Node.AddImage("gold/Gold_00", 68, 68).At(-110, 0);

        var settle = Ease.OutBackBy(2);
        // Start and end heights are fixed from Node.Y at layout, so restarting in mid-bounce does
        // not make the counter drift.
        goldmove = Node.Sequence()
            .Then(Node.MoveYTo(Node.Y + 14, 0.03f).From(Node.Y)).With(Node.ScaleYTo(1.2f, 0.02f).From(1))
            .Then(Node.MoveYTo(Node.Y, 0.3f).Ease(settle)).With(Node.ScaleYTo(1, 0.3f).Ease(settle));
        _addAnim = goldAdd.Node.ScaleTo(1, 0.65f).From(1.62f).Delay(0.1f).Ease(Ease.OutBounce);
        iconChange = Icon.Sequence()
            .Then(Icon.ScaleTo(3.5f, 0.4f).From(1).Ease(Ease.OutBackBy(4)))
            .Wait(0.5f)
            .Then(Icon.ScaleTo(1, 0.35f).Ease(Ease.OutBounce))
            .OnComplete(ShowPlainIcon);
    }

    protected override void OnCreate()
    {
        DataManager.GoldIncreaseEvent += GoldRenewal;
        DataManager.goldChangeEvent += SetIcon;
    }

    protected override void OnStart() => ShowPlainIcon();

    private void GoldRenewal()
    {
        // The income line stays hidden until there is income or a past rebirth; the total then
        // moves up from 1 to 12 to make room.
        if (Data.incGold > 0 || Data.ach_rebirthCount > 0)
        {
            goldAdd.Node.Show();
            gold.Node.Y = 12;
        }
        goldAdd.Text = Captions.PerSecond(Data.incGold);
        _addAnim.Restart();
    }

    private void SetIcon()
    {
        icon.Sprite = Data.currentGoldB;
        changeParticle.Play();
        iconChange.Restart();
    }

    private void ShowPlainIcon() => icon.Sprite = Data.currentGold;
}
