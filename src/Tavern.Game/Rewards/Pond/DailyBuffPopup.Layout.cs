/*
 * Builds the daily buff popup: a picture of the reward and the powder, a tray with one charge for
 * each buff of the day, and two cards to choose from. AddChoice makes both the free card and the
 * one with an advertisement, and returns the pieces whose content is not known yet. Both buttons
 * lead to the same OnTouch, told apart by isAD.
 */
namespace Tavern.Game.Rewards;

public sealed partial class DailyBuffPopup
{
    private Image icon = null!, rewardIcon = null!, rewardIconAD = null!;
    private Image[] powders = [];
    private Label amountText = null!, rewardName = null!, rewardAmount = null!, rewardAmountAD = null!;
    private Node powder = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("DailyF_Title"), 640, 800);
        Card.AddAdSkipButton();

        var picture = Card.AddImage(Skin.Tile, 576, 220).Colored(Palette.Sky).Docked(Anchors.Top, 0, -TopMargin).Node;
        // The rays are 400 across on a tile 220 high, so they would spill over the card without
        // clipping.
        picture.Clips = true;
        picture.AddRays(400, Palette.Card).At(-160, 8);
        icon = picture.AddImage("pond/Bubble", 164, 164).At(-160, 12).Node.AddIcon("Jade", 112);
        amountText = picture.AddLabel("", 36, 220, 48).OneLine().Outlined(Palette.BrightGold).At(-160, -70);
        picture.AddIcon("Plus", 48).At(-22, 26);
        powder = picture.AddIcon("LotusDust", 132).At(130, 34).Node;

        int charges = DataManager.BuffsPerDay;
        // Grows with the number of charges: three make it 164 wide.
        var tray = picture.AddImage(Skin.Pill, charges * 48 + 20, 56).At(130, -68).Node;
        powders = [.. Enumerable.Range(0, charges).Select(i =>
        {
            // Centres the sockets 48 apart: three stand at -48, 0 and 48, four at -72, -24, 24 and
            // 72. Dividing by 2f keeps the half steps.
            var socket = tray.AddImage(Skin.Round, 14, 14).Colored(Palette.SoftInk).At((i - (charges - 1) / 2f) * 48, 0);
            // Returns the charge and not its socket, so hiding a charge leaves the dot visible.
            return socket.Node.AddImage("pond/Charge", 44, 44);
        })];

        Card.AddLabel(Text("DailyF_Context"), 25, 576, 38).OneLine().At(0, 86);
        Card.AddLabel(Text("DailyF_Context2"), 23, 576, 34).OneLine().Colored(Palette.Red).At(0, 50);
        (rewardName, rewardIcon, rewardAmount) = AddChoice(isAD: false);
        (_, rewardIconAD, rewardAmountAD) = AddChoice(isAD: true);
        AddFootButton("CancelBuff", Text("Btn_Cancle"), ButtonStyle.Cream, Close);
    }

    private (Label Name, Image Icon, Label Amount) AddChoice(bool isAD)
    {
        // Cards 282 wide at 147 either side of the middle leave a gap of 12.
        var choice = Card.AddImage(isAD ? Skin.CardGold : Skin.Card, 282, 290).At(isAD ? 147 : -147, -124).Node;
        choice.AddButton(
            isAD ? "BuffWithAd" : "BuffFree", Text(isAD ? "DailyF_GetAD" : "DailyF_Get"),
            isAD ? ButtonStyle.Blue : ButtonStyle.Green, 254, 76, () => OnTouch(isAD))
            .WithIcon(isAD ? "Ad" : "LotusDust").At(0, -92);
        // The advertisement card gets its fixed name here, which is why OnLayout discards that
        // label; the free card's name stays empty for now.
        return (
            choice.AddLabel(isAD ? Text("Back_Ad") : "", 24, 250, 34).OneLine().At(0, 114),
            choice.AddIcon("Jade", 92).At(0, 46),
            choice.AddLabel("", 34, 250, 46).OneLine().Outlined(Palette.BrightGold).At(0, -24));
    }
}
