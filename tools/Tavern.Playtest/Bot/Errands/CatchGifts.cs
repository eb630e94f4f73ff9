namespace Tavern.Playtest;

/// <summary>Catches the mountain spirit and takes his plain gift, and closes the notices of all rewards.</summary>
internal sealed class CatchGifts(Hand hand) : Errand
{
    /// <summary>He is noticed once he is past the side buttons.</summary>
    private const float Noticed = -250;

    public override bool Begin() => Hub.rewardObj.Node is { IsShown: true, X: > Noticed and < 0 } spirit && hand.Tap(spirit);

    public override bool Continue(string page) => page switch
    {
        "RewardAD" => hand.Tap(Hub.rewardAdPopup.Node.Find("TakeGift")!),
        RewardPage => hand.Tap(Hub.getRewardPopup.Node.Find("CloseReward")!),
        _ => false,
    };
}
