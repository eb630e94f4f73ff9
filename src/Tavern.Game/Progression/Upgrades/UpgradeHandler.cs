namespace Tavern.Game.Progression;

/// <summary>The list of the upgrades on offer, cheapest first.</summary>
public sealed class UpgradeHandler : Component
{
    private RecyclingList<UpgradeData, UpgradeList> scroll = null!;
    private Node guideText = null!;

    private static UpgradeManager Catalogue => UpgradeManager.instance;

    public void Renewal()
    {
        var offers = Catalogue.OffersByCost();
        guideText.IsShown = offers is [] or [{ name: UpgradeData.BuyAll }];
        scroll.SetItems(guideText.IsShown ? [] : offers);
    }

    protected override void OnLayout()
    {
        scroll = Node.Add("Offers").Stretched().Add(new RecyclingList<UpgradeData, UpgradeList>(UpgradeList.Pitch, padding: 4));
        guideText = Node.AddCard("UpgradeGuide", 680, 330).Hidden();
        guideText.AddImage("cast/Lamp_normal", 180, 200).At(0, 54);
        guideText.AddLabel(Text("Upgrade_GuideText"), 24, 610, 90).Colored(Palette.SoftInk).At(0, -96);
    }

    protected override void OnCreate() => DataManager.upgradeDoneEvent += UpgradeDone;

    protected override void OnShow()
    {
        Catalogue.OffersChanged += Renewal;
        Renewal();
        scroll.ScrollTo(0);
    }

    protected override void OnHide()
    {
        if (UpgradeManager.Exists)
            Catalogue.OffersChanged -= Renewal;
    }

    /// <summary>
    /// A purchase is paid when its story scene is over, also if new offers have pushed its row out of view meanwhile: the
    /// player has seen it bought.
    /// </summary>
    private static void UpgradeDone(string name) => Catalogue.CompletePurchase(name);
}
