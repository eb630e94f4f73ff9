/*
 * Lays out a help card with nothing to operate but its close button. OnLayout draws a picture row,
 * iron axe to pond to jade, and leaves the label below it empty; OnCreate then fills that label,
 * so the layout has to run first.
 */
namespace Tavern.Game.Rewards;

/// <summary>Explains the pond, and when its day begins.</summary>
public sealed class DailyManual : Popup
{
    private Label manualContext = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("Daily_Manual_Title"), 640, 800);
        var picture = Card.AddImage(Skin.Tile, 576, 190).Colored(Palette.Sky).Docked(Anchors.Top, 0, -TopMargin).Node;
        // The rays are 420 across in a tile 190 high, so without clipping they would spill over
        // the card.
        picture.Clips = true;
        picture.AddRays(420, Palette.Card);
        picture.AddIcon("AxeIron", 104).At(-222, 0);
        picture.AddIcon("Next", 44).At(-136, 0);
        picture.AddImage("cast/Pond_normal", 189, 210).At(0, -8);
        picture.AddIcon("Next", 44).At(136, 0);
        picture.AddIcon("Jade", 96).At(222, 0);

        manualContext = Card.AddWell("Rules", 576, 400).At(0, -68).AddLabel("", 25, 528, 372).Aligned(Anchors.Left);
        AddFootButton("ClosePondManual", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }

    protected override void OnCreate() => manualContext.Text = Text("Daily_Manual_Context", Hub.GetResetTimeStirng());
}
