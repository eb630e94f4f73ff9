/*
 * Builds the animations of the return screen once, in OnCreate, and leaves it to OnOpen to restart
 * amountAnim and the spins. Completion callbacks then carry the flow: AfterAmount goes to
 * bonusAnim, or straight to appearBox when there is no bonus, and AfterBox picks getTreasure or
 * noGetTreasure by whether treasureName is set. The two endings finish in the coroutines
 * ShowInformation and ShowButton. Gold and treasure are settled before the first tween starts, so
 * nothing here changes what the player receives.
 */
namespace Tavern.Game.Progression;

// The five steps of the reveal. Each starts the next when it ends.
public sealed partial class GetGoldPopup
{
    private const float BoxScale = 0.8f;

    /// <summary>
    /// Sideways offsets of the box, played at 0.05 s each: 16 swings that grow from 3 to 6 and last
    /// 0.8 s.
    /// </summary>
    private static readonly float[] Rattle = [-3, 3, -3, 3, -4, 4, -5, 5, -5, 5, -5, 5, -6, 6, -6, 6];

    private Tween amountAnim = null!, bonusAnim = null!, appearBox = null!, getTreasure = null!, noGetTreasure = null!;
    private Tween[] spins = [];

    protected override void OnCreate()
    {
        spins = [circle1.Spin(3), circle2.Spin(5)];
        amountAnim = Swell(iconPos.Node, from: 0.3f, 0.45f)
            .Then(bonusPos.MoveXTo(0, 0.5f).From(-300).Ease(Ease.OutBack).Delay(0.3f))
            .With(bonusPos.FadeTo(1, 0.5f).From(0).Delay(0.3f))
            .OnComplete(AfterAmount);
        // The lambda reads appearBox only when the swell ends, so it can be built before that
        // field is assigned.
        bonusAnim = Swell(goldAmountText.Node, from: 1, 0.5f).OnComplete(() => appearBox.Restart());
        appearBox = RaiseBox().OnComplete(AfterBox);
        getTreasure = OpenBox().OnComplete(() => Run(ShowInformation()));
        noGetTreasure = Node.Sequence()
            .Then(boxPos.Node.ScaleTo(0, 0.5f).From(BoxScale).Ease(Ease.InCubic))
            .Call(puff.Play)
            .Wait(0.1f)
            .Call(noItemText.Show)
            .Then(noItemText.FadeTo(1, 0.8f).From(0))
            .With(noItemText.MoveYTo(-110, 0.8f).From(-60))
            .OnComplete(() => Run(ShowButton()));
    }

    /// <summary>
    /// Overshoots to 1.4, dips to 0.9 and settles at 1, with the burst at the dip. A swell of 0.45
    /// s thus takes 0.56 s in all.
    /// </summary>
    private Sequence Swell(Node node, float from, float seconds) => Node.Sequence()
        .Then(node.ScaleTo(1.4f, seconds).From(from).Ease(Ease.OutCubic))
        .Then(node.ScaleTo(0.9f, 0.08f).Ease(Ease.InOutCubic))
        .Call(BurstGold)
        .Then(node.ScaleTo(1, 0.03f));

    private Sequence RaiseBox()
    {
        var steps = Node.Sequence()
            .Wait(0.2f)
            .Call(treasurePos.Show)
            .Call(() => PlayUi("RewardAppear"))
            .Then(treasurePos.MoveYTo(-131, 0.5f).From(-161).Ease(Ease.OutCubic))
            .With(treasurePos.FadeTo(1, 0.2f).From(0));
        // Then extends the sequence in place, which is why the loop can drop its result.
        foreach (float x in Rattle)
            steps.Then(boxPos.Node.MoveXTo(x, 0.05f).Ease(Ease.InOutCubic));
        return steps.Then(boxPos.Node.MoveXTo(0, 0.1f)).Wait(0.2f);
    }

    /// <summary>
    /// OnSkip leaves this step out, so it plays to its end. BurstTreasure swaps in the open box
    /// when the white is at its strongest, and getItem is shown before the tweens that move and
    /// scale it.
    /// </summary>
    private Sequence OpenBox() => Node.Sequence()
        .Then(boxPos.Node.ScaleTo(0.7f, 0.2f).From(BoxScale).Ease(Ease.InOutCubic))
        .Then(boxPos.Node.ScaleTo(1, 0.4f).Ease(Ease.OutQuart).Delay(0.1f).OnComplete(getItem.Show))
        .With(treasureWhite.FadeTo(0.8f, 0.3f).From(0).OnComplete(BurstTreasure))
        .Then(getItem.MoveYTo(-135, 0.3f).From(-160))
        .With(boxPos.Node.ScaleTo(0, 0.3f).Ease(Ease.InCubic))
        .With(treasureWhite.FadeTo(0, 0.3f).Ease(Ease.InCubic))
        .With(getItem.ScaleTo(1, 0.3f).From(0).Ease(Ease.OutCubic))
        .With(item.Icon.FadeTo(1, 0.3f).From(0))
        .Then(getItem.MoveYTo(-179, 0.25f).Ease(Ease.InCubic))
        .Then(getItem.MoveYTo(-164, 0.1f))
        .Then(getItem.MoveYTo(-169, 0.05f).Ease(Ease.InOutCubic));

    private void BurstGold()
    {
        particle.Play();
        SoundManager.Play(Audio.get, "Get");
    }

    private void BurstTreasure()
    {
        boxPos.Sprite = Art.Get("map/BoxOpen");
        traveller.Play(poses.Cheer);
        getParticle.Play();
        PlayUi("GetReward");
    }
}
