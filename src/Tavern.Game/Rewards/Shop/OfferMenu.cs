namespace Tavern.Game.Rewards;

/// <summary>The side button behind which the shop, the growth pass and the first packages wait.</summary>
public sealed class OfferMenu : Component, IFrameUpdate
{
    private BtnExpand group = null!;
    private Node toggle = null!, toggleDot = null!;

    // The feature switch shows these three; the group shows the holders around them.
    public Node ShopButton { get; private set; } = null!;
    public Node GrowButton { get; private set; } = null!;
    public Node FirstButton { get; private set; } = null!;

    public Node ShopDot { get; private set; } = null!;
    public Node GrowDot { get; private set; } = null!;

    public void OnUpdate(float seconds)
    {
        if (ShopButton.IsShown && !toggle.IsShown && !group.IsOpen)
            group.SetBtn();
        toggle.IsShown = ShopButton.IsShown;
        toggleDot.IsShown = !group.IsOpen && (ShopDot.IsShown || GrowDot.IsShown);
    }

    protected override void OnLayout()
    {
        var row = Node.Add("Offers");
        Node Add(string name, string icon, Action open) => row.Add("Holder").At(-SideSlot.Spacing * row.Children.Count, 0)
            .AddIconButton(name, icon, open, style: ButtonStyle.Gold).Hidden();

        ShopButton = Add("ShopButton", "Jade", () => Hub.OpenShopPopup()).Add<IngameShopAnim>().Node;
        GrowButton = Add("GrowButton", "GrowPass", () => Hub.OpenGrowPurchase());
        FirstButton = Add("FirstPackageButton", "FirstPackage", () => Hub.OpenFirstPurchase());
        (ShopDot, GrowDot) = (ShopButton.AddRedDot(), GrowButton.AddRedDot());

        toggle = Node.AddIconButton("OffersToggle", "Offers", () => group.OnTouch()).Hidden();
        var icon = toggle.Children[0].Get<Image>()!;
        group = row.Add(new BtnExpand(icon, icon.Sprite, Art.Get("icons/Next")));
        toggleDot = toggle.AddRedDot();
    }

    // The game state has applied the upgrades by now, so only a shop that opens later makes the group slide out.
    protected override void OnStart() => toggle.IsShown = ShopButton.IsShown;
}
