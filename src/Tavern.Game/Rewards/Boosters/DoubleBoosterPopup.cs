/*
 * Trades one advertisement for a stretch of double taps. The button leads through
 * StartDoubleBooster to SDKManager.CallRewardAD, and StartReward, called back later, sets the time
 * and closes the popup. The cool time is only read here, by the press and by SetBtn each second.
 */
namespace Tavern.Game.Rewards;

/// <summary>Offers a while of taps that count twice for an advertisement.</summary>
public sealed class DoubleBoosterPopup : Popup, IRewardAD
{
    private WatchButton getBtn = null!;

    public AdLabels GetName() => AdLabels.Multiplier("DoubleTouchp");

    public void StartDoubleBooster()
    {
        PlayUi("Btn");
        // Checked on the press as well, because the grey clock of WatchButton calls this method
        // too.
        if (Data.doubleBoosterCoolTime <= 0)
            SDKManager.instance.CallRewardAD(this);
        else
            Toast("Noti_Skill1Cooltime");
    }

    public void StartReward()
    {
        PlayUi("FeverOn");
        // Replaces the time left and does not add to it. It comes before the event, so that
        // listeners read the new value.
        Data.doubleBoosterEffectTime = BaseData.Of("DoubleEffectTime");
        Toast("Double_Noti_Active");
        Data.DoubleTouchDoneEventStart();
        Close();
    }

    protected override void OnLayout()
    {
        BuildFrame(Text("Double_Title"), 640, 600);
        Card.AddAdSkipButton();
        Card.AddGroup("Poster", 576, 390).Docked(Anchors.Top, 0, -TopMargin).Add<BoosterPoster>()
            .Set("DoubleTap", "Lamp", Captions.Times(2), Text("Double_Context"), Text("Double_Context2"));
        AddFootButton("DeclineDoubleTap", Text("Btn_No"), ButtonStyle.Cream, Close, side: -1);
        getBtn = Card.AddGroup("StartDoubleTap", 280, 76).At(Anchors.Bottom, 148, Margin + 42)
            .Add(new WatchButton(Text("Double_GetBonus"), StartDoubleBooster));
    }

    protected override void OnOpen()
    {
        Every(1, SetBtn);
        GetName().SendView();
    }

    private void SetBtn() =>
        getBtn.Set(Data.doubleBoosterCoolTime > 0 ? GoldStringChanger.GetTimeStringColon(Data.doubleBoosterCoolTime) : null);
}
