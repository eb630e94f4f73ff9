/*
 * Carries the spirit across its parent in 16 seconds while a looping tween bobs him up and down.
 * OnShow resets the flight and OnUpdate advances it. A touch, the end of the flight and the reward
 * event all lead to DestroySelf, which hides the node and has the hub wait for the next reward.
 */
namespace Tavern.Game.Rewards;

/// <summary>The mountain spirit, who drifts across the field with a gift until he is touched or has passed.</summary>
public sealed class RewardObj : Component, IFrameUpdate
{
    private const float FlightSeconds = 16;

    private Node spirit = null!, tutoPos = null!;
    private Tween move = null!;
    private float flown;

    public void CallRewardPopup()
    {
        Data.RewardAdDoneEventStart();
        PopupHandler.instance.OpenPopup("RewardAD");
        DestroySelf();
    }

    public void DestroySelf()
    {
        if (Hub.tutoFinger.IsOn())
            Hub.tutoFinger.EndFinger();
        Node.Hide();
        Hub.SpawnRewardObj();
    }

    public void OnUpdate(float seconds)
    {
        Fly(flown + seconds);
        if (flown >= FlightSeconds)
            DestroySelf();
    }

    protected override void OnLayout()
    {
        spirit = Node.AddGroup("MountainSpirit", 160, 160);
        spirit.Add(new Button(CallRewardPopup));
        spirit.AddImage("effects/Glow", 250, 250).Colored(Palette.BrightGold.WithAlpha(0.85f));
        var trail = Sparkles.Shimmer with { Angle = (170, 215), Speed = (50, 110), Size = 28 };
        spirit.AddParticles(trail, Palette.BrightGold).At(-40, -40).Rate = 9;
        spirit.AddImage("spirits/MountainSpirit", 150, 150);
        tutoPos = spirit.Add("TutoPos").At(10, -40);
        move = spirit.MoveYTo(-160, 1.5f).From(0).Ease(Ease.InOutCubic).Yoyo().Forever();
    }

    protected override void OnShow()
    {
        // Subscribed only while shown. Without the removal in OnHide, each showing would add
        // another call of DestroySelf to this static event.
        DataManager.rewardAdStartEvent += DestroySelf;
        Fly(0);
        move.Restart();
        if (Data.ach_touchRewardAd == 0)
            Hub.tutoFinger.StartFinger(tutoPos, isRotate: false, 0);
    }

    protected override void OnHide()
    {
        DataManager.rewardAdStartEvent -= DestroySelf;
        move.Rewind();
    }

    /// <summary>The flight spans the field from edge to edge, however wide the window is.</summary>
    private void Fly(float seconds)
    {
        flown = seconds;
        // In a field 1000 wide with a spirit of 160, X runs from -580 at the start through 0 after
        // 8 seconds to 580 after 16, so he begins and ends just outside.
        Node.X = (flown / FlightSeconds - 0.5f) * (Node.Parent!.Width + spirit.Width);
    }
}
