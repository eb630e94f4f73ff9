namespace Tavern.Game.Core;

/// <summary>Stops drawing the game, which plays on, and shows a dark page with its figures instead.</summary>
public sealed partial class PowerSaveingMode(Canvas[] gameCanvas, Camera gameCamera) : Component
{
    private Routine? rewardAnim;

    public void OnSavingMode() => Switch(isOn: true);

    public void OffSavingMode() => Switch(isOn: false);

    /// <summary>The notice of a gift leads back to the game, where its popup is showing.</summary>
    public void OnRewardPopup() => OffSavingMode();

    protected override void OnShow()
    {
        DataManager.rewardAdStartEvent += GetRewardAd;
        SetCamera(isSavingMode: true);
        reward.Hide();
        Every(0.25, RenewalFast);
        Every(5, RenewalSlow);
    }

    // Here rather than in OffSavingMode, so that a scene change cannot leave the next scene drawn at a crawl.
    protected override void OnHide()
    {
        DataManager.rewardAdStartEvent -= GetRewardAd;
        SetCamera(isSavingMode: false);
    }

    private void Switch(bool isOn)
    {
        Node.IsShown = Hub.isSavingMode = isOn;
        Hub.SetPageState();
    }

    private void SetCamera(bool isSavingMode)
    {
        gameCamera.IsEnabled = !isSavingMode;
        foreach (var canvas in gameCanvas)
            canvas.IsEnabled = !isSavingMode;

        App.RenderInterval = isSavingMode ? 5 : 1;
        if (isSavingMode)
            App.FrameCap = 30;
        else
            Hub.SetTargetFrame();
    }

    private void RenewalFast()
    {
        stageNum.Text = Captions.Day(Data.stageNum);
        enemyCount.Text = $"{Hub.enemyCount}";
        // The gold as the counter shows it, in the look the enhancements have given it.
        currentGoldCount.Text = GoldStringChanger.GetGoldString(Data.nowGold);
        goldIcon.Sprite = Data.currentGold;
        cashAmount.Text = $"{Data.nowCash}";
    }

    private void RenewalSlow()
    {
        currentTime.Text = Clock.LocalNow.ToString("HH:mm", CultureInfo.InvariantCulture);
        // A desktop without a battery tells no level; "0%" would read as a flat battery.
        float level = App.Host.BatteryLevel;
        battery.IsShown = level >= 0;
        if (battery.IsShown)
            batteryPercent.Text = $"{level * 100:0}%";
    }

    private void GetRewardAd()
    {
        rewardAnim?.Stop();
        rewardAnim = Run(RewardAnim(Hub.AutoGift));
    }

    private IEnumerator<Wait> RewardAnim((Goods Goods, double Amount) gift)
    {
        yield return 0.25;
        string kind = Text(gift.Goods == Goods.Cash ? "DailyF_cash" : "DailyF_Hotteok");
        rewardAmount.Text = $"{kind} +{GoldStringChanger.GetGoldString(gift.Amount)}";
        reward.Show();
        yield return 5;
        reward.Hide();
    }
}
