/*
 * Composes its own opening and closing instead of using OpenAndClose. The flash widens over a
 * hidden band, the band appears beneath it, and the host and the name come in from different
 * sides. At the end the flash covers the exchange again before the node hides itself, which also
 * pauses the loops.
 */
namespace Tavern.Game.Progression;

/// <summary>The automatic tap: the host shoots up in a blur of hands.</summary>
public sealed class Skill1CutIn() : CutIn(1, "S008_Name")
{
    protected override Sequence Compose()
    {
        // The picture is twice the band's height and travels from 190 to -190, so it covers the
        // band of 380 at both ends.
        Loop(bg.AddImage("skills/Rain", Width, 2 * Height).Node.MoveYTo(-Height / 2, 0.12f).From(Height / 2).Ease(Ease.Linear));
        // The shaking moves the parent and the sequence moves the child, so neither overwrites the
        // other's position.
        var handParent = bg.Add("Shaker").At(-140, 0);
        Loop(handParent.Shake(2, strength: 6, vibrato: 80));
        var hand = handParent.Add("Cook");
        hand.AddImage("skills/Hands", 560, 380).At(0, 8);
        hand.AddImage("cast/Host_happy", 342, 380).At(0, -4);
        var skillName = bg.Add("Title");
        skillName.Add(AddName(132, -104));

        return Node.Sequence()
            .Call(bg.Hide)
            .Then(coverI.Node.ScaleXTo(1, 0.15f).From(0.01f).Ease(Ease.OutCubic).OnComplete(bg.Show))
            .Then(hand.MoveYTo(-28, 0.2f).From(-400))
            .With(coverI.FadeTo(0, 0.1f).From(1))
            .With(skillName.MoveXTo(0, 0.25f).From(800))
            .Then(hand.MoveYTo(-8, 0.7f))
            .Then(hand.MoveYTo(-400, 0.15f).Ease(Ease.OutCubic).OnComplete(bg.Hide))
            .With(skillName.MoveXTo(-800, 0.25f).Ease(Ease.InQuad))
            .With(coverI.FadeTo(1, 0.15f).OnStart(() => PlayUi("SkillOff")))
            .Then(coverI.FadeTo(0, 0.1f))
            .OnComplete(Node.Hide);
    }
}
