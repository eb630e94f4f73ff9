namespace Tavern.Game.Kit;

/// <summary>A popup in which the lantern tells or asks one thing: a picture, a message, and the answers at the foot.</summary>
public abstract class Prompt : Popup
{
    private const float Width = 620;
    private const float InnerWidth = Width - 2 * Margin;
    private const float PictureHeight = 170;
    private const float MessageHeight = 160;
    private const float FootHeight = Margin + 96;
    private const float OfferHeight = 150;

    protected Label Message { get; private set; } = null!;

    protected Image Icon { get; private set; } = null!;

    /// <summary>A line to follow a message, in the colour of a warning.</summary>
    protected static string Caution(string text) => $"<color=#D83073>\n{text}</color>";

    /// <summary>Builds all but the foot buttons. The mood is the lantern's: normal, happy, shock or sad.</summary>
    protected void BuildPrompt(
        string title, string icon, string mood, string message = "", bool hasCloseButton = true, bool hasOffer = false)
    {
        float height = TopMargin + PictureHeight + MessageHeight + FootHeight + (hasOffer ? OfferHeight : 0);
        BuildFrame(title, Width, height, hasCloseButton);

        var picture = Card.AddImage(Skin.Tile, InnerWidth, PictureHeight).Colored(Palette.Peach)
            .Docked(Anchors.Top, 0, -TopMargin).Node;
        picture.Clips = true;
        picture.AddRays(330, Palette.Card).At(60, 0);
        Icon = picture.AddIcon(icon, 124).At(60, 0);
        var lantern = picture.AddImage($"cast/Lamp_{mood}", 162, 180).At(-110, -6).Node;
        lantern.MoveYTo(4, 1.3f).Ease(Ease.InOutSine).Yoyo().Forever().Play();

        Message = Card.AddLabel(message, 28, InnerWidth, MessageHeight - 16)
            .Docked(Anchors.Top, 0, -TopMargin - PictureHeight - 10);
    }

    /// <summary>A further way out, explained by a line of its own, in the room that <c>hasOffer</c> left for it.</summary>
    protected TextButton AddOffer(string name, string explanation, string caption, Action onClick)
    {
        var well = Card.AddWell("Offer", InnerWidth, OfferHeight - 6).Docked(Anchors.Bottom, 0, FootHeight);
        bool isExplained = explanation.Length > 0;
        well.AddLabel(explanation, 22, InnerWidth - 30, 52).Colored(Palette.SoftInk).At(0, 38);
        return well.AddButton(name, caption, ButtonStyle.Blue, 340, 66, onClick).At(0, isExplained ? -26 : 0);
    }
}
