/*
 * Shows how many axes of one type are collected against the goal, and leaves the trade itself to
 * onClick. GaugeRenewal reads the count from the game state at each call and redraws everything
 * that depends on it, so it must be called after the count changes. The rays and the prize have
 * idle animations of their own, which OnShow restarts and OnHide pauses.
 */
namespace Tavern.Game.Rewards;

/// <summary>The silver or the gold axes collected, as a card that is pressed to trade them for cash.</summary>
public sealed class AxeGauge(RewardType type, Action onClick) : Component
{
    private const float IconRest = 0.6f, Seconds = 0.8f;

    private readonly PondKind kind = PondKind.Of(type);
    private Image card = null!, badge = null!;
    private Node icon = null!, noti = null!;
    private Gauge bar = null!;
    private Label amount = null!, prize = null!;
    private Tween circleAnim = null!, amountAnim = null!;
    private Tween? renewal;

    /// <summary>Shows the count: at once if <paramref name="isFirst"/>, else with a swell of the axe.</summary>
    public void GaugeRenewal(bool isFirst)
    {
        int count = Data.Axes(type);
        // Reaching the goal exactly is enough. The same flag drives the dot, the card, the badge
        // and the bar.
        bool isFull = noti.IsShown = count >= kind.Goal;
        amount.Text = $"{count} / {kind.Goal}";
        card.Sprite = isFull ? Skin.CardGold : Skin.Card;
        var style = isFull ? ButtonStyle.Green : ButtonStyle.Grey;
        badge.Sprite = Skin.Button(style);
        prize.OnButton(style);

        // Without this, an earlier sequence could go on changing the same icon and bar.
        renewal?.Kill();
        // The axe swells from 0.6 to 1 in 0.16 seconds, rests, and shrinks from 0.32 to 0.8, when
        // the bar also finishes. A count beyond the goal fills the bar to 1; below it the cast
        // keeps the fraction, so 3 of 4 gives 0.75.
        renewal = Node.Sequence()
            .Then(icon.ScaleTo(1, 0.2f * Seconds).From(IconRest).Ease(Ease.OutCubic))
            .With(bar.FillTo(isFull ? 1 : (float)count / kind.Goal, Seconds).Ease(Ease.OutBack))
            .Insert(0.4f * Seconds, icon.ScaleTo(IconRest, 0.6f * Seconds).Ease(Ease.OutBack));
        renewal.Play(atOnce: isFirst);
    }

    protected override void OnLayout()
    {
        bool isGold = type == RewardType.goldAxe;
        var color = isGold ? Palette.Gold : Palette.Gauge;
        card = Node.Pressable(onClick).Add(new Image(Skin.Card));
        circleAnim = Node.AddImage("effects/Rays", 116, 116).Colored(color).At(-94, 2).Node.Spin(isGold ? 6 : 8);

        bar = Node.AddGauge(180, 36, color, outlined: true).At(46, 29);
        amount = bar.Node.AddLabel("", 22, 160, 30).OneLine();

        badge = Node.AddImage(Skin.Button(ButtonStyle.Grey), 180, 54).At(46, -24);
        badge.Node.AddIcon("Jade", 36).At(-46, 3);
        // Written once, as the prize depends on the kind and not on the count; GaugeRenewal
        // changes only its style.
        prize = badge.Node.AddLabel($"+{kind.GoalCash}", 26, 100, 36).OneLine().At(20, 3);
        amountAnim = badge.Node.Bob(4, 1.5f);

        icon = Node.AddImage(kind.Icon, 146, 146).At(-94, 2).Node;
        noti = Node.AddRedDot();
    }

    protected override void OnShow()
    {
        circleAnim.Restart();
        amountAnim.Restart();
    }

    protected override void OnHide()
    {
        circleAnim.Pause();
        amountAnim.Pause();
    }
}
