/*
 * Builds tension on a slowly growing face and releases it at BurstAt. Brows, burst, shockwave and
 * a second flash start together there, while the eyes change in quick steps. Everything hangs on
 * the clock of OpenAndClose, whose own flashes lie before and after that moment, so the shared
 * cover is not driven twice at once.
 */
namespace Tavern.Game.Progression;

/// <summary>The multiplier of all guardians: with the staff behind him, the errand boy opens his eyes.</summary>
public sealed class Skill4Cutin() : CutIn(4, "S011_Name")
{
    private const float BurstAt = 0.55f, eyebrowP = 34;
    private const int EyeFrames = 4;

    private static readonly (string Guardian, float X, float Y)[] Staff =
        [("G018", -290, 60), ("G005", 290, 60), ("G006", -275, -78), ("G016", 275, -78)];

    protected override Sequence Compose()
    {
        AddStreaks(0.15f);
        var circleT = bg.AddImage("skills/Shockwave", 240, 240).Node;
        // The two on the right are mirrored, so that the sides match.
        foreach (var (guardian, x, y) in Staff)
            bg.AddImage($"cast/{guardian}_happy", 207, 230).At(x, y).Node.ScaleX = x < 0 ? 1 : -1;
        var varroT = bg.AddImage("skills/Face", 560, 420).Node;
        var eyesI = varroT.AddImage("skills/Eyes0", 320, 120).At(0, -6);
        var eyebrowT = varroT.AddImage("skills/Eyebrows", 320, 60).At(0, eyebrowP).Node;
        var lineT = bg.AddImage("skills/Burst", Width, Height).Node;
        var textT = AddName(0, -128, tilt: 0);

        // The second growth of the face names no start value and goes on from the 1.15 that the
        // first reaches at 1.3 s.
        var show = OpenAndClose(closesAt: 1.4f)
            .Insert(0, varroT.ScaleTo(1.15f, 1.3f).From(1).Ease(Ease.Linear))
            .Insert(1.3f, varroT.ScaleTo(4, 0.5f).Ease(Ease.OutCubic))
            .Insert(0.3f, Sweep(textT, from: -2500, drift: 10, to: 2000, 0.45f, Ease.OutQuad))
            .Insert(BurstAt, eyebrowT.MoveYTo(eyebrowP + 35, 0.07f).From(eyebrowP).Ease(Ease.OutCubic))
            .Insert(BurstAt, lineT.ScaleYTo(1, 0.15f).From(0).Ease(Ease.OutBack))
            .Insert(BurstAt, circleT.ScaleTo(5, 1.5f).From(1).Ease(Ease.OutCubic))
            .Insert(BurstAt, coverI.FadeTo(0, 0.1f).From(0.7f));
        // Frame 0 is set at the start so that a replay does not begin with the last eyes; frames 1
        // to 3 follow at 0.55, 0.57 and 0.59 s. The local variable gives each call its own
        // picture.
        for (int frame = 0; frame < EyeFrames; frame++)
        {
            var eyes = Art.Get($"skills/Eyes{frame}");
            show.Insert(frame == 0 ? 0 : BurstAt + 0.02f * (frame - 1), Node.Sequence().Call(() => eyesI.Sprite = eyes));
        }
        return show;
    }
}
