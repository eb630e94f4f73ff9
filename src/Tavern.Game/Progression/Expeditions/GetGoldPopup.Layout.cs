/*
 * Builds the screen that reveals what a hunter brought home: a gold panel above, a treasure panel
 * with a chest below, and a hidden page with the details of the find. OnLayout creates the nodes
 * and keeps in fields those that later steps change. SetScene then puts them into their starting
 * state for a given slot and area, so the same nodes serve one reveal after another.
 */
namespace Tavern.Game.Progression;

public sealed partial class GetGoldPopup
{
    private const float InnerWidth = 596;

    private static readonly Color Dusk = Color.Hex(0x4A4F7E);

    private Node circle1 = null!, circle2 = null!, bonusPos = null!, treasurePos = null!, getItem = null!;
    private Node noItemText = null!, btn = null!, treasureInfo = null!;
    private Image iconPos = null!, boxPos = null!, treasureWhite = null!, place = null!;
    private Label goldAmountText = null!, bonusText = null!;
    private Particles particle = null!, getParticle = null!, puff = null!;
    private IconCell item = null!;
    private Animator traveller = null!;
    private Figure poses = null!;

    protected override void OnLayout()
    {
        // Without a close button, the confirm button at the foot is the way out, and SetScene
        // hides that at the start of a reveal.
        BuildFrame(Text("RewardPTitle"), 660, 880, hasCloseButton: false);
        // Much larger than the card of 660 by 880, so a press beside the card skips as well.
        Card.AddGroup("SkipArea", 2000, 2400).Add(new Button(OnSkip));
        AddGoldPanel();
        Card.AddSectionLine(Text("RewardPTreasure"), Margin).Y = 26;
        AddTreasurePanel();
        btn = AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, Close).Node;

        // Hangs on the popup's own node, not on the card, so that it and its backdrop stretch over
        // the whole popup.
        treasureInfo = Node.Add("FoundTreasure").Hidden().Stretched();
        treasureInfo.AddBackdrop();
        // TreasureInfo is used here as a part of this popup, so PopupClose is handed to it as its
        // closing step.
        treasureInfo.Add<TreasureInfo>().Closing = PopupClose;
    }

    private void AddGoldPanel()
    {
        var panel = Card.AddImage(Skin.Tile, InnerWidth, 316).Colored(Palette.Peach).Docked(Anchors.Top, 0, -TopMargin).Node;
        // The rays are 620 square and the panel is 596 by 316, so without clipping they would
        // stick out on all sides.
        panel.Clips = true;
        circle2 = panel.AddImage("effects/Rays", 620, 620).Colored(Palette.Card).At(0, 56).Node;
        circle1 = panel.AddImage("banners/Rosette", 180, 180).At(0, 56).Node;
        iconPos = panel.AddImage("gold/Gold_00P", 124, 124).At(0, 58);
        // The with expression makes a changed copy, so the shared star preset keeps its own count
        // and speed for other users such as the enhancement cards.
        particle = panel.AddParticles(Sparkles.Stars with { Count = 18, Speed = (200, 380) }, Palette.Gold).At(0, 56);
        goldAmountText = panel.AddLabel("", 52, 400, 68).Named("GoldAmount").Outlined(Palette.BrightGold).OneLine().At(0, -66);
        bonusPos = panel.AddImage(Skin.Pill, 360, 42).Named("Bonus").At(0, -126).Node;
        bonusPos.AddIcon(TreasureData.RewardBonus, 42).Docked(Anchors.Left, 2);
        bonusText = bonusPos.AddLabel("", 23, 290, 32).Colored(Color.White).OneLine().At(14, 0);
    }

    private void AddTreasurePanel()
    {
        var panel = Card.AddImage(Skin.Tile, InnerWidth, 300).Colored(Dusk).At(0, -156).Node;
        panel.AddImage("map/Clearing", InnerWidth, 300);
        // This picture and the figure below are starting values; SetScene puts in the visited area
        // and the slot's own hunter.
        place = panel.AddImage("map/Area001", 150, 122).At(212, -62);
        poses = Figure.Of(Hunter.NameOf(0));
        traveller = Figure.Animate(panel.Add("Traveller").At(-206, -118), poses.Idle, zoom: 1.3f);

        // The chest, glow, found item and particles hang on the card and not on the clipped-off
        // panel, so their positions count from the card.
        treasurePos = Card.Add("Box");
        boxPos = treasurePos.AddImage("shop/ChestClosed", 300, 240).At(0, -56);
        treasureWhite = Card.AddImage("effects/Glow", 520, 520).At(0, -170);
        // The cell for the find is built once and empty. SetScene gives it the treasure, and a
        // press on it goes to OnTouch.
        getItem = Card.AddGroup("FoundItem", 170, 170).Pressable(OnTouch);
        getItem.AddRays(300);
        item = getItem.AddIconCell(170);
        getParticle = Card.AddParticles(Sparkles.Confetti, Palette.BrightGold).At(0, -170);
        puff = Card.AddParticles(new(Art.Get("effects/Puff")) { Size = 60, Speed = (60, 150) }).At(0, -187);

        // The counterpart to the found item, for a trip without a treasure; both are hidden when a
        // reveal begins.
        noItemText = Card.AddGroup("NothingFound");
        noItemText.AddLabel(Text("RewardPNoItem"), 28, 520, 40).Outlined().OneLine().At(0, 40);
    }

    /// <summary>Puts everything back to where the reveal begins, wherever the last one was left.</summary>
    private void SetScene(int slot, AreaData area)
    {
        // Hiding these undoes whatever an earlier or skipped reveal left visible. treasureName has
        // to be set before this method runs, as the cell is filled from it at the end; with null
        // the cell keeps its old picture, but getItem is hidden here.
        foreach (var node in (Node[])[noItemText, treasurePos, getItem, btn, treasureInfo])
            node.Hide();
        (boxPos.Sprite, boxPos.Node.Scale, boxPos.Node.X) = (Art.Get("shop/ChestClosed"), new(BoxScale), 0);
        (treasureWhite.Alpha, goldAmountText.Node.Scale) = (0, Vector2.One);
        (iconPos.Sprite, place.Sprite) = (Data.currentGoldP, Art.Get($"map/{area.name}"));
        // The figure must be changed before Play, or the previous slot's hunter would stand in the
        // scene.
        poses = Figure.Of(Hunter.NameOf(slot));
        traveller.Play(poses.Idle);
        if (treasureName != null)
            item.SetTreasure(treasureName);
    }
}
