/*
 * Builds the two halves of the grade bar: a plate with medal, name and gauge that opens the
 * upgrade album, and a gold button that opens the enhancements. The fields set here are what the
 * other half of the class animates and fills with values.
 */
namespace Tavern.Game.Progression;

public sealed partial class UpgradeGrade
{
    /// <summary>
    /// Height at which the grade's name rests; LvUp moves the name back to it after the hop.
    /// </summary>
    private const float lvPosY = 16;

    private Label gradeName = null!, gradeAmount = null!, expCount = null!;
    private Gauge gaugeBar = null!;
    private Node iconT = null!;
    private Particles particle = null!;

    protected override void OnLayout()
    {
        var plate = Node.AddImage(Skin.Plate, 254, Node.Height).Named("UpgradeAlbumButton").Colored(Palette.DarkWood).Node;
        plate.At(Anchors.Left, plate.Width / 2, 0).Pressable(OnUpgradePopup);
        iconT = plate.AddImage("ui/GradeMedal", 68, 68).At(Anchors.Left, 38, 0).Node;
        // A child of the medal, so the number scales with it in LvUp.
        gradeAmount = iconT.AddLabel("", 26, 44, 34).Outlined().OneLine().At(0, 3);
        gradeName = plate.AddLeftLabel(Text("Info_Jumak"), 20, 136, 76, lvPosY).Colored(Palette.Cream);
        plate.AddIcon("Book", 32).At(Anchors.Right, -26, lvPosY);
        gaugeBar = plate.AddGauge(170, 26, Palette.Gauge, outlined: true).Docked(Anchors.Left, 74, -15);
        expCount = gaugeBar.Node.AddLabel("", 18, 150, 26).OneLine();

        var button = Node.AddImage(Skin.Button(ButtonStyle.Gold), 112, Node.Height + 4).Named("BeefUpButton").Node;
        button.At(Anchors.Right, -button.Width / 2, 0).Pressable(OnBeefUp);
        button.AddIcon("Hammer", 40).At(0, 14);
        button.AddLabel(Text("BeefUp_Title"), 19, 100, 26).OneLine().At(0, -15);
        // Sits on the plate at the medal's place, not on the medal, so the stars are not scaled
        // with it.
        particle = plate.AddParticles(Sparkles.Stars, Palette.BrightGold).At(Anchors.Left, 38, 0);
    }
}
