/*
 * Offers the rebirth with or without an extra share of points. Opening or a renewal event
 * recomputes both amounts; both buttons end in RebirthStart(bool), the advertisement's by way of
 * CallRewardAD and StartReward, and the hub then receives one total.
 */
namespace Tavern.Game.Progression;

/// <summary>The short form of the bonus choice: a rebirth as it is, or with a fifth more for an advertisement.</summary>
public sealed class RebirthAD : Prompt, IRewardAD
{
    private const double AdShare = 0.2;

    private Label amountText = null!;
    private double basePoint, getPoint;

    public AdLabels GetName() => AdLabels.Multiplier("Rebirth");

    public void OnRebirth() => RebirthStart(isAd: false);

    public void OnAdRebirth() => SDKManager.instance.CallRewardAD(this);

    public void StartReward()
    {
        // A reward that arrives when the prompt is no longer active starts no rebirth.
        if (Node.IsActive)
            RebirthStart(isAd: true);
    }

    /// <summary>
    /// The two parts are rounded up separately: a basePoint of 101 has a getPoint of 20.2, so the
    /// advertisement gives 101 + 21 = 122.
    /// </summary>
    public void RebirthStart(bool isAd) => Hub.BeginRebirth(Math.Ceiling(basePoint) + (isAd ? Math.Ceiling(getPoint) : 0));

    protected override void OnLayout()
    {
        BuildPrompt(Text("RAP_Title"), "Dew", "happy", Text("RAP_Context"));
        Icon.Node.At(20, 0);
        var picture = Icon.Node.Parent!;
        picture.AddLabel(Text("RAP_Name"), 22, 190, 60).At(172, 34);
        amountText = picture.AddLabel("", 44, 190, 60).Outlined(Palette.BrightGold).OneLine().At(172, -28);
        AddFootButton("PlainRebirth", Text("RAP_Rebirth"), ButtonStyle.Purple, OnRebirth, side: -1);
        AddFootButton("AdRebirth", Text("RAP_RebirthAd"), ButtonStyle.Blue, OnAdRebirth, side: 1).WithIcon("Ad");
        Card.AddAdSkipButton();
    }

    protected override void OnOpen()
    {
        DataManager.rebirthPointRenewalEvent += SetRebirthPoint;
        SetRebirthPoint();
        Hub.chargePointName = "Rebirth";
        GetName().SendView();
    }

    protected override void OnHide() => DataManager.rebirthPointRenewalEvent -= SetRebirthPoint;

    private void SetRebirthPoint()
    {
        // With neither flag set this already holds the shop's bonus, so the extra fifth is taken
        // of the sum.
        basePoint = Data.GetRebirthPoint(isBase: false, isBonus: false);
        getPoint = basePoint * AdShare;
        amountText.Text = GoldStringChanger.GetGoldString(getPoint);
    }
}
