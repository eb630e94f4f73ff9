namespace Tavern.Game.Rewards;

/// <summary>Something that offers a reward for watching an advertisement.</summary>
public interface IRewardAD
{
    /// <summary>Grants the reward, for a watched advertisement and for the ad-skip package alike.</summary>
    void StartReward();

    /// <summary>Tells the player that the reward was passed up. A declined advertisement does not call it.</summary>
    void SkipReward() => Toast("Noti_CancleAD");

    AdLabels GetName();
}
