/*
 * Builds the two offers side by side, the plain gift on the left and the multiplied one on the
 * right, and fills them in. OnLayout creates the icons and labels and keeps them in fields. At
 * each opening OnOpen copies the gift and the factor from the hub and then calls ShowGift, which
 * reads both, so that order must stay.
 */
namespace Tavern.Game.Rewards;

public sealed partial class RewardAdPopup
{
    private Node cover = null!;
    private Image plainIcon = null!, bonusIcon = null!;
    private Label plainAmount = null!, bonusAmount = null!, bonusFactor = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("ADP_Title"), 640, 840);
        Card.AddAdSkipButton();
        AddSpirit(Card.AddImage(Skin.Tile, 576, 270).Colored(Palette.Sky).Docked(Anchors.Top, 0, -TopMargin).Node);

        var plain = Card.AddCard("Plain", 280, 350);
        plain.AddImage("effects/Glow", 240, 240).Colored(Palette.Peach).At(0, 18);
        (plainIcon, plainAmount) = AddOffer(plain, "ADP_Normal", side: -1, iconSize: 130);
        plainAmount.Node.Y -= 24;

        var rich = Card.AddImage(Skin.CardGold, 280, 350).Named("Bonus").Node;
        rich.AddRays(250).At(0, 14);
        (bonusIcon, bonusAmount) = AddOffer(rich, "ADP_Bonus", side: 1, iconSize: 170);
        bonusFactor = rich.AddImage(Skin.Disc, 76, 76).Colored(Palette.Red).At(88, 62).Node
            .AddLabel("", 30, 62, 44).Outlined().OneLine();
        rich.AddImage(Skin.Pennant, 236, 44).At(Anchors.Bottom, 0, 36).Node
            .AddLabel(Text("Back_Ad"), 22, 184, 32).Colored(Color.White).OneLine();

        AddFootButton("TakeGift", Text("Back_BtnGet"), ButtonStyle.Green, OnTouchGet, side: -1).Node.Add(new BtnAppear(1, 0.3f));
        AddFootButton("TakeGiftWithAd", Text("ADP_BtnAdGet"), ButtonStyle.Blue, OnTouchADGet, side: 1).WithIcon("Ad");
        // Added last and stretched over the popup, so that it lies above the buttons and takes
        // their touches for the 0.3 seconds that OnOpen shows it.
        cover = Node.Add("Cover").Stretched().Add(new Touchable { IsSheet = true }).Node;
    }

    private static void AddSpirit(Node sky)
    {
        sky.AddImage("effects/Glow", 270, 270).At(-160, 0);
        sky.AddParticles(Sparkles.Shimmer with { Area = new(200, 180) }, Palette.Gold).At(-160, -10).Rate = 6;
        var spirit = sky.AddImage("spirits/MountainSpirit", 250, 250).At(-160, 0).Node;
        spirit.MoveYTo(6, 1.3f).From(-6).Ease(Ease.InOutSine).Yoyo().Forever().Play();
        sky.AddImage(Skin.Plate, 296, 190).At(124, 0).Node.AddLabel(Text("ADP_Context"), 23, 268, 166);
    }

    /// <summary>
    /// Places a card 148 left of the centre for side -1 or 148 right for side 1, and returns the
    /// icon and the amount label that ShowGift fills at each opening.
    /// </summary>
    private static (Image Icon, Label Amount) AddOffer(Node card, string nameKey, int side, float iconSize)
    {
        card.Docked(Anchors.Top, side * 148, -352);
        card.AddLabel(Text(nameKey), 28, 244, 40).OneLine().At(Anchors.Top, 0, -40);
        var icon = card.AddImage("icons/Jade", iconSize, iconSize).At(0, 18);
        return (icon, card.AddLabel("", 38, 250, 52).Outlined(Palette.BrightGold).OneLine().At(0, -86));
    }

    private void ShowGift()
    {
        // Two cases are enough, since FlyingGift yields either gold or cash.
        bool isGold = gift.Goods == Goods.Gold;
        plainIcon.Sprite = isGold ? Data.currentGold : Art.Get("icons/Jade");
        bonusIcon.Sprite = isGold ? Data.currentGoldP : Art.Get("shop/Jade1");
        plainAmount.Text = $"+{GoldStringChanger.GetGoldString(gift.Amount)}";
        // With a gift of 50 and a bonus of 3 the cards stand for 50 and 150, the same amounts that
        // Take pays for each button.
        bonusAmount.Text = $"+{GoldStringChanger.GetGoldString(gift.Amount * bonus)}";
        bonusFactor.Text = Captions.Times(bonus);
    }
}
