/*
 * Draws a clipped stage with presenter, booster picture and factor, and two texts below it.
 * OnLayout creates the parts and Set fills them, so layout must come first. AdBoosterPopup calls
 * Set on each opening, DoubleBoosterPopup while laying itself out, as its texts do not vary.
 */
namespace Tavern.Game.Rewards;

/// <summary>The top of a booster's popup: someone of the tavern showing the booster off, and what it does in words.</summary>
public sealed class BoosterPoster : Component
{
    private Image presenter = null!, picture = null!;
    private Label factor = null!, context = null!, note = null!;

    public void Set(string icon, string castMember, string factorText, string contextText, string noteText)
    {
        picture.Sprite = Art.Get($"icons/{icon}");
        presenter.Sprite = Art.Get($"cast/{castMember}_happy");
        (factor.Text, context.Text, note.Text) = (factorText, contextText, noteText);
        // With a note the context moves up from 62 to 80, to leave the note its line at the
        // bottom.
        context.Node.Y = noteText == "" ? 62 : 80;
    }

    protected override void OnLayout()
    {
        var stage = Node.AddImage(Skin.Tile, Node.Width, 256).Colored(Palette.Peach).Docked(Anchors.Top).Node;
        // Cuts off the rays, which at 400 are larger than the 256 high stage.
        stage.Clips = true;
        stage.AddRays(400, Palette.Card).At(90, 0);
        stage.AddParticles(Sparkles.Shimmer with { Area = new(280, 180), Size = 28 }, Palette.Gold).At(90, -10).Rate = 8;
        presenter = stage.AddImage("cast/Host_happy", 225, 250).Docked(Anchors.Bottom, -165);
        picture = stage.AddIcon("BoosterGold", 190).At(90, 4);
        // Pulses the node and not the sprite, so Set can change the picture while this runs on.
        picture.Node.ScaleTo(1.05f, 0.8f).From(0.97f).Ease(Ease.InOutSine).Yoyo().Forever().Play();
        factor = stage.AddLabel("", 60, 150, 80).Outlined(Palette.BrightGold).OneLine().At(205, -72);

        context = Node.AddLabel("", 27, Node.Width - 16, 84).At(Anchors.Bottom, 0, 0);
        note = Node.AddLabel("", 21, Node.Width - 16, 32).Colored(Palette.SoftInk).OneLine().At(Anchors.Bottom, 0, 20);
    }
}
