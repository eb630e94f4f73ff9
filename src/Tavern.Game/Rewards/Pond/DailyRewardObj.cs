/*
 * Runs one reward slot from its rise out of the water to its buffed payout. TurnOn takes over a
 * rolled reward and plays the rise; a touch goes to CallBuffPopup, which leaves the slot in the
 * hub and opens the buff popup. That popup writes the amount to the hub and calls StartBuffAnim,
 * which marks the slot done, reports the buff and counts up to the new total. The field motion
 * holds the latest sequence, so that a later step can complete or kill it.
 */
namespace Tavern.Game.Rewards;

/// <summary>One reward of a throw, riding on its fountain. A buff charge makes it pay again, once.</summary>
public sealed partial class DailyRewardObj : Component
{
    private const double CountStep = 0.03;

    private Tween? motion;

    public RewardType rewardType { get; private set; }

    public double myAmount { get; private set; }

    public bool isBuffDone { get; private set; }

    /// <summary>Rises from the height <paramref name="pos"/>, and after <paramref name="delay"/> counts the amount up.</summary>
    public void TurnOn(PondReward reward, float pos, float delay)
    {
        (rewardType, myAmount, isBuffDone) = (reward.Type, reward.Amount, false);
        (icon.Sprite, cover.Alpha) = (reward.Kind.Icon, 0);
        circle.Hide();
        amount.Node.Hide();
        Node.Show();
        // Comes after Node.Show, since CheckBuff plays the pouch's pop only on an active node.
        CheckBuff();
        particle.Play();
        motion = Node.Sequence()
            .Then(Node.MoveYTo(posY, 0.5f).From(pos).Ease(Ease.OutBack))
            .With(Node.Appear(0.5f).Ease(Ease.OutBackBy(3)))
            .Insert(delay, amount.Node.Appear(0.3f, from: 2.5f).OnStart(() =>
            {
                Chime();
                Run(CountUp(0, myAmount, steps: 10));
            }))
            .Play();
    }

    public void TurnOff() => Node.Hide();

    /// <summary>Draws a mark for each charge that could be spent here.</summary>
    public void CheckBuff()
    {
        int charges = isBuffDone ? 0 : Data.dailybuffCount;
        // The last charge is the one that may need the daily package, so it is dimmed without it:
        // 3 charges give 1, 1, 0.5 and then 0.
        for (int i = 0; i < buffIcon.Length; i++)
            buffIcon[i].Alpha = i >= charges ? 0 : i == charges - 1 && !Data.isDailyRewardPurchase ? 0.5f : 1;

        powderAnim.Rewind();
        powderPop.Rewind();
        if (charges > 0 && Node.IsActive)
            powderPop.Play();
    }

    public void CallBuffPopup()
    {
        PlayUi("Btn");
        if (isBuffDone)
        {
            Toast("DailyF_Noti_Already");
            return;
        }

        // Set before the popup opens, because its OnOpen reads the slot from the hub.
        Hub.dailyRewardObj = this;
        PopupHandler.instance.OpenPopup("DiailyBuff");
    }

    /// <summary>Spends a charge on this slot, for the amount that the hub's hand-over holds at this moment.</summary>
    public void StartBuffAnim()
    {
        // The buff comes on top of what was already paid: a slot of 100 doubled by an
        // advertisement hands over 200 and counts up to 300.
        double total = myAmount + Hub.dailyBuffAmount;
        // This flag and the hub's slot are set before the event call, because the handlers of
        // dailyBuffEvent read them: CheckBuff clears the marks of a done slot, and GetBuffReward
        // takes the reward type from the hub's slot.
        isBuffDone = true;
        Hub.dailyRewardObj = this;
        Data.DailyBuffEventStart();

        // Finishes a rise still under way, so that two sequences do not pull at the same node's
        // scale.
        motion?.Complete();
        Node.BringToFront();
        motion = Node.Sequence()
            .Then(Node.ScaleTo(0.5f, 0.3f).Ease(Ease.OutCubic))
            .Then(Node.ScaleTo(2, 0.6f).Ease(Ease.InOutCubic).OnStart(() =>
            {
                PlayUi("FeverOn");
                Run(CountUp(myAmount, total, steps: 20));
            }))
            .Call(ShowRing)
            .Wait(0.3f)
            .Then(Node.ScaleTo(1, 0.4f).Ease(Ease.OutBounce).OnStart(Chime))
            .Insert(0.5f, cover.FadeTo(1, 0.5f).From(0))
            .Insert(1.3f, cover.FadeTo(0, 1).Ease(Ease.InQuad))
            .Play();
    }

    protected override void OnCreate() => DataManager.dailyBuffEvent += CheckBuff;

    protected override void OnHide()
    {
        motion?.Kill();
        circleAnim.Pause();
        powderPop.Pause();
        powderAnim.Rewind();
    }

    private static void Chime() => SoundManager.Play(Audio.get, "Upgrade");

    private void ShowRing()
    {
        circle.Show();
        circleAnim.Restart();
        particle.Play();
    }

    private IEnumerator<Wait> CountUp(double from, double to, int steps)
    {
        // Stops one step short and writes the exact end value below, free of rounding. Ten steps
        // make nine waits, about 0.27 seconds.
        for (int step = 1; step < steps; step++)
        {
            amount.Text = GoldStringChanger.GetGoldString(from + (to - from) / steps * step);
            yield return CountStep;
        }
        amount.Text = GoldStringChanger.GetGoldString(to);
    }
}
