/*
 * Sends the miller and the name to the right and the village to the left, past speed lines. Each
 * Sweep lasts 0.45 + 0.65 + 0.45 = 1.55 s from 0.3 s on, and so ends at 1.85 s, exactly when
 * OpenAndClose begins to roll up the band. A change to one of these times needs the others to
 * follow.
 */
namespace Tavern.Game.Progression;

/// <summary>The multiplier of all buildings: the miller passes the village at harvest time.</summary>
public sealed class Skill3CutIn() : CutIn(3, "S010_Name")
{
    private static readonly (string Building, float X, float Y)[] Village =
        [("E008", 50, 100), ("E002", -80, 62), ("E007", 180, 66), ("E001", -10, 10), ("E004", 130, 0)];

    protected override Sequence Compose()
    {
        AddStreaks(0.2f);
        var buildT = bg.Add("Village").At(100, 0);
        buildT.AddImage("skills/Harvest", 720, 270).At(50, -56);
        foreach (var (building, x, y) in Village)
            buildT.AddImage($"buildings/{building}", 140, 140).At(x, y);
        var varroT = bg.AddImage("cast/G002_happy", 342, 380).At(-200, -4).Node;
        var twinkleT = varroT.AddIcon("Sparkles", 110).At(110, 90).Node;
        var textT = AddName(140, -108);

        var twinkle = twinkleT.Sequence()
            .Then(twinkleT.ScaleTo(1, 0.2f).From(0).Ease(Ease.OutCubic))
            .Wait(0.25f)
            .Then(twinkleT.ScaleTo(0, 0.2f).Ease(Ease.InCubic));
        // The negative drift turns the village's direction: from 900 to 110, slowly to 90, then
        // out to -700. The twinkle lasts 0.65 s from 0.75 s, which is just the miller's slow
        // stretch.
        return OpenAndClose(closesAt: 1.65f)
            .Insert(0.3f, Sweep(varroT, from: -800, drift: 20, to: 800, 0.65f, Ease.Linear))
            .Insert(0.3f, Sweep(buildT, from: 800, drift: -10, to: -800, 0.65f, Ease.Linear))
            .Insert(0.3f, Sweep(textT, from: -2500, drift: 10, to: 2000, 0.65f, Ease.Linear))
            .Insert(0.75f, twinkle);
    }
}
