/*
 * Plays a throw as one sequence and tells the page when the rewards may rise. Throw joins the
 * spirit's dive, the axe's flight with its splash, and Answer, whose length and light depend on
 * the reward count. As the water rises, Answer calls back; the page then calls PlayFountain for
 * each reward. StopFountains and ResetAxe prepare the next throw. The field play holds the running
 * sequence, so that a new throw can complete it and hiding can kill it.
 */
namespace Tavern.Game.Rewards;

/// <summary>The glade of a throw: the axe's flight, the spirit's dive and the pond's three grades of answer.</summary>
public sealed partial class PondScene : Component
{
    private const float PondPosY = -100, JumpHeight = 300, SinkSeconds = 0.15f;

    private Tween? play;

    /// <summary>Plays a throw, and calls <paramref name="answered"/> as the water rises with the rewards.</summary>
    public void Throw(int rewardCount, Action answered)
    {
        PlayUi("Throw");
        // Brings an earlier throw to its end first, as both would move the same nodes.
        play?.Complete();
        // The flight runs from 0.1 to 0.7 seconds and Answer follows it. The dive is inserted at 0
        // and takes 0.4, so the spirit is under before the axe lands.
        play = Node.Sequence()
            .Insert(0.1f, Flight().OnComplete(() => Splash(rewardCount)))
            .Then(Answer(rewardCount, answered))
            .Insert(0, Dive())
            .Play();
    }

    /// <summary>Starts the fountain under a slot and returns the height at which it leaves the water.</summary>
    public float PlayFountain(int index)
    {
        // The index is that of the slot in Places; the returned height becomes the pos of
        // DailyRewardObj.TurnOn.
        var fountain = pondP[index];
        fountain.Show();
        fountain.ScaleTo(1, 0.5f).From(0.4f, 0).Ease(Ease.OutBack).Play();
        spray.PlayAt(fountain.WorldPosition);
        return fountain.Y;
    }

    public void StopFountains()
    {
        foreach (var fountain in pondP)
            fountain.Hide();
    }

    /// <summary>Puts the next axe into the stump.</summary>
    public void ResetAxe()
    {
        (currentTicket.Position, currentTicket.Rotation) = (AxeRest, AxeRestAngle);
        currentTicket.Show();
        currentTicket.PopIn();
    }

    /// <summary>
    /// Puts back whatever a throw cut short by OnHide may have left halfway: place, scale, lights
    /// and motes.
    /// </summary>
    protected override void OnShow()
    {
        (pond.Position, pond.Scale, spirit.Scale) = (new(0, PondPosY), Vector2.One, Vector2.One);
        pondCover.Alpha = pondCircle.Alpha = pondLight.Alpha = upParticle.Rate = 0;
        DressSpirit(PondDice.Normal);
        foreach (var loop in loops)
            loop.Restart();
    }

    protected override void OnHide()
    {
        // A killed throw may not have reached its callback. Its rewards are not lost, since
        // DailyRewardPopup credits them when the game settles or the page next opens.
        play?.Kill();
        foreach (var loop in loops)
            loop.Pause();
    }

    /// <summary>
    /// The axe turns by a random angle and shrinks to half size on its way to the pond's middle;
    /// Splash hides it there, and ResetAxe later restores it.
    /// </summary>
    private Sequence Flight() => Node.Sequence()
        .Then(currentTicket.JumpTo(new(0, PondPosY), JumpHeight, 0.6f).From(AxeRest))
        .With(currentTicket.RotateTo(Rng.Cosmetic(-360, 359), 0.6f).Ease(Ease.Linear))
        .With(currentTicket.ScaleTo(0.5f, 0.6f).From(1));

    /// <summary>The spirit ducks under to catch the axe.</summary>
    private Sequence Dive() => Node.Sequence()
        .Then(spirit.ScaleTo(new Vector2(0.6f, 0), 0.4f).From(1).Ease(Ease.InBack))
        .Call(() => spray.PlayAt(spirit.WorldPosition));

    private void Splash(int rewardCount)
    {
        PlayUi("WaterFall");
        currentTicket.Hide();
        downParticle.Play();
        // Names the sound after the count, DailyGrade3 or DailyGrade5; a single reward has none.
        if (rewardCount > PondDice.Normal)
            SoundManager.Play(Audio.product, $"DailyGrade{rewardCount}");
    }

    private Sequence Answer(int rewardCount, Action answered)
    {
        // The shake sets the suspense. With the 0.15 seconds of sinking before it, the water rises
        // 0.2 seconds into the answer for one reward, 1.7 for three and 2.7 for five.
        float shakeTime = rewardCount switch { PondDice.Perfect => 2.55f, PondDice.Good => 1.55f, _ => 0.05f };
        // DressSpirit is called between the shake and the rise, while the spirit is still
        // flattened to no height, so her axes change unseen. Her return is inserted at SinkSeconds
        // + shakeTime, the same moment at which the rewards are called up; changing the steps
        // before it means changing that sum too.
        var answer = Node.Sequence()
            .Then(pond.MoveYTo(PondPosY - 15, SinkSeconds).Ease(Ease.OutCubic))
            .With(pond.ScaleTo(0.9f, SinkSeconds).Ease(Ease.OutCubic))
            .Then(pond.Shake(shakeTime, strength: 2, vibrato: 20, fades: false))
            .Call(() => DressSpirit(rewardCount))
            .Then(pond.MoveYTo(PondPosY + 25, 0.25f).Ease(Ease.InOutQuad).OnStart(answered))
            .With(pond.ScaleTo(1.03f, 0.25f).Ease(Ease.InOutQuad))
            .Then(pond.MoveYTo(PondPosY, 0.15f).Ease(Ease.InOutQuad))
            .With(pond.ScaleTo(1, 0.15f).Ease(Ease.InOutQuad))
            .Insert(SinkSeconds + shakeTime, spirit.ScaleTo(1, 0.5f).Ease(Ease.OutBack))
            .Insert(0, ripple.Node.ScaleTo(new Vector2(1, 0.36f), 0.7f).From(0))
            .Insert(0, ripple.Node.Sequence().Call(() => ripple.Alpha = 1).Then(ripple.FadeTo(0, 0.7f).Ease(Ease.InQuad)));
        if (rewardCount > PondDice.Normal)
        {
            var glow = rewardCount == PondDice.Good ? SmallLight() : BigLight();
            // The motes start with the glow and run until Calm sets their rate back to 0, so each
            // glow has to contain Calm.
            answer.Insert(SinkSeconds, glow.OnStart(() => upParticle.Rate = 30));
        }
        return answer;
    }

    /// <summary>
    /// The cover starts to clear after 1.5 seconds, 1.65 into the answer and just before the water
    /// rises at 1.7. The light outlasts it, fading until 3.1.
    /// </summary>
    private Sequence SmallLight() => Node.Sequence()
        .Then(pondCover.FadeTo(0.3f, 1.3f))
        .Wait(0.2f)
        .Then(Calm())
        .Insert(1.3f, Node.Sequence().Then(pondLight.FadeTo(0.5f, 0.3f)).Wait(0.5f).Then(pondLight.FadeTo(0, 1)));

    /// <summary>
    /// The parts meet at fixed times: the ring, started at 1.25, has closed at 1.75, just as the
    /// cover is full, and opens again at 2.25, when Calm begins. A changed duration in one needs
    /// the others moved with it.
    /// </summary>
    private Sequence BigLight()
    {
        var ring = Node.Sequence()
            .Call(() => pondCircle.Alpha = 1)
            .Then(pondCircle.Node.ScaleTo(0, 0.5f).From(1.5f).Ease(Ease.InCubic))
            .Wait(0.5f)
            .Then(pondCircle.Node.ScaleTo(1, 1.5f).Ease(Ease.OutCubic))
            .With(pondCircle.FadeTo(0, 1.5f));
        var light = Node.Sequence().Then(pondLight.FadeTo(1, 0.5f)).Wait(1).Then(pondLight.FadeTo(0, 0.8f).Ease(Ease.InQuad));
        return Node.Sequence()
            .Then(pondCover.FadeTo(0.5f, 1))
            .Wait(0.25f)
            .Then(pondCover.FadeTo(1, 0.5f))
            .Wait(0.5f)
            .Then(Calm())
            .Insert(1.25f, ring)
            .Insert(1.55f, light);
    }

    private Tween Calm() => pondCover.FadeTo(0, 0.5f).OnComplete(() => upParticle.Rate = 0);

    /// <summary>She comes up with the silver axe for three rewards, and with both in a blaze for five.</summary>
    private void DressSpirit(int rewardCount)
    {
        // One reward shows no axe, three the silver one, five both with rays and petals. OnShow
        // passes Normal to clear her.
        silverAxe.IsShown = rewardCount >= PondDice.Good;
        goldAxe.IsShown = rays.IsShown = rewardCount == PondDice.Perfect;
        if (rewardCount == PondDice.Perfect)
            petals.Play();
    }
}
