namespace Tavern.Game.Rewards;

// Rewarded advertisements, one request at a time.
public sealed partial class SDKManager
{
    /// <summary>A request is running; further ones are ignored.</summary>
    public bool isAdProcessing;

    /// <summary>An advertisement was once unavailable.</summary>
    public bool noReward;

    /// <summary>The coming pause is an advertisement and no absence. The resume clears it.</summary>
    public bool isRewardAD;

    private IRewardAD? rewardInterface;

    public void CallRewardAD(IRewardAD client)
    {
        var labels = client.GetName();
        labels.SendWithSkipFlag("AD_Click");
        if (isAdProcessing)
            return;

        rewardInterface = client;
        isAdProcessing = true;
        if (Data.isRewardSkipPurchase)
        {
            GetReward();
        }
        else if (ZKApp.Instance.IsIncentivizedAdAvailable())
        {
            ShowAd(labels);
        }
        else
        {
            isAdProcessing = false;
            noReward = true;
            Hub.notiNoReward?.Show();
            labels.Send("AD_Done", ("Result", "Fail"), ("Time", 0));
        }
    }

    public void GetReward() => After(0.05f, DelayReward);

    private void ShowAd(AdLabels labels)
    {
        labels.Send("AD_Start");
        var start = Clock.UtcNow;
        isRewardAD = true;
        ZKApp.Instance.ShowIncentivizedAd(watched =>
        {
            // One that failed before it was shown brought no resume, and the next real pause must save.
            isRewardAD = false;
            if (watched)
                GetReward();
            else
                isAdProcessing = false;
            labels.Send("AD_Done", ("Result", watched ? "Success" : "Skip"), ("Time", (Clock.UtcNow - start).Seconds));
        });
    }

    private void DelayReward()
    {
        try
        {
            // This object outlives the game screen, and with the screen the client is gone.
            if (!DataManager.Exists || rewardInterface is Component { Node.IsDestroyed: true })
                return;
            rewardInterface?.StartReward();
            AchieveManager.AchieveAdd(Achieve.watchRewardAd, 1);
        }
        finally
        {
            isAdProcessing = false;
        }
    }
}
