/*
 * Lays out a guardian's row and its level-up animation. The portrait and texts made here are
 * filled in by ShowOutput, Counter and ChangeThm.
 */
namespace Tavern.Game.Playfield;

public sealed partial class Guardian
{
    private Image thm = null!;
    private Label lvText = null!, atkText = null!, speedText = null!;

    protected override void LayOutContent()
    {
        base.LayOutContent();
        bool isLife = dataName == GuardianData.Life;
        // The unknown portrait is only the start; ChangeThm sets the one that fits the level.
        thm = Tile.Node.AddImage("portraits/Icon_Unknown", 88, 88).Named("Portrait").Docked(Anchors.Bottom, 2);
        var badge = Node.AddImage(Skin.Round, 100, 30).Colored(Palette.Red).Docked(Anchors.Right, -TextRight, NameY);
        badge.Node.AddLeftLabel("Lv.", 18, 32, 11, 0).Colored(Palette.Peach);
        // The number is a label apart from "Lv.", so Counter can write a bare level or "?" and the
        // animation stretches the number alone.
        lvText = badge.Node.AddLabel("", 22, 54, 30).Colored(Color.White).OneLine().At(16, 0);
        Node.AddIcon(Subject.IconOf(dataName), 30).Docked(Anchors.Left, TextLeft - 1, OutputY);
        atkText = Node.AddLeftLabel("", 23, 140, TextLeft + 34, OutputY).Colored(Palette.SoftInk);

        // The group covers the whole row, so its children dock as if on the row itself, and one
        // switch hides both icon and text.
        var speed = Node.Add("Speed").Stretched();
        speed.AddIcon("Speed", 30).Docked(Anchors.Left, TextLeft + 182, OutputY);
        speedText = speed.AddLeftLabel("", 23, 130, TextLeft + 216, OutputY).Colored(Palette.SoftInk);
        // The hearth throws nothing.
        speed.IsShown = !isLife;
    }

    protected override Sequence BuildLvupAnim()
    {
        // The raised portrait shows while the picture swells. The wait of 0.48 is shorter than the
        // 0.53 of settling, so the plain portrait is back before the animation ends.
        var thmOnAnim = Node.Sequence()
            .Call(() => ChangeThm(true))
            .Then(thm.Node.ScaleTo(1.25f, 0.13f).From(1).Ease(Ease.OutQuint))
            .Then(thm.Node.ScaleTo(1, 0.53f).Ease(Ease.OutBounce))
            .With(Node.Sequence().Wait(0.48f).Call(() => ChangeThm(false)));
        return Node.Sequence()
            .Then(cover.FadeTo(0, 0.35f).From(0.7f).Ease(Ease.InQuart))
            .With(thmOnAnim)
            .With(lvText.Node.ScaleYTo(1, 0.4f).From(1.4f).Ease(Ease.InOutBack))
            .With(Drop(atkText.Node, height: 18, stretch: 1.5f, seconds: 0.48f, overshoot: 3));
    }
}
