namespace Tavern.Game.Progression;

/// <summary>The return screen: settles a finished trip at once, then reveals the gold and what the treasure box holds.</summary>
public sealed partial class GetGoldPopup : Popup
{
    public const string PageName = "GetGold";

    private const int CountSteps = 8;
    private const double CountStepSeconds = 0.02;

    private double baseGold, bonusGold;
    private string? treasureName;

    public ImmutableArray<Hunter> Hunters { get; set; }

    /// <summary>Ends the step of the reveal that is playing, up to the moment when the box opens.</summary>
    public void OnSkip() => Array.Find([amountAnim, bonusAnim, appearBox], step => step.IsPlaying)?.Complete();

    public void OnTouch() => TreasureInfo.Open(treasureName!);

    public void PopupClose()
    {
        treasureInfo.Hide();
        PlayUi("PopupOff");
        Run(ShowButton());
    }

    protected override void OnOpen()
    {
        int slot = Data.CallHunterIndex;
        var areaData = AreaData.GetEntity(Data.TripArea(slot));
        Settle(slot, areaData);

        SetScene(slot, areaData);
        bonusText.Text = $"{Text("RewardPBouns")}: {Data.GetTsRewardBonus()}%";
        foreach (var spin in spins)
            spin.Restart();
        amountAnim.Restart();
        Run(CountUp(0, baseGold));
    }

    /// <summary>Tweens go on while their node is hidden, and the back key can close the page at any moment.</summary>
    protected override void OnHide()
    {
        foreach (var tween in (Tween[])[amountAnim, bonusAnim, appearBox, getTreasure, noGetTreasure, .. spins])
            tween.Pause();
    }

    /// <summary>Pays in the frame that frees the hunter, so that no save can hold the one without the other.</summary>
    private void Settle(int slot, AreaData areaData)
    {
        treasureName = Trip.RollTreasure(areaData);
        if (treasureName != null)
            Data.SetTreasure(treasureName);

        baseGold = Trip.RollGold(Data.TripGoldMin(slot));
        bonusGold = baseGold * Data.GetTsRewardBonus() * 0.01;
        Data.nowGold += baseGold + bonusGold;
        Hunters[slot].SetHunterIdle();
    }

    private void AfterAmount()
    {
        if (Data.GetTsRewardBonus() <= 0)
        {
            appearBox.Restart();
            return;
        }

        bonusAnim.Restart();
        Run(CountUp(baseGold, bonusGold));
    }

    private void AfterBox() => (treasureName != null ? getTreasure : noGetTreasure).Restart();

    private IEnumerator<Wait> CountUp(double from, double gain)
    {
        for (int step = 0; step <= CountSteps; step++)
        {
            goldAmountText.Text = GoldStringChanger.GetGoldString(from + (double)step / CountSteps * gain);
            yield return CountStepSeconds;
        }
    }

    private IEnumerator<Wait> ShowInformation()
    {
        yield return 0.15;
        PopupHandler.instance.dataName = treasureName!;
        treasureInfo.Show();
        PlayUi("PopupOn");
    }

    private IEnumerator<Wait> ShowButton()
    {
        yield return 0.15;
        btn.Show();
        btn.ScaleTo(1, 0.3f).From(1.1f).Ease(Ease.OutBackBy(3)).Delay(0.1f).Play();
        btn.FadeTo(1, 0.3f).From(0).Play();
    }
}
