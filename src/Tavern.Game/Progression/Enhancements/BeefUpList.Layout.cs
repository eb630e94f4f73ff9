/*
 * Builds the card of one enhancement: a picture tile, a title, an effect line, and at the bottom
 * the price button, the grade lock and the done mark in one shared place. SetBtn decides which of
 * those three is seen and fills in the picture and texts. SetIcon supplies the coin sprites, which
 * change with the player's current gold.
 */
namespace Tavern.Game.Progression;

public sealed partial class BeefUpList
{
    /// <summary>
    /// The button and both marks take their size and height from these constants, so that one can
    /// replace another without a shift.
    /// </summary>
    private const float InnerWidth = 157, ButtonHeight = 84, ButtonY = 53;

    private Image face = null!, tile = null!, icon = null!, effectIcon = null!;
    private Label titleName = null!, effectText = null!;
    private PriceButton btnCost = null!;
    private Node btnGrade = null!, btnDone = null!, halo = null!;
    private Particles stars = null!;

    protected override void OnLayout()
    {
        face = Node.Add(new Image(Skin.Card));
        tile = Node.AddImage(Skin.Tile, 0, 0);
        // The 204 left free at the bottom holds the title, the effect line and the button.
        tile.Node.Stretched(10, 10, 10, 204);
        tile.Node.AddImage("ui/Showcase", 0, 0).Stretched();
        halo = tile.Node.AddImage("effects/Rays", InnerWidth, InnerWidth).Node;
        // The row comes in through the constructor, so it is already there when the layout runs.
        float size = data.isBuild ? 150 : 126;
        icon = tile.Node.AddImage("enhancements/None", size, size);

        titleName = Node.AddLabel("", 22, InnerWidth, 56).At(Anchors.Bottom, 0, 173);
        var effect = Node.AddImage(Skin.Round, InnerWidth, 38).Colored(Palette.DarkWood).At(Anchors.Bottom, 0, 123).Node;
        // Scenery cards keep this attack icon, while SetIcon replaces it on gold cards.
        effectIcon = effect.AddIcon("Attack", 32).At(Anchors.Left, 21, 0);
        effectText = effect.AddLabel("", 22, 110, 30).Colored(Palette.BrightGold).OneLine().At(16, 0);

        btnCost = Node.AddPriceButton("Buy", Text("Upgrade_Buy"), null, InnerWidth, ButtonHeight, OnTouch)
            .At(Anchors.Bottom, 0, ButtonY);

        // Pressing the lock runs OnTouch as the price button does, and OnTouch then answers with
        // the reason for the refusal.
        btnGrade = AddMark("Locked", Skin.Button(ButtonStyle.Grey));
        btnGrade.AddLabel(Text("Info_Jumak"), 19, InnerWidth - 16, 26).OneLine().At(0, 20);
        btnGrade.AddIcon("Lock", 32).At(-24, -10);
        // Written once here, since the grade a row asks for belongs to the row and SetBtn does not
        // touch this label.
        btnGrade.AddLeftLabel($"{data.Grade}", 28, 60, 76, -10).OnButton(ButtonStyle.Grey);

        btnDone = AddMark("Done", Skin.Well);
        btnDone.AddIcon("Check", 40).At(0, 15);
        btnDone.AddLabel(Text("Btn_Complete"), 22, InnerWidth - 16, 30).Colored(Palette.DarkGreen).OneLine().At(0, -21);
        stars = tile.Node.AddParticles(Sparkles.Stars, Palette.BrightGold);
    }

    /// <summary>What stands in the buy button's place, and explains itself when pressed.</summary>
    private Node AddMark(string name, Sprite? sprite) =>
        Node.AddImage(sprite, InnerWidth, ButtonHeight).Named(name).At(Anchors.Bottom, 0, ButtonY)
            .Hidden().Node.Pressable(OnTouch);
}
