/*
 * Plays two scenes in one band and swaps them under a flash. The motion and the blink are separate
 * sequences that OpenAndClose places on one clock: the dipper settles at 0.9 s, just as the blink
 * begins. Turn switches all four nodes together, so the scenes never mix.
 */
namespace Tavern.Game.Progression;

/// <summary>The stall's multiplier: the beekeeper's honey turns a pancake to gold.</summary>
public sealed class Skill2Cutin() : CutIn(2, "S009_Name")
{
    private const float varroP = 190, nameP = -140, hotteokP = -70, saltP = 76;

    protected override Sequence Compose()
    {
        var hotteokT = bg.AddImage("skills/Pancake", 440, 220).At(0, hotteokP).Node;
        var saltT = bg.AddImage("skills/Dipper", 640, 280).At(250, saltP).Node;
        var varroT = bg.Add("Beekeeper").At(varroP, 0);
        varroT.AddImage("skills/GoldenPancake", 340, 260).At(-320, 50);
        varroT.AddImage("cast/G003_happy", 342, 380).At(0, -4);
        var nameT = AddName(nameP, -104);

        void Turn(bool isGolden) =>
            (saltT.IsShown, hotteokT.IsShown, varroT.IsShown, nameT.IsShown) = (!isGolden, !isGolden, isGolden, isGolden);

        // The opening call undoes the golden state in which the last run ended. The beekeeper sets
        // off at 0.9 s while still hidden, comes from 3190 to 200, then drifts back to 180.
        var motion = Node.Sequence()
            .Call(() => Turn(isGolden: false))
            .Wait(0.4f)
            .Then(saltT.MoveYTo(saltP, 0.5f).From(saltP + 40))
            .With(hotteokT.MoveYTo(hotteokP, 0.5f).From(hotteokP - 10))
            .Then(varroT.MoveXTo(varroP + 10, 0.55f).From(varroP + 3000).Ease(Ease.OutCirc))
            .With(nameT.MoveXTo(nameP - 10, 0.55f).From(nameP - 3000).Ease(Ease.OutCirc))
            .Then(varroT.MoveXTo(varroP - 10, 0.7f))
            .With(nameT.MoveXTo(nameP + 10, 0.7f));
        // The swap falls at 0.9 + 0.15 + 0.05 = 1.1 s, when the flash is at its fullest.
        var blink = Node.Sequence()
            .Then(coverI.FadeTo(1, 0.15f).From(0))
            .Wait(0.05f)
            .Call(() => Turn(isGolden: true))
            .Then(coverI.FadeTo(0, 0.15f));
        return OpenAndClose(closesAt: 2.1f).Insert(0, motion).Insert(0.9f, blink);
    }
}
