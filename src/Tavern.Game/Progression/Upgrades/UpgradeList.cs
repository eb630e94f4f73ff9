/*
 * Binds one recycled row to an upgrade and keeps its price, red dot and gauge in step with the
 * player's gold. UpdateData sets the contents, then GaugeCheck compares the gold with the price
 * and, while it falls short, starts FollowGold, which fills the gauge until the price is reached.
 * The buy-all row also asks UpgradeManager for a fresh selection and shows its total.
 */
namespace Tavern.Game.Progression;

/// <summary>One row of the upgrade list: what an upgrade does, and the button that buys it.</summary>
public sealed partial class UpgradeList : Component, IListRow<UpgradeData>
{
    private const double GaugeStep = 0.08;
    private const double LargeEffect = 1_000_000;

    /// <summary>
    /// The selection behind the price shown; OnTouch hands this same list to BuyAll.
    /// </summary>
    private List<string> allUpgradeName = [];
    /// <summary>
    /// Set while FollowGold runs, so that GaugeCheck does not start a second one.
    /// </summary>
    private Routine? progress;

    public string dataName { get; private set; } = "";

    /// <summary>The price shown; for the buy-all row, that of its selection.</summary>
    public double upgrade { get; private set; }

    private bool IsBuyAll => dataName == UpgradeData.BuyAll;

    public void UpdateData(UpgradeData item)
    {
        // The texts stay as they are if the row keeps its upgrade; the buy-all price is still
        // renewed below.
        if (item.name != dataName)
            SetData(item);
        SetAllUpgradeData();
        GaugeCheck();
    }

    public void OnTouch()
    {
        // The purchase may hand this row another upgrade before it returns.
        var catalogue = UpgradeManager.instance;
        var position = btnT.WorldPosition;
        // BuyAll pays at once, but BeginPurchase only starts the story scene, so true does not yet
        // mean that the gold is spent.
        bool isBought = IsBuyAll ? catalogue.BuyAll(allUpgradeName) : catalogue.BeginPurchase(dataName);
        PlayUi(isBought ? "Upgrade" : "Btn");
        if (isBought)
            catalogue.StartUpgradeParticle(position);
        SetAllUpgradeData();
    }

    public void OnDetail() => UpgradeInfoPopup.Open(dataName);

    protected override void OnShow()
    {
        DataManager.GaugeCheckEvent += GaugeCheck;
        DataManager.goldChangeEvent += SetIcon;
        SetIcon();
    }

    protected override void OnHide()
    {
        DataManager.GaugeCheckEvent -= GaugeCheck;
        DataManager.goldChangeEvent -= SetIcon;
        // Without this, the ??= in GaugeCheck would hold on to the old routine and start none when
        // the row is shown again.
        progress = null;
    }

    private void SetData(UpgradeData data)
    {
        // The name must be set first, because IsBuyAll on the next line reads it.
        Node.Name = dataName = data.name;
        card.Sprite = IsBuyAll ? Skin.CardGold : Skin.Card;
        cell.Set(data);
        string value = data.E_Value >= LargeEffect ? GoldStringChanger.GetGoldString(data.E_Value) : data.E_Value.InPlainForm();
        (titleText.Text, contextText.Text, flaverText.Text) = (data.Title, data.Describe(value.Gilded()), data.Flavor);
        SetPrice(data.Cost);
    }

    private void SetAllUpgradeData()
    {
        if (!IsBuyAll || !Node.IsActive)
            return;

        (allUpgradeName, double cost) = UpgradeManager.instance.SelectBuyAll();
        SetPrice(cost);
        GaugeCheck();
    }

    private void SetPrice(double price)
    {
        upgrade = price;
        upgradeBtn.Price.Text = GoldStringChanger.GetGoldString(price);
    }

    private void GaugeCheck()
    {
        bool isAffordable = Data.nowGold >= upgrade;
        // Acts only when the dot changes, so NotiCheck is told once per change and not at every
        // check.
        if (notiIcon.IsShown != isAffordable)
        {
            notiIcon.IsShown = isAffordable;
            Data.NotiCheck(DataType.treasure, isAffordable);

            // The count also holds rows that are out of view, so the state of the game has the last word on the tab's dot.
            Data.SetNoti();
        }

        upgradeBtn.IsAffordable = isAffordable;
        upgradeGauge.Node.IsShown = !isAffordable;
        if (!isAffordable && Node.IsActive)
            progress ??= Run(FollowGold());
    }

    private IEnumerator<Wait> FollowGold()
    {
        while (Data.nowGold < upgrade)
        {
            // With 150 gold and a price of 200 the gauge stands at 0.75. The price is read anew in
            // each pass, so a row that gets another upgrade meanwhile follows the new one.
            upgradeGauge.Value = (float)(Data.nowGold / upgrade);
            yield return GaugeStep;
        }

        progress = null;
        GaugeCheck();
    }

    private void SetIcon() => upgradeBtn.Icon.Sprite = Data.currentGold;
}
